/*
 * Holds the interaction state and the object concerned, both set from outside because no method
 * here changes them.
 */
namespace Windsock.Game.Ground;

public sealed class CharacterInteraction : Component
{
    public enum State { Move, WalkToInteraction, ReachInteraction, Interact, ContinuouslyInteract, InterruptInteraction }
    /// <summary>
    /// Starts as Move, the first member.
    /// </summary>
    public State state;
    public InteractiveObject? currentInteractiveObject;
    public void ResetInterraction() { }
    public void ReSeated() { }
    public void SimulateTriggerEnter() { }
    public void ForceCharPos(InteractiveObject obj) { }
    /// <summary>
    /// Returns null on each call, so callers must handle finding no object.
    /// </summary>
    public InteractiveObject? FindClosestInteractiveObject() => null;
}
