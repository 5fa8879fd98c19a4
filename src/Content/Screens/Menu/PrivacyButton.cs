using Windsock.Content.Screens.Kit;

namespace Windsock.Content.Screens.Menu;

/// <summary>The button that opens the privacy options again; the consent flow shows it only where they are required.</summary>
public static class PrivacyButton
{
    public static void AddTo(SceneObject screen)
    {
        var privacy = new PrivacyOptionsButton();
        screen.Button("Privacy", privacy.Open, Icons.Shield, ButtonStyle.Glass, Theme.SmallSize)
            .At(Anchor.BottomRight, -Theme.Margin, Theme.Margin, 150f, 44f).Owner.Add(privacy);
    }
}
