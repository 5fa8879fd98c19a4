/*
 * Shoots each airframe of the fleet on a turntable, then poses three aircraft over a plain field
 * built by hand, since the session loads no scene. Pose spawns an aircraft in flight, shoots it
 * from behind and from its own camera anchors with the clock stopped, then sets it down, crashes
 * it and shoots the wreck. The field must be spawned before the first pose, and each pose removes
 * its aircraft before the next begins.
 */
using Windsock.Content.Aircraft;
using Windsock.Content.Modelling;
using static Windsock.Game.Core.Config;

namespace Windsock.Playtest.Touring;

/// <summary>Every aircraft close up, and a few of them posed in the air, from their anchors, and wrecked.</summary>
public sealed class AircraftChapter : ITourChapter
{
    private static readonly AircraftEnum[] Posed = [AircraftEnum.Cesna, AircraftEnum.B747, AircraftEnum.F14];

    public string Name => "aircraft";

    public void Take(Tour tour)
    {
        using var session = new Session();
        foreach (Airframe airframe in Fleet.All)
        {
            // An id of 7 named "Big Jet" would give "07-big-jet"; the two digits keep the files in
            // id order.
            string name = $"{(int)airframe.Id:00}-{airframe.Name.Replace(' ', '-').ToLowerInvariant()}";
            tour.Turntable(name, AircraftModel.Build(airframe.Id).Root);
        }

        CosSinFast.InitTab();
        // The box is 10 high and centred 5 below zero, so its top lies at height 0. Its layer is
        // the one in the altitude mask below.
        var field = new SceneObject("Field") { Layer = Layers.Roads, LocalPosition = Vector3.Down * 5f };
        var size = new Vector3(4000f, 10f, 4000f);
        field.Add(new BoxCollider { Size = size });
        field.Add(new MeshRenderer(MeshBuilder.Make(mesh => mesh.Box(Vector3.Zero, size, Palette.Grass))));
        field.Add(new MasterManager { AltitudeRayHitLayerMask = Layers.Mask(Layers.Roads) });
        Scene.Spawn(field);
        foreach (AircraftEnum id in Posed)
            Pose(tour, session, id);
    }

    private static void Pose(Tour tour, Session session, AircraftEnum id)
    {
        // Sets the game's global MyAircraft as well as the local, so the game's code and this
        // method work on the same aircraft.
        AircraftPhysics aircraft = MyAircraft = Scene.Spawn(AircraftTemplate.Build(id)).Children[0].Get<AircraftPhysics>();
        aircraft.Owner.Position = new Vector3(0f, 60f, -600f);
        aircraft.StatusInit = AircraftPhysics.StatusEnum.Fly;
        aircraft.InputChangeControl(true);
        aircraft.Body.Velocity = Vector3.Forward * aircraft.THRUST_MAXSPEED;
        aircraft.GearOnOff(false);
        aircraft.thisLights.SetLightPosition(true);
        session.Run(3f);

        // The views are taken with the clock stopped, since the camera does not travel with the aircraft.
        Clock.Scale = 0f;
        Vector3 aim = aircraft.Owner.Position + Vector3.Up * aircraft.CAMERA_VectorUP;
        tour.ShootFrom(session, $"follow-{(int)id:00}", aim + new Vector3(0f, 0.2f, -1f) * aircraft.CAMERA_DistanceDefault, aim);
        // Each view looks from its anchor to a point one unit ahead of it. The aircraft needs at
        // least three camera positions.
        foreach (var (view, anchor) in new[] { ("cockpit", aircraft.CameraPostions[1]), ("outside", aircraft.CameraPostions[2]) })
            tour.ShootFrom(session, $"{view}-{(int)id:00}", anchor.Position, anchor.Position + anchor.Forward);
        // The clock must run again before the crash, or the frames below would pass with no game
        // time.
        Clock.Scale = 1f;

        aircraft.Owner.Position = aircraft.Owner.Position with { Y = aircraft.SpawnYOffset };
        // Three frames at 60 a second, between the move to the ground and the crash.
        session.Run(0.05f);
        aircraft.FailedCrash(AircraftPhysics.ViolentCrash, aircraft.vitesseSpeed);
        session.Run(1f);
        // Taken again, because the aircraft has been moved and wrecked since the first aim.
        aim = aircraft.Owner.Position;
        tour.ShootFrom(session, $"wreck-{(int)id:00}", aim + new Vector3(1.2f, 0.5f, -1f) * aircraft.CAMERA_DistanceDefault, aim);
        // Removes from the root down, as the aircraft is only a child of the spawned template.
        aircraft.Owner.Root.RemoveNow();
    }
}
