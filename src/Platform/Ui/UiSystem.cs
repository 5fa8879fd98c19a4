namespace Windsock.Platform.Ui;

public sealed class UiSystem
{
    internal void DispatchInput() { }

    internal void Layout() { }
}
