/*
 * Gives the belt switch its two clips; the press, the change of state and the click come from
 * CabinSwitch, whose Reset plays neither clip.
 */
namespace Windsock.Game.Missions;

/// <summary>The seat-belt switch; on means fastened.</summary>
public sealed class ToolSeatbelt : CabinSwitch
{
    public static ToolSeatbelt? Instance;

    public AudioClip clipSeatBeltOn = null!;
    public AudioClip clipSeatBeltOff = null!;
    public AudioSource audioSeatBelt = null!;

    protected override void OnCreate() => Instance = this;

    protected override void PlaySound() => audioSeatBelt.PlayOnce(onOff ? clipSeatBeltOn : clipSeatBeltOff);
}
