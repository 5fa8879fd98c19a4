namespace Windsock.Game.Ground;

/// <summary>The sounds of a car's door, played by the events of its animation.</summary>
public sealed class CarDoor : Component
{
    public AudioClip doorOpenSound = null!;
    public AudioClip doorCloseSound = null!;
    public AudioSource source = null!;

    public void PlayOpenDoorSound() => source.PlayOnce(doorOpenSound);

    public void PlayCloseDoorSound() => source.PlayOnce(doorCloseSound);

    protected override void OnCreate() => source = Owner.Get<AudioSource>();
}
