/*
 * Flies the helicopter by robot, once through the whole scripted flight and once in a hover, where
 * a post is put into the rotor and taken away again.
 */
using Windsock.Playtest;
using Windsock.Playtest.Flying;

namespace Windsock.Tests.Game.Flight;

public sealed class HelicopterTests
{
    [Fact]
    public void TheRobotHoversWindsTheLadderFliesLandsCrashesAndRepairs()
    {
        using Session session = HelicopterField.Open(30f);
        // Spreading the result into an array runs the sequence to its end, so the flight is
        // complete before its nine entries are counted.
        string[] flight = [.. HelicopterFlight.Fly(session)];
        Assert.Equal(9, flight.Length);
    }

    [Fact]
    public void ABladeStrikeShowsSparksUntilItIsClear()
    {
        using Session session = HelicopterField.Open(30f);
        session.Run(0.5f);
        HelicopterPhysics heli = HelicopterField.Helicopter;
        var pilot = new CopterPilot(session);
        pilot.Start();
        pilot.Hover(6f, 0.5f);

        // A post in the rotor's path, on a layer that the helicopter scrapes against.
        Vector3 tip = heli.Owner.Position + heli.Owner.Forward * 3f + Vector3.Up * 2.9f;
        // The box is 8 m high and centred 4 m below the tip, so its top is level with the blades:
        // with the tip at 9 m it spans 1 to 9 m.
        var post = new SceneObject("Post") { Layer = Layers.SmallObjects, Position = tip with { Y = tip.Y - 4f } };
        post.Add(new BoxCollider { Size = new Vector3(0.3f, 8f, 0.3f) });
        Scene.Spawn(post);
        session.Run(0.2f);
        Assert.True(heli.IsPaleContact, "The strike was not felt");
        Assert.True(heli.SparksEffects.Owner.Get<ParticleEmitter>().Emitting);

        post.Remove();
        session.Run(0.2f);
        Assert.False(heli.IsPaleContact);
        Assert.False(heli.SparksEffects.Owner.Get<ParticleEmitter>().Emitting);
        // A light strike must end with the contact and not count as a crash.
        Assert.False(heli.IsCrashing);
    }
}
