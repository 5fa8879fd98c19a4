namespace Windsock.Game.Flight;

/// <summary>The splash of a crash into water, which hides itself when its particles have played.</summary>
public sealed class WaterSplash : Component
{
    public void SetActive(bool shown)
    {
        Owner.Active = shown;
        if (shown)
            CallLater(Desactive, Owner.FindBelow<ParticleEmitter>()!.Duration);
    }

    public void Desactive() => Owner.Active = false;
}
