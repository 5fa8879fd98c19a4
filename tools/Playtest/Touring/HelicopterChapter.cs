/*
 * Shoots the helicopter model still and with rotors running, then has a pilot fly it through one
 * long session: hover, ladder, turn, landing, a dive into the ground and a ditching at sea. Each
 * stage starts where the last one ended, and close pictures are taken by ShootClose from a camera
 * tied to the helicopter.
 */
using Windsock.Content.Aircraft;
using Windsock.Playtest.Flying;

namespace Windsock.Playtest.Touring;

/// <summary>
/// The helicopter close up, then flown by the robot over the island: on its pad, hovering, with its ladder out, turning,
/// wrecked, ditched.
/// </summary>
public sealed class HelicopterChapter : ITourChapter
{
    public string Name => "helicopter";

    public void Take(Tour tour)
    {
        // The turntable needs a session but nothing from it, and it must end before the flight
        // opens its own.
        using (new Session())
        {
            tour.Turntable("model", HelicopterModel.Build().Root);
            tour.Turntable("model-running", HelicopterModel.Build().WithRotorsRunning().Root);
        }

        using Session session = HelicopterField.Open();
        session.Run(1f);
        var pilot = new CopterPilot(session);
        tour.Shoot(session, "pad");
        // Noted before take-off, as the place to land on later.
        Vector3 pad = pilot.Position;
        ShootClose(tour, session, pilot, "pad-close");

        pilot.Start();
        pilot.Hover(12f, 1f);
        tour.Shoot(session, "hover");
        ShootClose(tour, session, pilot, "hover-close");
        pilot.Winch(Key.L, pilot.Position, 12f, "letting the ladder out");
        ShootClose(tour, session, pilot, "ladder-close");

        Strip runway = HelicopterField.Runway;
        pilot.FlyTo(runway.At(900f, 70f), 40f);
        pilot.FlyTo(runway.At(900f, -300f), 40f);
        tour.Shoot(session, "turn");
        // The ladder let out for the pictures is wound in before the landing.
        pilot.Winch(Key.K, pilot.Position, 40f, "winding the ladder in");
        pilot.Land(pad);
        tour.Shoot(session, "landed");

        pilot.Start();
        pilot.Dive(runway.At(1200f));
        session.Run(1.5f);
        tour.Shoot(session, "wreck");
        ShootClose(tour, session, pilot, "wreck-close");
        // The dive leaves a wreck, so it is repaired before the engine is started for the
        // ditching.
        pilot.Repair();

        pilot.Start();
        pilot.Ditch(HelicopterFlight.Sea);
        session.Run(0.5f);
        tour.Shoot(session, "ditched");
    }

    private static void ShootClose(Tour tour, Session session, CopterPilot pilot, string name)
    {
        // The camera offset turns with the helicopter, so each close picture shows the same side.
        // When it is level, the camera stands 5.5 above its position: 1.5 for the centre and 4 for
        // the offset.
        Vector3 centre = pilot.Position + Vector3.Up * 1.5f;
        tour.ShootFrom(session, name, centre + pilot.Heli.Owner.Rotation * new Vector3(7f, 4f, 7f), centre, 50f);
    }
}
