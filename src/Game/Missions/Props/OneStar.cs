namespace Windsock.Game.Missions;

/// <summary>A mission star, taken by flying through it.</summary>
public sealed class OneStar : Component
{
    public Action SetEvent = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Layer != Layers.PlayerVehicle || !Owner.Active)
            return;
        Owner.Active = false;
        SetEvent();
    }
}
