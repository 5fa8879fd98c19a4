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

        MessagePopupManager manager =
            canvas.Add(new MessagePopupManager { defaultYesSprite = Icons.Check, defaultNoSprite = Icons.Close });
        SceneObject buttons = dialog.Row("Buttons", spacing: 16f, Anchor.Bottom).Sized(0f, Theme.ButtonHeight + 10f);
        Button no = buttons.Button("No", manager.OnNoClick, Icons.Close).AsBack().Flexible();
        Button yes = buttons.Button("Yes", manager.OnYesClick, Icons.Check, ButtonStyle.Primary).AsMain().Flexible();
        Button ok = buttons.Button("Ok", manager.OnYesClick, style: ButtonStyle.Primary).Sized(260f, Theme.ButtonHeight)
            .WithKeys(Key.Enter, Key.PadA, Key.Escape, Key.PadStart, Key.PadB);

        manager.Container = overlay;
        (manager.TitleLabel, manager.BodyLabel) = (dialog.FindBelow<Label>()!, body);
        (manager.NoContainer, manager.NoLabel, manager.noIcon) = (no.Owner, no.Caption, no.Icon);
        (manager.YesContainer, manager.YesLabel, manager.yesIcon) = (yes.Owner, yes.Caption, yes.Icon);
        (manager.OkContainer, manager.OkLabel) = (ok.Owner, ok.Caption);
    }
}
