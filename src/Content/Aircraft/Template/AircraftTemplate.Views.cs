using Windsock.Content.People;

namespace Windsock.Content.Aircraft;

// The camera's anchors, the cockpit and the pilot's way in.
public sealed partial class AircraftTemplate
{
    /// <summary>The cockpit is drawn only for a camera that is in it; from outside it would show through the hull.</summary>
    private const float CockpitDrawDistance = 1f;

    /// <summary>A seaplane takes the pilot aboard from this far, so that he need not leave the jetty.</summary>
    private const float JettyBoardingRadius = 16f;

    private static readonly Vector3 HipsFromEyes = new(0f, -0.7f, 0.05f);
    private static readonly Vector3 OntoJetty = new(-2.3f, 0.4f, 0f);
    private static readonly Lazy<Mesh[]> Cockpits = new(() => [.. Enum.GetValues<CockpitKind>().Select(CockpitShapes.Build)]);

    /// <summary>The pilot's eyes in the drawing.</summary>
    private Vector3 Eyes =>
        Airframe.Point(_airframe.Glazing.EyeStation, float.Lerp(_airframe.Glazing.Sill, _airframe.Glazing.Brow, 0.6f));

    private void AddViews()
    {
        float size = MathF.Max(_airframe.Length, 0.75f * _airframe.Span);
        _aircraft.CAMERA_DistanceDefault = 3.5f + size;
        _aircraft.CAMERA_AngleDefault = 12f;
        // Aimed a little above the aircraft, which then sits just under the middle of the screen, its tail clear of the console.
        _aircraft.CAMERA_VectorUP = 0.6f + 0.015f * size;
        _aircraft.CAMERA_maxAngleCamFollowPitch = _airframe.IsAerobatic ? new Vector2(45f, -35f) : new Vector2(15f, -8f);

        // On the body rather than the model, so that the view stays level when the tail is down.
        SceneObject cockpit = _body.Child("Cockpit view", _model.ToBody(Eyes));
        cockpit.Add(new MeshRenderer(Cockpits.Value[(int)_airframe.Glazing.Kind])
        { MaxDistance = CockpitDrawDistance, CastsShadow = false });
        SceneObject outside = _body.Child("Outside view", new Vector3(-0.7f, 0.3f, -1f) * (size + 2.5f));
        outside.LookAt(new Vector3(0f, 0.05f, 0.15f) * size);
        _aircraft.CameraPostions = [_body.Child("Follow target"), cockpit, outside];
    }

    private void AddEntry()
    {
        // He gets out beside the cockpit, or from a seaplane onto the jetty on its left.
        Vector3 seat = Eyes + HipsFromEyes;
        Vector3 stand =
            _model.ToBody(Airframe.Point(0.1f * _airframe.Length, -_airframe.Gear.Height, -_airframe.Body.Width / 2f - 1.5f));
        InteractionAirplane entry = _airframe.IsWater
            ? VehicleEntries.AddToAircraft(_aircraft, seat, stand + OntoJetty, Reach, JettyBoardingRadius)
            : VehicleEntries.AddToAircraft(_aircraft, seat, stand, Reach);

        // The seat moves with the model when that sits back on its tail wheel or settles in the water.
        _model.Drawing.Adopt(entry.FinalSitPos);
        _aircraft.goCharacterInterractiveCar = entry.Owner;
    }
}
