/*
 * Plays one continuous visit to the world: the pilot walks to the nearest car, gets in, gets out,
 * gets in again, drives and is respawned. Take moves the pilot through Walker and ScreenWork,
 * which share its session, and the local Frames shoots series of pictures from a chosen viewpoint.
 * The steps depend on each other, so they all run even when few pictures are wanted.
 */
namespace Windsock.Playtest.Touring;

/// <summary>The pilot in the world: walking, getting into a car and out of it, and thrown out as a ragdoll.</summary>
public sealed class OnFootChapter : ITourChapter
{
    public string Name => "on-foot";

    public void Take(Tour tour)
    {
        using var session = Session.In("FreeFlight");
        session.Run(1f);
        Character pilot = Config.MyCharacter!;
        var walker = new Walker(session);
        var screens = new ScreenWork(session);
        tour.Shoot(session, "standing");

        CarSpawnOne spawn = Scene.FindAll<CarSpawnOne>().MinBy(point => Vector3.Distance(point.Owner.Position, pilot.Owner.Position))!;
        // Eye and seat are placed relative to the car's spawn and computed once, so the camera
        // stands still while the pilot moves.
        Vector3 eye = spawn.Owner.PointToWorld(new Vector3(-5f, 2f, -2.5f));
        Vector3 seat = spawn.Owner.PointToWorld(new Vector3(-0.8f, 0.8f, 0f));
        walker.WalkTo(spawn.Owner.PointToWorld(new Vector3(-12f, 0f, -6f)), seconds: 120f);
        // Stops 4 m short, so that the picture catches the pilot on the way and not at the goal.
        walker.WalkTowards(spawn.SpawnCharacter.Position, until: () => Vector3.Distance(pilot.Owner.Position, spawn.SpawnCharacter.Position) < 4f);
        tour.Shoot(session, "walking");
        walker.WalkTo(spawn.SpawnCharacter.Position);
        tour.Shoot(session, "at-car");

        screens.Click("Free ride");
        screens.Go();
        session.RunUntil(() => !pilot.followPhysics, 10f);
        Frames("entry", 6, 0.38f, () => (eye, seat));
        session.Press(Key.Left, 0.2f);
        screens.Click("Get out");
        Frames("exit", 4, 0.42f, () => (eye, seat));

        session.Run(2f);
        walker.GetIn();
        session.Press(Key.Up, 1.5f);
        // Frames calls its view again for each picture, so the camera follows the hips as they
        // fall.
        SceneObject hips = pilot.ragdoll.Hips;
        session.Press(Key.Escape);
        screens.Click("Respawn");
        Frames("ragdoll", 4, 0.6f, () => (hips.Position + new Vector3(3f, 1.5f, 2f), hips.Position));

        void Frames(string name, int count, float seconds, Func<(Vector3 Eye, Vector3 Target)> view)
        {
            // Time runs before each shot: "entry-1" comes 0.38 s after the call and "entry-6"
            // after 2.28 s.
            for (int frame = 1; frame <= count; frame++)
            {
                session.Run(seconds);
                tour.ShootFrom(session, $"{name}-{frame}", view().Eye, view().Target, 35f);
            }
        }
    }
}
