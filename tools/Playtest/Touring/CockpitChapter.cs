/*
 * Boards an aircraft on the circuit, shoots the control hints on the ground, then takes off and
 * shoots each camera view and three other control layouts in flight. The views and layouts share
 * one flight, so each picture carries on from the state the last one left.
 */
using Windsock.Playtest.Flying;

namespace Windsock.Playtest.Touring;

/// <summary>The cockpit with its hints, in each view and in each layout.</summary>
public sealed class CockpitChapter : ITourChapter
{
    public string Name => "cockpit";

    public void Take(Tour tour)
    {
        using Session session = Circuit.Open(30f);
        Strip strip = Circuit.Board(session, (int)Config.AircraftEnum.Pipper);
        ControlManager hub = Config.MyControl!;
        session.Run(2f);
        hub.TutoGaz.Active = hub.TutoPad.Active = hub.TutoGPS.Active = true;
        tour.Shoot(session, "hints");
        hub.HideTuto();

        var pilot = new Pilot(session);
        pilot.Prepare();
        pilot.TakeOff(Config.MyAircraft!.Owner.Position, strip.Heading);
        // Posted once and not put back in this chapter, so the stick stays there for the pictures
        // that follow.
        session.SetAxis(PadAxis.LeftY, -0.4f);
        session.Press(Key.Right, 1.5f);
        for (int view = 0; view < Config.MyAircraft.CameraPostions.Length; view++)
        {
            tour.Shoot(session, $"view-{view}");
            // Pressed after the shot, so view-0 is the view the flight began with.
            session.Press(Key.C);
        }

        foreach (var (name, left, stick) in new[] { ("left-stick", true, true), ("right-tilt", false, false), ("left-tilt", true, false) })
        {
            (Config.leftHand, Config.JoystickControls, Config.PadMode) = (left, stick, stick ? PadModes.Stick : PadModes.Tilt);
            // Called after the three settings change, so that the controls are placed by the new
            // values.
            hub.SetTiltOrButtonControlUIVisualPlacement();
            session.Run(1.5f);
            tour.Shoot(session, name);
        }
    }
}
