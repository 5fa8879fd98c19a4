namespace Windsock.Platform.Ui;

/// <summary>
/// A component that reacts to the pointer in its object's rectangle; it implements the calls it cares for. The object that
/// was pressed keeps the pointer until the release, wherever it goes.
/// </summary>
public interface IPointerHandler
{
    void OnPress(PointerData pointer) { }

    void OnDrag(PointerData pointer) { }

    void OnRelease(PointerData pointer) { }

    /// <summary>Follows a release over the object that was pressed.</summary>
    void OnClick(PointerData pointer) { }

    /// <summary>Also raised by a mouse that only hovers: see <see cref="PointerData.IsDown"/>.</summary>
    void OnEnter(PointerData pointer) { }

    void OnExit(PointerData pointer) { }
}
