/*
 * Links a character to its CharacterInteraction and holds its speed; the position, input and reset
 * calls have no effect.
 */
namespace Windsock.Game.Ground;

public sealed class Character : Component
{
    public CharacterInteraction interaction = null!;
    public float Speed;
    public void ForceCharacterPos(InteractiveObject entry) { }
    public void InputInteraction(bool yes) { }
    public void InputKill(float force) { }
    public void InputReset() { }
}
