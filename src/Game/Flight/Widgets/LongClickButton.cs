namespace Windsock.Game.Flight;

/// <summary>A button that acts only when it is let go after being held for a while, which a bar shows.</summary>
public sealed class LongClickButton : Component, IPointerHandler
{
    public bool pointerDown;
    public float pointerDownTimer;
    public float requiredHoldTime = 1f;
    public Action onLongClick = null!;
    public SceneObject fillGo = null!;
    public Image fillImage = null!;
    public Color green = Color.FromBytes(28, 200, 43);
    public Color red = Color.FromBytes(200, 28, 28);

    private bool HeldLongEnough => pointerDownTimer >= requiredHoldTime;

    public void Reset()
    {
        pointerDown = fillGo.Active = false;
        pointerDownTimer = fillImage.FillAmount = 0f;
        fillImage.Color = red;
    }

    public void OnPress(PointerData pointer) => pointerDown = fillGo.Active = true;

    public void OnRelease(PointerData pointer)
    {
        if (HeldLongEnough)
            onLongClick();
        Reset();
    }

    protected override void OnCreate() => Reset();

    protected override void OnDisable() => Reset();

    protected override void OnUpdate()
    {
        if (!pointerDown)
            return;
        // Real time: a hold is the player's gesture, and the game may be paused under it.
        pointerDownTimer += Clock.UnscaledDelta;
        fillImage.FillAmount = pointerDownTimer / requiredHoldTime;
        if (HeldLongEnough)
            fillImage.Color = green;
    }
}
