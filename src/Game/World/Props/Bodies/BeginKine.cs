namespace Windsock.Game.World;

/// <summary>A body that stands fast until a vehicle hits it.</summary>
public sealed class BeginKine : Component
{
    protected override void OnContact(in Contact contact)
    {
        if (contact.Other.IsVehicle())
            Owner.Get<Body>().IsKinematic = false;
    }
}
