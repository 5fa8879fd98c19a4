namespace Windsock.Platform.Ui;

/// <summary>
/// Something to operate. The graphic on its own object lightens under the pointer and darkens while pressed, and all of it
/// fades while it is not <see cref="Interactable"/>.
/// </summary>
public abstract class Control : Component, IPointerHandler
{
    private const float HoverHighlight = 0.16f;
    private const float PressHighlight = -0.14f;
    private const float HighlightPerSecond = 2.5f;

    private float _highlight;
    private bool _isHovered;

    /// <summary>Raised when the player has operated the control, before its own event: for a click sound.</summary>
    public event Action? Operated;

    public bool Interactable { get; set; } = true;
    public bool IsPressed { get; private set; }

    void IPointerHandler.OnPress(PointerData pointer)
    {
        IsPressed = Interactable;
        if (IsPressed)
            Hold(pointer);
    }

    void IPointerHandler.OnDrag(PointerData pointer)
    {
        if (IsPressed && Interactable)
            Hold(pointer);
    }

    void IPointerHandler.OnRelease(PointerData pointer) => IsPressed = false;

    void IPointerHandler.OnClick(PointerData pointer)
    {
        if (!Interactable)
            return;
        Operated?.Invoke();
        Activate();
    }

    void IPointerHandler.OnEnter(PointerData pointer) => _isHovered = true;

    void IPointerHandler.OnExit(PointerData pointer) => _isHovered = false;

    /// <summary>Above 0 towards white, below 0 towards black.</summary>
    internal float EaseHighlight(float seconds)
    {
        float goal = !Interactable ? 0f : IsPressed ? PressHighlight : _isHovered ? HoverHighlight : 0f;
        return _highlight = Maths.MoveTowards(_highlight, goal, HighlightPerSecond * seconds);
    }

    protected override void OnDisable()
    {
        IsPressed = _isHovered = false;
        _highlight = 0f;
    }

    /// <summary>The pointer went down on the control, or moved while down.</summary>
    private protected virtual void Hold(PointerData pointer) { }

    private protected virtual void Activate() { }
}
