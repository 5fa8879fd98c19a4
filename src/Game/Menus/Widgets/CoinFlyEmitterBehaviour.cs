namespace Windsock.Game.Menus;

/// <summary>Bursts into coins that fly to a target such as the coin counter, also while the game is paused.</summary>
public sealed class CoinFlyEmitterBehaviour : Component
{
    private const int Coins = 20;
    private const float SecondsApart = 0.07f;

    public UiRect TargetPosition = null!;

    /// <summary>A coin with a <see cref="CoinFlyAnimation"/>.</summary>
    public Template FlyingCoinPrefab = null!;

    /// <summary>A routine for the owning screen to start.</summary>
    public IEnumerable<Wait> EmitCoins(float delay)
    {
        yield return Wait.RealSeconds(delay);
        for (int i = 0; i < Coins; i++)
        {
            Scene.Spawn(FlyingCoinPrefab, Owner).Get<CoinFlyAnimation>().emitter = this;
            yield return Wait.RealSeconds(SecondsApart);
        }
    }
}
