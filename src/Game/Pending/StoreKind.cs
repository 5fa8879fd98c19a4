/*
 * Numbers the stores explicitly and with gaps, so the default value 0 names none.
 */
namespace Windsock.Game.Core;

public enum StoreKind
{
    GooglePlay = 1,
    AmazonAppStore = 2,
    AppleAppStore = 5,
}
