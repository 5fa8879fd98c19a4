/*
 * Poses one joint under a root through an Animator and checks where the joint, or the root, ends
 * up. The constructor leaves the root unspawned, so each test can first add its parameters and
 * states; most then spawn it and run frames, while the blend test applies the pose directly. Clip
 * keys and events are placed by phase from 0 to 1, not by seconds.
 */
namespace Windsock.Tests.Platform.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly Session _session = new();
    private readonly SceneObject _root = new("Rig");
    private readonly SceneObject _joint;
    private readonly Animator _animator;

    public AnimatorTests()
    {
        // The offset of 5 along Z is the rest pose, which a state without a track for the joint
        // has to bring back.
        _joint = _root.Child("Joint", new Vector3(0f, 0f, 5f));
        _animator = _root.Add(new Animator());
    }

    public void Dispose() => _session.Dispose();

    [Fact]
    public void ASpeedParameterReversesAClipFromWhereItIs()
    {
        // Ten units over two seconds without easing: one second gives phase 0.5 and X = 5.
        Clip slide = new Clip(2f) { Eased = false }.Position(_joint, (0f, Vector3.Zero), (1f, Vector3.Right * 10f));
        _animator.AddFloat("Speed", 1f).AddState("Slide", slide).SpeedFrom("Speed");
        Scene.Spawn(_root);
        _session.Run(1f);
        Assert.Equal(5f, _joint.LocalPosition.X, 0.1f);

        _animator.SetFloat("Speed", -1f);
        // Starting from the current phase keeps the place. Half a second backwards leads from 0.5
        // to 0.25, so X = 2.5; two more seconds would pass zero, where a clip that does not loop
        // stops.
        _animator.Play("Slide", _animator.NormalizedTime);
        _session.Run(0.5f);
        Assert.Equal(2.5f, _joint.LocalPosition.X, 0.1f);
        _session.Run(2f);
        Assert.Equal(0f, _animator.NormalizedTime);
    }

    [Fact]
    public void AnInterruptedFadeNeverJumpsAndEndsInTheRestPose()
    {
        // The first state added is the one that plays after spawning, so the fade to Right starts
        // from Left.
        _animator.AddState("Left", Held(-10f));
        _animator.AddState("Right", Held(10f));
        _animator.AddState("Rest", new Clip(1f));
        Scene.Spawn(_root);
        _session.Frame();
        _animator.CrossFade("Right", 1f);
        _session.Run(0.75f);
        // This comes at three quarters of the first fade, so the new one must start from the mixed
        // pose. Left and Right lie 20 units apart, and a snap to a pure pose would exceed the 0.6
        // allowed per frame.
        _animator.CrossFade("Rest", 1f);
        for (int frame = 0; frame < 70; frame++)
        {
            Vector3 before = _joint.LocalPosition;
            _session.Frame();
            Assert.InRange(Vector3.Distance(before, _joint.LocalPosition), 0f, 0.6f);
        }

        Assert.Equal(new Vector3(0f, 0f, 5f), _joint.LocalPosition);
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.5f, 2f)]
    [InlineData(2f, 12f)]
    [InlineData(9f, 20f)]
    public void ABlendMixesTheNeighboursOfItsParameter(float value, float expected)
    {
        // A value of 2 is halfway between the thresholds 1 and 3, so X is halfway between 4 and
        // 20, which is 12. Values outside 0 to 3 take the nearest end.
        _animator.AddFloat("Mix", value).AddBlend("Blend", "Mix", (0f, Held(0f)), (1f, Held(4f)), (3f, Held(20f)));
        _animator.ApplyPose();
        Assert.Equal(expected, _joint.LocalPosition.X, 1e-4f);
    }

    [Fact]
    public void ATriggeredStateRaisesEachEventOnceMovesTheRootAndGoesOn()
    {
        List<string> raised = [];
        Clip hop = new Clip(0.5f) { RootMotion = (Vector3.Forward * 2f, 0f) }
            .Event(0f, () => raised.Add("start")).Event(1f, () => raised.Add("end"));
        _animator.AddState("Idle", new Clip(1f) { Loop = true }.Event(0.5f, () => raised.Add("lap")));
        _animator.AddTrigger("Go", "Hop").AddState("Hop", hop).Then("Idle");
        // The animator reports the root's motion and leaves applying it to the handler; without
        // this line the root would stay put.
        _animator.RootMoved += (distance, _) => _root.Position += distance;
        Scene.Spawn(_root);

        _animator.SetTrigger("Go");
        // Hop takes the first 0.5 seconds, then Idle passes its middle at about 1.0 and 2.0
        // seconds, which makes two laps.
        _session.Run(2.2f);
        Assert.Equal(["start", "end", "lap", "lap"], raised);
        Assert.Equal(2f, _root.Position.Z, 1e-3f);
    }

    [Fact]
    public void APartThatBrokeOffIsLeftAlone()
    {
        _animator.AddState("Sway", new Clip(1f) { Loop = true }.Position(_joint, phase => Vector3.Up * phase));
        Scene.Spawn(_root);
        _session.Frame();
        // Once detached, the joint must keep the position set below although the playing clip
        // still has a track for it.
        _joint.SetParent(null);
        _joint.Position = Vector3.One;
        _session.Frame();
        Assert.Equal(Vector3.One, _joint.Position);
    }

    [Fact]
    public void UnknownNamesThrow()
    {
        _animator.AddFloat("Speed").AddState("Idle", new Clip(1f));
        Assert.Throws<KeyNotFoundException>(() => _animator.Play("Walk"));
        Assert.Throws<KeyNotFoundException>(() => _animator.SetFloat("Sped", 1f));
        // Speed exists, but as a float, so asking for it as a trigger fails like an unknown name.
        Assert.Throws<KeyNotFoundException>(() => _animator.SetTrigger("Speed"));
    }

    /// <summary>
    /// A single key at phase 0 holds for the whole clip. It sets Y and Z to zero as well, replacing
    /// the joint's rest offset.
    /// </summary>
    private Clip Held(float x) => new Clip(1f).Position(_joint, (0f, Vector3.Right * x));
}
