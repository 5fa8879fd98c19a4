namespace Windsock.Game.Core;

/// <summary>Saves the statistics and the player's position whenever its panel is shown.</summary>
public sealed class UIActive : Component
{
    public static void SavePref()
    {
        if (!Config.MyCamera.IsPresent())
            return;
        if (Config.DEBUG)
            Log.Info("SavePref - LastPos ");

        Prefs.SetFloat("distancekm", Config.statDistance);
        Prefs.SetFloat("flighttime", Config.StatTimeflight);
        MasterManager.Instance.IfPresent()?.SavePlayerLocation();
        Prefs.Save();
    }

    protected override void OnEnable() => SavePref();
}
