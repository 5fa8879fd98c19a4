/*
 * Plays its sound once, sets off three staggered fireworks in two rounds, and removes itself after
 * twelve seconds. Whether the timer or RetourBT ends it, OnRemove has the manage dialog hide the
 * achievement.
 */
namespace Windsock.Game.Missions;

/// <summary>A celebration overlay with music and fireworks.</summary>
public sealed class Achievement : Component
{
    private const float Lifetime = 12f;

    public SceneObject Firework1 = null!;
    public SceneObject Firework2 = null!;
    public SceneObject Firework3 = null!;

    public void RetourBT() => Owner.Remove();

    public void GarageBT() => Scene.Load("Garage");

    protected override void OnFirstFrame()
    {
        Owner.Get<AudioSource>().Play();
        // The starts fall at 0.2, 0.5 and 0.8 s, then at 1.2, 1.5 and 1.8 s.
        foreach (float round in (ReadOnlySpan<float>)[0f, 1f])
        {
            CallLater(() => Restart(Firework1), round + 0.2f);
            CallLater(() => Restart(Firework2), round + 0.5f);
            CallLater(() => Restart(Firework3), round + 0.8f);
        }

        Owner.Remove(Lifetime);
    }

    protected override void OnRemove() => Config.MyManageDialog.IfPresent()?.hideAchievment();

    private static void Restart(SceneObject firework)
    {
        firework.Active = false;
        firework.Active = true;
    }
}
