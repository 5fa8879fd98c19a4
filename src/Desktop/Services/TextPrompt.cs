/*
 * Open builds the prompt, puts it in the scene and returns an Entry at once; the caller then
 * watches its Status and reads Text after it has closed. Buttons, Enter and Escape all end in
 * Entry.Close, which acts only once.
 */
using Windsock.Content.Screens.Kit;

namespace Windsock.Desktop.Services;

/// <summary>
/// The stand-in for a phone's text keyboard: a small prompt over the window with one field. Enter or Done finishes, Escape or
/// Cancel gives up, and so does a change of scene, which takes the prompt with it.
/// </summary>
internal sealed class TextPrompt : ITextKeyboard
{
    public ITextEntry Open(TextRequest request)
    {
        var root = new SceneObject("Text prompt");
        root.Add(new Canvas { SortOrder = SortOrders.Device });
        SceneObject overlay = root.Overlay("Keyboard");
        overlay.Get<Modal>().SwallowsBack = true;
        SceneObject dialog = overlay.Dialog(null, 520f);
        if (request.Hint.Length > 0)
            dialog.Paragraph(request.Hint, Theme.BodySize, Anchor.Left, Theme.Muted);
        TextField field = dialog.Field("Entry", "", request.Secure).Sized(0f, 52f);
        field.Text = request.Text;
        var entry = new Entry(root, field);
        SceneObject buttons = dialog.Row("Buttons", spacing: 16f).Sized(0f, Theme.ButtonHeight);
        buttons.Button("Cancel", entry.Cancel, Icons.Close).Flexible();
        buttons.Button("Done", entry.Finish, Icons.Check, ButtonStyle.Primary).Flexible();
        field.Submitted += _ => entry.Finish();
        // Losing focus alone does not cancel, since a click elsewhere does that too. Only an
        // Escape press among the current input events does.
        field.FocusChanged += focused =>
        {
            if (!focused && Runtime.Current.Input.Events.OfType<KeyEvent>().Any(key => key is { Key: Key.Escape, IsDown: true }))
                entry.Cancel();
        };

        Scene.Spawn(root);
        field.Focus();
        return entry;
    }

    private sealed class Entry(SceneObject prompt, TextField field) : ITextEntry
    {
        private TextEntryStatus _status = TextEntryStatus.Visible;

        public string Text { get; private set; } = "";

        /// <summary>
        /// When the prompt has left the scene without Close, as on a change of scene, the stored
        /// status is still Visible; this reports Canceled instead, and Text stays empty.
        /// </summary>
        public TextEntryStatus Status => _status == TextEntryStatus.Visible && !prompt.IsPresent() ? TextEntryStatus.Canceled : _status;

        public void Finish() => Close(TextEntryStatus.Done);

        public void Cancel() => Close(TextEntryStatus.Canceled);

        private void Close(TextEntryStatus status)
        {
            // The first ending wins: a Cancel after Finish changes nothing.
            if (Status != TextEntryStatus.Visible)
                return;
            (_status, Text) = (status, field.Text);
            // Status and text are stored before the removal, so a handler that it sets off finds
            // the entry already closed.
            prompt.Remove();
        }
    }
}
