namespace Windsock.Platform.Ui;

/// <summary>Raises <see cref="Clicked"/> when it is pressed and released.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>Something listens to <see cref="Clicked"/>.</summary>
    public bool IsBound => Clicked is not null;

    private protected override void Activate() => Clicked?.Invoke();
}
