namespace Windsock.Game.Missions;

/// <summary>Hides its object unless <see cref="Config.DEBUG"/> is on.</summary>
public sealed class ActiveInDebug : Component
{
    protected override void OnCreate() => Owner.Active = Config.DEBUG;
}
