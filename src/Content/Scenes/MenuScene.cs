/*
 * Assembles the main menu around one controller, whose fields receive the screens as they are
 * built. The order matters: the cart's shake, the consent panel and the privacy button all need
 * the finished main menu.
 */
using Windsock.Content.Screens;
using Windsock.Content.Screens.Kit;
using Windsock.Content.Screens.Menu;
using Windsock.Content.Sounds;

namespace Windsock.Content.Scenes;

/// <summary>The first scene: the main menu.</summary>
public static class MenuScene
{
    public static void Build(SceneObject scene)
    {
        PersistentRoot.AddTo(scene, Config.SceneEnum.Garage);

        SceneObject controller = scene.Child("Menu");
        controller.Add(new AudioSource { Clip = SoundBank.MenuTune, Loop = true, Volume = 0.6f });
        Menu46 menu = controller.Add(new Menu46());
        MenuBackdrop.AddTo(scene, menu);

        SceneObject canvas = menu.MainScreen = scene.Canvas("Screens", SortOrders.Screens);
        menu.uiBuy = ShopScreen.Build(scene.Canvas("Shop", SortOrders.Dialogs));
        menu.uiMenu = MainMenuScreen.Build(canvas, menu, PilotScreen.Build(scene, menu), OpenShop);
        ShakeTheCart(menu.uiMenu);
        menu.uiOption = OptionsScreen.Build(canvas, () => menu.SelectUi("Menu"), menu);
        QuitScreen.AddTo(canvas, menu);
        LoadingScreen.AddTo(canvas, menu);

        PersonalisationInteraction consent = controller.Add(new PersonalisationInteraction { mainMenuScreen = menu.uiMenu });
        // The panel's button calls back into the consent component, so the component is made first
        // and given its screen afterwards.
        consent.personalisationScreen = ConsentScreen.Build(canvas, consent.PersonalisationContinueClick);
        PrivacyButton.AddTo(menu.uiMenu);

        // Runs on a click, by which time the shop screen is set.
        void OpenShop()
        {
            menu.onClickBuy();
            menu.uiBuy.Get<ShopUI>().InitWithTab1(-1);
        }
    }

    /// <summary>The cart on the shop's button gives a little shake every few seconds.</summary>
    private static void ShakeTheCart(SceneObject mainMenu)
    {
        SceneObject cart = mainMenu.FindNamed("Shop")!.FindNamed("Icon")!;
        // Key times are fractions of the 0.6 s, so the first tilt peaks at 0.15 s. The swings
        // shrink from 14 to 12 to 6 and end upright.
        Clip shake = new Clip(0.6f).Rotation(cart,
            (0f, Vector3.Zero), (0.25f, new Vector3(0f, 0f, -14f)), (0.5f, new Vector3(0f, 0f, 12f)), (0.75f, new Vector3(0f, 0f, -6f)),
            (1f, Vector3.Zero));
        // Both names must be the same, or the warning asks for a state that the animator lacks.
        cart.Add(new BuyWarning { Hz = 4f, animName = "Shake", myAnim = cart.Add(Animator.Playing("Shake", shake)) });
    }
}
