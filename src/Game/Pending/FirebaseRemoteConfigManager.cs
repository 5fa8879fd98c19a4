/*
 * Gives the same answer for every key and drops handlers of its update event.
 */
namespace Windsock.Game.Online;

public sealed class FirebaseRemoteConfigManager : Component
{
    public static event Action OnRemoteConfigUpdated { add { } remove { } }
    public static string GetConfigValue(string key) => "";
}
