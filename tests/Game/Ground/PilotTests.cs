/*
 * Tests the character without the island: walking feet, the ragdoll after death, and blood. The
 * constructor lays a flat box as ground, spawns the blood and the character, takes the pilot from
 * Config and gives him control. Each test then feeds input straight to the character or the blood
 * controller and steps the session to see the outcome.
 */
using Windsock.Content.People;

namespace Windsock.Tests.Game.Ground;

/// <summary>The pilot on his own, on level ground.</summary>
public sealed class PilotTests : IDisposable
{
    private readonly Session _session = new();
    private readonly Character _pilot;

    public PilotTests()
    {
        // Centred 1 m down and 2 m thick, the box has its top at zero, so world heights in these
        // tests are heights above ground.
        Scene.Spawn(new SceneObject("Ground")).Add(new BoxCollider { Center = Vector3.Down, Size = new Vector3(900f, 2f, 900f) });
        Scene.Spawn(Blood.Build());
        Scene.Spawn(Scene.Resource("character/Character0"));
        _pilot = Config.MyCharacter!;
        _pilot.InputChangeControl(true);
        _session.Run(0.3f);
    }

    public void Dispose() => _session.Dispose();

    [Theory]
    [InlineData(0.16f)]
    [InlineData(0.4f)]
    [InlineData(1f)]
    public void AFootThatIsDownStandsStillOnTheGround(float push)
    {
        _pilot.InputPadY(push);
        _session.Run(2f);
        // Push counts in proportion up to FullIntensity; beyond that the speed stays at
        // RunningSpeed.
        Assert.Equal(MathF.Min(push / Character.FullIntensity, 1f) * PilotTemplate.RunningSpeed, _pilot.Speed, 0.1f);

        SceneObject foot = _pilot.Model.FindNamed("LeftFoot")!;
        List<Vector3> path = [];
        for (int frame = 0; frame < 60; frame++)
        {
            _session.Frame();
            path.Add(foot.Position);
        }

        Assert.InRange(path.Min(ankle => ankle.Y), 0.05f, 0.11f);
        // Pairs each position with the next and takes the smallest step as a speed. A planted foot
        // hardly moves while the body passes over it, so its slowest moment must be under a tenth
        // of his walking speed.
        float slowest = path.Zip(path.Skip(1), Vector3.Distance).Min() / _session.FrameSeconds;
        Assert.InRange(slowest, 0f, _pilot.Speed * 0.1f);
    }

    [Theory]
    [InlineData(Config.PlayerControlEnum.Character, 0f, 0f)]
    [InlineData(Config.PlayerControlEnum.Airplane, 1f, 6f)]
    public void TheRagdollStaysInOnePieceAndAboveGround(Config.PlayerControlEnum control, float force, float leastRise)
    {
        Config.PlayerControl = control;
        RagdollController ragdoll = _pilot.ragdoll;
        // Noted before the kill, as the pose against which each part's drift is measured.
        Vector3[] sockets = [.. ragdoll.allR.Select(part => part.Owner.LocalPosition)];
        _pilot.InputKill(force);
        // With a force of 0 this adds nothing and he just collapses; with 1 each part gains 30 m/s
        // forward.
        foreach (Body part in ragdoll.allR)
            part.Velocity += Vector3.Forward * 30f * force;

        float highest = 0f;
        for (int frame = 0; frame < 600; frame++)
        {
            _session.Frame();
            highest = MathF.Max(highest, ragdoll.Hips.Position.Y);
            Assert.All(ragdoll.allR, part => Assert.InRange(part.Position.Y, -0.1f, 10f));
            for (int i = 1; i < sockets.Length; i++)
                Assert.InRange(Vector3.Distance(sockets[i], ragdoll.allR[i].Owner.LocalPosition), 0f, 0.15f);
        }

        Assert.False(Config.MyCharacter.IsPresent());
        Assert.True(highest > leastRise);
        Assert.InRange(ragdoll.Hips.Position.Y, 0f, 0.4f);
    }

    [Fact]
    public void BloodNeedsADeathAHardImpactAndAPause()
    {
        BloodController blood = Config.MyBlood!;
        Config.greenBlood = true;
        blood.GetColisionFromPart(Vector3.Zero, 9f);
        blood.GoDeath();
        blood.GetColisionFromPart(Vector3.Zero, 3.9f);
        Assert.Empty(Scene.FindAll<ParticleEmitter>());

        // The limit lies above 3.9 and no higher than 4. A second hit 0.2 s later must add
        // nothing, while one at 0.35 s must, which brackets the pause.
        blood.GetColisionFromPart(Vector3.Zero, 4f);
        _session.Run(0.2f);
        blood.GetColisionFromPart(Vector3.Zero, 9f);
        Color color = Assert.Single(Scene.FindAll<ParticleEmitter>()).Color;
        Assert.True(color.G > color.R);

        _session.Run(0.15f);
        blood.GetColisionFromPart(Vector3.Zero, 9f);
        Assert.Equal(2, Scene.FindAll<ParticleEmitter>().Length);
    }
}
