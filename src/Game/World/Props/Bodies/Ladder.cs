/*
 * Keeps the segments in allLadder, oldest first, so the last one is at the winch. The rope methods
 * only set TargetSpeed; each fixed step pins the last segment below the winch, eases ladderSpeed
 * towards the target and calls Wind. Wind tracks in ladderOneLength how far that segment hangs
 * down, and adds or removes a segment when it passes HeightLadder or zero.
 */
namespace Windsock.Game.World;

/// <summary>A rope ladder of hinged segments that a winch lets out below the object "PlayerLadder".</summary>
public sealed class Ladder : Component
{
    public readonly List<SceneObject> allLadder = [];
    public Template LadderRigged = null!;
    public int MaxLadders = 10;
    public float HeightLadder = 0.45f;

    /// <summary>Metres per fixed step.</summary>
    public float MaxSpeed = 0.01f;

    public float AccSpeed = 1f;
    public float ladderOneLength, ladderSpeed, targetSpeed;
    public SceneObject? Target;
    public AudioClip? treuilDebut, treuilFin;

    /// <summary>The segment at the winch.</summary>
    public SceneObject ladderRoot => allLadder[^1];

    public float TargetSpeed
    {
        get => targetSpeed;
        set
        {
            // The winch sound changes only when the speed does, so repeated calls do not restart
            // it.
            if (value != targetSpeed)
            {
                AudioSource winch = Owner.Get<AudioSource>();
                (winch.Clip, winch.Loop) = value == 0f ? (treuilFin, false) : (treuilDebut, true);
                winch.Play();
            }

            targetSpeed = value;
        }
    }

    /// <summary>
    /// At the limit the speed is assigned to itself, which changes nothing and plays no sound.
    /// </summary>
    public void ExtandRope() => TargetSpeed = allLadder.Count < MaxLadders - 1 ? MaxSpeed : TargetSpeed;

    public void RetractRope() => TargetSpeed = allLadder.Count > 1 ? -MaxSpeed : TargetSpeed;

    public void StopRope() => TargetSpeed = 0f;

    protected override void OnFirstFrame()
    {
        Owner.Get<AudioSource>().Volume = 0.7f;
        Target = Scene.FindNamed("PlayerLadder");
        if (Target is not null)
            AddSegment(Target);
    }

    protected override void OnFixedStep()
    {
        if (!Target.IsPresent() || allLadder.Count == 0)
            return;
        ladderRoot.SetPose(Target.Position + Vector3.Down * ladderOneLength, Target.Rotation);
        ladderSpeed = Maths.Lerp(ladderSpeed, targetSpeed, Clock.Delta * AccSpeed);
        if (Maths.Nearly(ladderSpeed, 0f))
            return;
        // With MaxLadders at 10, nine segments start a gradual stop; if a tenth is added while
        // slowing down, Halt ends the motion at once.
        if (ladderSpeed > 0f && allLadder.Count + 1 == MaxLadders)
            StopRope();
        if (ladderSpeed > 0f && allLadder.Count >= MaxLadders)
            Halt();
        else
            Wind(Target);
    }

    private void Wind(SceneObject winch)
    {
        ladderOneLength += ladderSpeed;
        // The only segment left is not wound in: its length is held at zero.
        if (ladderOneLength < 0f && allLadder.Count < 2)
        {
            ladderOneLength = 0f;
            Halt();
        }

        Body newest = ladderRoot.Get<Body>();
        newest.MovePosition(newest.Position + Vector3.Down * ladderSpeed);
        if (ladderOneLength > HeightLadder)
        {
            ladderOneLength = 0f;
            // AddSegment makes the new segment the ladderRoot, so newest had to be read before.
            // The old one is hinged to the new one and released to physics.
            newest.Owner.Get<HingeJoint>().Connected = AddSegment(winch).Get<Body>();
            newest.IsKinematic = false;
        }
        else if (ladderOneLength < 0f)
        {
            // The next segment already hangs a full height down. The list has to lose newest
            // first, so that ladderRoot below means that next segment, which the winch then holds.
            ladderOneLength = HeightLadder;
            allLadder.Remove(newest.Owner);
            newest.Owner.Remove();
            ladderRoot.Get<Body>().IsKinematic = true;
        }
    }

    private void Halt() => TargetSpeed = ladderSpeed = 0f;

    private SceneObject AddSegment(SceneObject winch)
    {
        allLadder.Add(Scene.Spawn(LadderRigged, winch.Position, winch.Rotation, Owner));
        return ladderRoot;
    }
}
