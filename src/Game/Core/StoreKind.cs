namespace Windsock.Game.Core;

/// <summary>The app store that a build targets. The member names are what analytics receives.</summary>
public enum StoreKind
{
    GooglePlay = 1,
    AmazonAppStore = 2,
    AppleAppStore = 5,
}
