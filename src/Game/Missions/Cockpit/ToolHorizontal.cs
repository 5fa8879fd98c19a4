/*
 * Tilts and shifts the horizon card each frame to follow the flown aircraft, and leaves it still
 * without one.
 */
namespace Windsock.Game.Missions;

/// <summary>The artificial horizon.</summary>
public sealed class ToolHorizontal : Component
{
    public float pitch;
    public float tilt;

    /// <summary>Canvas units that the card moves per degree of pitch.</summary>
    public float pitchToYRatio;
    public UiRect rectCompass = null!;

    protected override void OnUpdate()
    {
        if (Config.MyAircraft.IfPresent()?.Owner.Euler is not { } attitude)
            return;
        tilt = Utils.Angle180(attitude.Z);
        pitch = Utils.Angle180(attitude.X);
        SceneObject card = rectCompass.Owner;
        card.LocalEuler = new Vector3(0f, 0f, tilt);
        // Uses the rotation set just above, so the shift runs along the tilted card's own up
        // direction.
        card.LocalPosition = card.LocalRotation * Vector3.Up * pitch * pitchToYRatio;
    }
}
