namespace Windsock.Game.Missions;

/// <summary>One ring of a chain: dull until it is the one to pass, and gone once it has been.</summary>
public sealed class CheckOne : Component
{
    /// <summary>Every ring is scaled by this.</summary>
    public const float Scale = 5f;

    public MeshRenderer thisRenderer = null!;
    public MeshRenderer? childRenderer;
    public CheckOne? nextCheck;
    public CheckMat myCheckmat = null!;
    public bool isActive;

    public void startClignote() => Show(active: true);

    public void stopClignote(bool desactive)
    {
        Show(active: false);
        Owner.Active = !desactive;
    }

    protected override void OnCreate()
    {
        thisRenderer = Owner.Get<MeshRenderer>();
        stopClignote(desactive: false);
        Owner.LocalScale = new Vector3(Scale);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The aircraft's other colliders may enter in the very step that hid the ring.
        if (other.Owner.Layer != Layers.PlayerVehicle || !Owner.Active)
            return;
        if (isActive)
            myCheckmat.ValideEvent();
        else
            myCheckmat.MissEvent();
    }

    private void Show(bool active)
    {
        isActive = active;
        thisRenderer.Material = active ? myCheckmat.matActiveTrans : myCheckmat.matInactiveTrans;
        childRenderer?.Material = active ? myCheckmat.matActiveOpaque : myCheckmat.matInactiveOpaque;
    }
}
