/*
 * Tells which Android store is in use and announces on the first frame that store initialisation
 * has finished.
 */
namespace Windsock.Game.Core;

public sealed class CrossPlatformManager : Component
{
    public static CrossPlatformManager? instance;

    /// <summary>0 Google Play, 1 the Amazon Appstore.</summary>
    public int targetAndroidStore;

    public static event Action? OnStoreInitializeFinished;

    /// <summary>
    /// Falls back to GooglePlay when no instance is present or the number is anything but 1.
    /// </summary>
    public static StoreKind GetActiveStore() =>
        instance.IsPresent() && instance.targetAndroidStore == 1 ? StoreKind.AmazonAppStore : StoreKind.GooglePlay;

    /// <summary>
    /// The first instance created keeps the place; later ones leave it alone.
    /// </summary>
    protected override void OnCreate() => instance ??= this;

    /// <summary>
    /// Raised once for the component and not repeated for late subscribers, who must be registered
    /// before its first frame.
    /// </summary>
    protected override void OnFirstFrame() => OnStoreInitializeFinished?.Invoke();

    public static string GetCleanStoreName(bool useGenericIfUnknown) => "Google Play Store";
}
