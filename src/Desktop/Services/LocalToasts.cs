/*
 * Shows one card at a time and queues the rest. Show starts the queue when no card is up; after
 * that each card's timer removes it and calls ShowNext, until the queue is empty.
 */
using Windsock.Content.Screens.Kit;

namespace Windsock.Desktop.Services;

/// <summary>A phone's toasts: short notices near the bottom of the window, one after another.</summary>
internal sealed class LocalToasts(DeviceLayer layer)
{
    private readonly Queue<(string Title, string Text, float Seconds)> _waiting = [];
    private SceneObject? _shown;

    public void Show(string title, string text, float seconds)
    {
        // A toast stays for at least one second, even when asked for zero or less.
        _waiting.Enqueue((title, text, Math.Max(seconds, 1f)));
        if (!_shown.IsPresent())
            ShowNext();
    }

    public void Hide()
    {
        _waiting.Clear();
        _shown?.Remove();
        _shown = null;
    }

    private void ShowNext()
    {
        if (!_waiting.TryDequeue(out var toast))
            return;

        bool hasTitle = toast.Title.Length > 0;
        SceneObject card = _shown = layer.Canvas.Panel("Toast", Theme.Ink.WithAlpha(0.92f), 22f)
            .At(Anchor.Bottom, 0f, 96f, 620f, hasTitle ? 92f : 60f).PoppingIn(0.9f);

        // A toast lets touches through, as a phone's does.
        card.Get<Image>().BlocksPointer = false;
        if (hasTitle)
            card.Title(toast.Title, 19f, color: Theme.Accent).AlongTop(10f, 28f, 24f);
        card.Label(toast.Text, 18f).Inset(24f, hasTitle ? 40f : 8f, 24f, 8f);
        layer.Later(toast.Seconds, () =>
        {
            // Hide may have taken this card away, and another may be up by now; its own timer must
            // end that one.
            if (_shown != card)
                return;
            card.Remove();
            _shown = null;
            ShowNext();
        });
    }
}
