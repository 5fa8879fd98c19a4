/*
 * Writes the animator's "Steering" value each frame from the car's steering input or the
 * aircraft's attitude, and leaves it untouched in other control modes.
 */
namespace Windsock.Game.Ground;

/// <summary>Moves the seated pilot's hands with the wheel or stick.</summary>
public sealed class CharacterSteer : Component
{
    public float speedSteerLerp = 0.1f;
    public Animator animator = null!;

    protected override void OnCreate() => animator = Owner.Get<Animator>();

    protected override void OnUpdate()
    {
        // Pitch and roll share one value, held to half the range: 0.8 + 0.6 is clamped to 1 and
        // gives 0.5.
        if (Config.PlayerControl == Config.PlayerControlEnum.Car && Config.MyPlayer.IsPresent())
            Steer(Config.MyPlayer.InputGetSteer());
        else if (Config.PlayerControl == Config.PlayerControlEnum.Airplane && Config.MyAircraft.IsPresent())
            Steer(Math.Clamp(Config.MyAircraft.Pitch + Config.MyAircraft.Roll, -1f, 1f) / 2f);
    }

    private void Steer(float value) => animator.SetFloat("Steering", value, speedSteerLerp, Clock.Delta);
}
