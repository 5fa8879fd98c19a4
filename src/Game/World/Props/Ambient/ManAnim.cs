namespace Windsock.Game.World;

/// <summary>A man who makes a long telephone call and then waits.</summary>
public sealed class ManAnim : Component
{
    protected override void OnFirstFrame()
    {
        Animator animator = Owner.Get<Animator>();
        animator.Play("phonelong");
        CallLater(() => Owner.Find<AudioSource>()?.Play(), 1f);
        CallLater(() => animator.CrossFade("waiting", 0.03f), 25f);
    }
}
