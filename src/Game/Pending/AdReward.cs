/*
 * Carries a reward's type and amount as one value-compared record.
 */
namespace Windsock.Game.Ads;

public sealed record AdReward(string Type, double Amount);
