namespace Windsock.Game.World;

/// <summary>A man in the menu who, one time in four, takes a telephone call.</summary>
public sealed class ManAnimMenu : Component
{
    private const float Fade = 0.03f;

    protected override void OnCreate()
    {
        if (Chance.Range(0, 4) != 1)
            return;
        CallLater(() => Owner.Get<Animator>().CrossFade("phonelong", Fade), 2f);
        CallLater(() => Owner.Get<Animator>().CrossFade("waiting", Fade), 27f);
    }
}
