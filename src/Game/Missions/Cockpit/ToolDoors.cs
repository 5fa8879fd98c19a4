/*
 * Gives the door switch its sounds. CabinSwitch.SetState calls Show before PlaySound, so the clip
 * follows the state just set.
 */
namespace Windsock.Game.Missions;

/// <summary>The door switch; on means closed.</summary>
public sealed class ToolDoors : CabinSwitch
{
    public static ToolDoors? Instance;

    public AudioClip clipDoorsOn = null!;
    public AudioClip clipDoorsOff = null!;
    public AudioSource audioDoors = null!;

    protected override void OnCreate() => Instance = this;

    protected override void PlaySound() => audioDoors.PlayOnce(onOff ? clipDoorsOn : clipDoorsOff);
}
