namespace Windsock.Game.Flight;

/// <summary>A reading of -1..1 that a pair of <see cref="CarButton"/>s below it sets.</summary>
public abstract class CarInput : Component
{
    public float position;
    public PadStatus status;

    public abstract void SetAbsolutePosition(float value);

    public virtual void Reset()
    {
        position = 0f;
        status = PadStatus.Idle;
    }

    protected override void OnDisable() => Reset();
}
