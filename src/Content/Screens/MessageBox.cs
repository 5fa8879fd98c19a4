/*
 * Builds a scene's hidden message box on a canvas of its own, together with the toasts. It lays
 * out the title, body and three buttons, passes them to the popup behaviour, and then connects
 * that to the popup manager.
 */
using Windsock.Content.Screens.Kit;

namespace Windsock.Content.Screens;

/// <summary>The modal message box that every scene has.</summary>
public static class MessageBox
{
    private const float TallestBody = 400f;

    public static void AddTo(SceneObject scene)
    {
        SceneObject canvas = scene.Canvas("Message box", SortOrders.MessageBox);
        canvas.Add(new ToastManager());
        SceneObject overlay = canvas.Overlay("Message").Hidden();
        SceneObject dialog = overlay.Dialog(title: "", width: 600f);
        Label body = dialog.Paragraph("", 21f, color: Color.Lerp(Theme.Text, Theme.Muted, 0.3f));
        body.MaxHeight = TallestBody;
        body.Owner.Add(new TextLinksManager { text = body });

        SceneObject buttons = dialog.Row("Buttons", spacing: 16f, Anchor.Bottom).Sized(0f, Theme.ButtonHeight + 10f);
        // The buttons get no action here; the behaviour below receives them.
        Button no = buttons.Button("No", null, Icons.Close).AsBack().Flexible();
        Button yes = buttons.Button("Yes", null, Icons.Check, ButtonStyle.Primary).AsMain().Flexible();
        // Takes both the confirming and the cancelling keys, as a message with one button has one
        // answer.
        Button ok = buttons.Button("Ok", null, style: ButtonStyle.Primary).Sized(260f, Theme.ButtonHeight)
            .WithKeys(Key.Enter, Key.PadA, Key.Escape, Key.PadStart, Key.PadB);

        // The dialog does not hand back its title, so it is looked up as a label below it. This
        // relies on Dialog making one even for an empty title.
        MessagePopupScreenBehaviour holder = overlay.Add(new MessagePopupScreenBehaviour
        {
            TitleLabel = dialog.FindBelow<Label>()!,
            BodyLabel = body,
            YesContainer = yes.Owner,
            NoContainer = no.Owner,
            OkContainer = ok.Owner,
            YesLabel = yes.Caption,
            NoLabel = no.Caption,
            OkLabel = ok.Caption,
            YesButton = yes,
            NoButton = no,
            OkButton = ok,
        });
        MessagePopupManager manager = canvas.Add(new MessagePopupManager
        {
            defaultYesSprite = Icons.Check,
            defaultNoSprite = Icons.Close,
            yesIcon = yes.Icon,
            noIcon = no.Icon,
        });
        // Comes last, when the behaviour has its controls and the manager has its icons.
        holder.InitWhenSceneLoaded(manager);
    }
}
