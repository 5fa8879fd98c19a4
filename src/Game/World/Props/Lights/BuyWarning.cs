namespace Windsock.Game.World;

/// <summary>Draws the eye by playing a short animation every <see cref="Hz"/> seconds.</summary>
public sealed class BuyWarning : Component
{
    public float Hz = 3f;
    public string animName = "";
    public Animator myAnim = null!;

    protected override void OnEnable() => CallRepeatedly(Wiggle, Hz, Hz);

    protected override void OnDisable() => CancelCall(nameof(Wiggle));

    private void Wiggle()
    {
        myAnim.Speed = 1.5f;
        myAnim.Play(animName);
    }
}
