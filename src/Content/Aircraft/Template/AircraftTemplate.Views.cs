namespace Windsock.Content.Aircraft;

// The camera's anchors, the cockpit and the pilot's way in.
public sealed partial class AircraftTemplate
{
    /// <summary>The cockpit is drawn only for a camera that is in it; from outside it would show through the hull.</summary>
    private const float CockpitDrawDistance = 1f;

    private static readonly Lazy<Mesh[]> Cockpits = new(() => [.. Enum.GetValues<CockpitKind>().Select(CockpitShapes.Build)]);

    /// <summary>The pilot's eyes in the drawing.</summary>
    private Vector3 Eyes => Airframe.Point(_airframe.Glazing.EyeStation, float.Lerp(_airframe.Glazing.Sill, _airframe.Glazing.Brow, 0.6f));

    private void AddViews()
    {
        float size = MathF.Max(_airframe.Length, 0.75f * _airframe.Span);
        _aircraft.CAMERA_DistanceDefault = 3.5f + 1.12f * size;
        _aircraft.CAMERA_AngleDefault = 12f;
        _aircraft.CAMERA_VectorUP = 0.9f + 0.14f * size;
        _aircraft.CAMERA_maxAngleCamFollowPitch = _airframe.IsAerobatic ? new Vector2(45f, -35f) : new Vector2(15f, -8f);

        // On the body rather than the model, so that the view stays level when the tail is down.
        SceneObject cockpit = _body.Child("Cockpit view", _model.ToBody(Eyes));
        cockpit.Add(new MeshRenderer(Cockpits.Value[(int)_airframe.Glazing.Kind]) { MaxDistance = CockpitDrawDistance, CastsShadow = false });
        SceneObject outside = _body.Child("Outside view", new Vector3(-0.55f * size, _airframe.Top + 0.08f * size, -0.85f * size));
        outside.LookAt(new Vector3(0f, 0f, 0.45f * size));
        _aircraft.CameraPostions = [_body.Child("Follow target"), cockpit, outside];
    }

    private void AddEntry()
    {
        _aircraft.goCharacterInterractiveCar = _body.Child("Entry");
    }
}
