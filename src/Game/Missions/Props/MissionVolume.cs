namespace Windsock.Game.Missions;

/// <summary>A trigger that reports when something on one layer is inside it, however many colliders that thing has.</summary>
public abstract class MissionVolume(int layer) : Component
{
    /// <summary>Raised with true at every entry, and with false when the last collider has left.</summary>
    public Action<bool> SetEvent = null!;

    /// <summary>The number of colliders inside.</summary>
    public int nbEndTrigger;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Layer != layer)
            return;
        OnCrossed(entered: true);
        SetEvent(true);
        nbEndTrigger++;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Layer != layer)
            return;
        OnCrossed(entered: false);
        nbEndTrigger = Math.Max(nbEndTrigger - 1, 0);
        if (nbEndTrigger == 0)
            SetEvent(false);
    }

    protected virtual void OnCrossed(bool entered) { }
}
