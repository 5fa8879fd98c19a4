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
        menu.uiOption = OptionsScreen.Build(canvas, () => menu.SelectUi("Menu"), menu);
        QuitScreen.AddTo(canvas, menu);
        LoadingScreen.AddTo(canvas, menu);

        PersonalisationInteraction consent = controller.Add(new PersonalisationInteraction { mainMenuScreen = menu.uiMenu });
        consent.personalisationScreen = ConsentScreen.Build(canvas, consent.PersonalisationContinueClick);
        PrivacyButton.AddTo(menu.uiMenu);

        void OpenShop()
        {
            menu.onClickBuy();
            menu.uiBuy.Get<ShopUI>().InitWithTab1(-1);
        }
    }
}
