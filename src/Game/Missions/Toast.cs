namespace Windsock.Game.Missions;

/// <summary>A message that removes itself.</summary>
public sealed class Toast : Component
{
    private const float Lifetime = 3.5f;

    public Label toastText = null!;

    protected override void OnCreate() => StartRoutine(RemoveSoon());

    // Hiding ends the routine, and the message would stay for ever when its layer comes back.
    protected override void OnDisable() => Owner.Remove();

    private IEnumerable<Wait> RemoveSoon()
    {
        yield return Wait.RealSeconds(Lifetime);
        Owner.Remove();
    }
}
