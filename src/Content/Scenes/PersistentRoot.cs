/*
 * Gives each scene its own start-up parts and makes the app-wide managers once, in the first scene
 * that asks for them. Later scenes find the DontDestroy instance and skip that step.
 */
using Windsock.Content.Screens;
using Windsock.Content.Screens.Account;
using Windsock.Content.Sounds;

namespace Windsock.Content.Scenes;

/// <summary>The object that carries the app-wide managers through every scene.</summary>
public static class PersistentRoot
{
    /// <summary>Gives a scene its start-up component, its message box and, unless the managers already exist, the managers.</summary>
    public static void AddTo(SceneObject scene, Config.SceneEnum kind)
    {
        scene.Child("StartUp").Add(new StartUp { Scene = kind });
        scene.Child("Screen stack").Add(new ScreenSizeAdjustManager());
        MessageBox.AddTo(scene);
        if (!DontDestroy.Instance.IsPresent())
            AddManagers(scene.Child("Managers"));
    }

    /// <summary>
    /// DontDestroy belongs here because AddTo tests for it to decide whether the managers exist.
    /// The master manager comes before the rating panel, which stores its screen on it.
    /// </summary>
    private static void AddManagers(SceneObject root)
    {
        root.Add(new DontDestroy());
        root.Add(new DrovixCore());
        MasterManager master = root.Add(new MasterManager
        {
            AltitudeRayHitLayerMask = Layers.Mask(Layers.Default, Layers.Water, Layers.Roads, Layers.LargeObjects, Layers.Parking),
            RewardedAdRewardAmountsForEachTier = [500, 1000, 1500, 2500],
        });
        root.Child("Click").Add(new AudioSource { Clip = SoundBank.Click }).Owner.Add(new AudioClic());
        WaitOverlay.AddTo(root);
        DeveloperConsole.AddTo(root);
        root.Add(new FirebaseManager { uniqueGameIdentifier = App.Identifier });
        root.Add(new IAS_Manager());
        // The inner call runs first, so the save manager is already on the root when the account
        // forms are built and handed to it.
        AccountScreens.AddTo(root, root.Add(new CloudSaveDataManager()));
        root.Add(new CloudSaveDataHandler());
        RatingPanel.AddTo(root, master);
        Advertising.AddTo(root);
        root.Add(new LocalNotificationsManager());
    }
}
