namespace Windsock.Game.Core;

public sealed class CrossPlatformManager : Component
{
    public static StoreKind GetActiveStore() => StoreKind.GooglePlay;
    public static string GetCleanStoreName(bool useGenericIfUnknown) => "Google Play Store";
}
