namespace Windsock.Game.Ground;

/// <summary>Makes a vehicle enterable. It sits on the trigger volume that brings the vehicle within the pilot's reach.</summary>
public class InteractiveObject : Component
{
    /// <summary>The tag of every volume that the pilot heeds around a vehicle.</summary>
    public const string VolumeTag = "Interractiv";

    /// <summary>The door or seat volume where getting in starts.</summary>
    public Collider interactionStartCollider = null!;

    public string animatorTriggerStart = "";

    public virtual void PlayInteractionAudio(Character character) { }

    public virtual void ReachInteraction(Character character) { }

    public virtual void StartInteraction(Character character) { }

    public virtual void InterruptInteraction(Character character) { }
}
