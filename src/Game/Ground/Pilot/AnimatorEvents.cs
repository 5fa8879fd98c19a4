namespace Windsock.Game.Ground;

/// <summary>Passes the key moments of the pilot's animations on to his <see cref="CharacterInteraction"/>.</summary>
public sealed class AnimatorEvents : Component
{
    public Character character = null!;

    public void StartInteraction() => character.interaction.StartInteraction();

    public void RetrieveControlToCharacter() => character.interaction.RetrieveControlToCharacter();

    public void PlayInteractionAudio() => character.interaction.PlayInteractionAudio();
}
