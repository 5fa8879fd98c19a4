/*
 * Makes the objects that appear for a while during play, a new tree on each call. FreeRideCoins
 * and StarFound share Card for their look and hand its three empty labels to the component that
 * fills them. StarFound, Fade and Achievement bring their own canvas with a sort order, whereas
 * FreeRideCoins has just a rectangle and needs a canvas to be put into.
 */
using Windsock.Content.Screens.Kit;
using Windsock.Content.Sounds;

namespace Windsock.Content.Screens.InGame;

/// <summary>The templates of what pops up during play.</summary>
public static class Popups
{
    public static SceneObject FreeRideCoins()
    {
        SceneObject root = new SceneObject("Free ride reward").Add(new UiRect()).Owner;
        // The coin has colours of its own, and tinting with white leaves them as they are.
        var (title, amount, detail) = Card(root, Icons.Coin, Color.White);
        // The toast and the reward component below hold the same title label, so a change of text
        // by either is seen by both.
        root.Add(new Toast { toastText = title });
        root.Add(new GiveFreeflightCoins
        {
            Title = title,
            textCoinsPrice = amount,
            textDistance = detail,
            audioCoins = root.Sound(SoundBank.Coins),
            audioPopup = root.Sound(SoundBank.Popup),
        });
        return root;
    }

    public static SceneObject StarFound()
    {
        SceneObject root = new SceneObject("Star found").Add(new Canvas { SortOrder = SortOrders.Hud }).Owner;
        var (title, amount, detail) = Card(root, Icons.Star, Theme.Accent);
        // Plays as soon as the object becomes active, so no other code has to start it.
        root.Sound(SoundBank.Pickup).PlayOnEnable = true;
        return root.Add(new FindBonus { txtText = title, StartCount = amount, txtText2 = detail }).Owner;
    }

    /// <summary>The screen going black for a moment and clearing again, then gone.</summary>
    public static SceneObject Fade()
    {
        SceneObject root = new SceneObject("Fade").Add(new Canvas { SortOrder = SortOrders.Fade }).Owner;
        root.Image("Black", null, Color.Black.WithAlpha(0f)).Owner.Add(new FadeIn());
        // Removes the whole canvas after this time, whatever the fade has reached. A longer fade
        // needs a larger value, or it is cut off.
        root.Add(new DestroyTime { timeDestroy = 1.5f });
        return root;
    }

    public static SceneObject Achievement()
    {
        SceneObject root = new SceneObject("Achievement").Add(new Canvas { SortOrder = SortOrders.Dialogs }).Owner;
        root.Add(new AudioSource { Clip = SoundBank.AchievementTune });
        SceneObject overlay = root.Overlay("Celebration");
        // Built hidden, for the Achievement component to show. Because they are created before the
        // dialog, they come earlier among the overlay's children and lie behind it.
        SceneObject Firework(float x, float y) => overlay.Icon(Icons.Sun, color: Theme.Accent).At(Anchor.Centre, x, y, 140f, 140f)
            .Owner.PoppingIn(0.1f).Hidden();

        // Has to exist before the buttons, which bind to its methods.
        Achievement achievement = root.Add(new Achievement
        {
            Firework1 = Firework(-380f, 120f),
            Firework2 = Firework(0f, 260f),
            Firework3 = Firework(380f, 120f),
        });
        SceneObject box = overlay.Dialog("Congratulations!", 460f);
        box.Icon(Icons.Trophy, 96f, Theme.Accent);
        box.Paragraph($"You have won all {Config.NbMission} missions!", 22f);
        SceneObject buttons = box.Row("Buttons", 16f).Sized(0f, Theme.ButtonHeight);
        buttons.Button("Garage", achievement.GarageBT, Icons.Brush).Flexible();
        buttons.Button("Continue", achievement.RetourBT, Icons.Play, ButtonStyle.Primary).AsMain().Flexible();
        return root;
    }

    private static (Label Title, Label Amount, Label Detail) Card(SceneObject root, Sprite icon, Color tint)
    {
        SceneObject card = root.Panel("Card", Theme.Dialog).At(Anchor.Top, 0f, -24f, 340f, 104f).PoppingIn(0.7f);
        card.Icon(icon, color: tint).At(Anchor.Left, 20f, 0f, 60f, 60f);
        // The left inset of 98 clears the icon, which ends at 80. In a card 104 high, the insets
        // leave bands of 28, 42 and 24 for the three texts, so a new card height means new bottom
        // insets.
        return (card.Label("", 18f, Anchor.Left).Inset(98f, 8f, 12f, 68f),
            card.Title("", align: Anchor.Left, color: Theme.Accent).Inset(98f, 32f, 12f, 30f),
            card.Label("", 16f, Anchor.Left, Theme.Muted).Inset(98f, 72f, 12f, 8f));
    }
}
