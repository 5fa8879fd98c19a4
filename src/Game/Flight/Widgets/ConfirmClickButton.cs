namespace Windsock.Game.Flight;

/// <summary>A button that asks yes or no in a small box, which a press anywhere else closes.</summary>
public sealed class ConfirmClickButton : Component
{
    public Action onLongClick = null!;
    public SceneObject goBox = null!;
    public SceneObject btYes = null!;
    public SceneObject btNo = null!;
    public bool isClicking;

    public void OnClick() => isClicking = goBox.Active = true;

    public void OnYes() => onLongClick();

    public void OnNo() => Reset();

    public void Reset() => isClicking = goBox.Active = false;

    protected override void OnCreate() => Reset();

    protected override void OnDisable() => Reset();

    protected override void OnUpdate()
    {
        SceneObject? pressed = UiSystem.Selected;
        if (isClicking && Pointer.WasPressed && pressed != Owner && pressed != btYes && pressed != btNo)
            Reset();
    }
}
