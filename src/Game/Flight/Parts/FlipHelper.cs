namespace Windsock.Game.Flight;

/// <summary>Sets a vehicle that has been lying on its side or back upright again.</summary>
public sealed class FlipHelper : Component
{
    private const float Lift = 2f;

    /// <summary>Seconds.</summary>
    public float MaxFlippedTime = 5f;

    private double m_LastTimeUp;

    protected override void OnEnable() => m_LastTimeUp = Clock.Time;

    protected override void OnUpdate()
    {
        if (Config.Step != StepEnum.Play)
            return;
        if (Owner.Up.Y > 0f)
            m_LastTimeUp = Clock.Time;
        else if (Clock.Time - m_LastTimeUp > MaxFlippedTime)
            Owner.SetPose(Owner.Position + Vector3.Up * Lift, Quaternion.FromHeading(Owner.Euler.Y));
    }
}
