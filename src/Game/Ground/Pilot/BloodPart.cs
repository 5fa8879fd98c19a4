namespace Windsock.Game.Ground;

/// <summary>Reports the impacts of one part of the ragdoll.</summary>
public sealed class BloodPart : Component
{
    protected override void OnContact(in Contact contact) =>
        Config.MyBlood.IfPresent()?.GetColisionFromPart(contact.Point, contact.RelativeVelocity.Length());
}
