namespace Windsock.Game.Menus;

/// <summary>Makes the tutorial's stick move the way that the pitch axis is set.</summary>
public sealed class TutoPadAnimationReverser : Component
{
    public Animator myAnimator = null!;

    protected override void OnEnable() =>
        myAnimator.Play(Config.YaxisInverted > 0f ? "Base Layer.Tuto Yoke 1" : "Base Layer.Tuto Yoke");
}
