using Windsock.Content.Aircraft;
using Windsock.Content.Screens.Kit;
using Windsock.Content.Sounds;

namespace Windsock.Content.Missions;

/// <summary>The leader and the traffic: aircraft on fixed routes.</summary>
internal static class ScriptedAircraft
{
    private const float StoppingRate = 0.25f;

    /// <summary>An aircraft standing at the start of its route, and the route's waypoints.</summary>
    public static (AircraftAI Aircraft, CheckPoint[] Route) Add(SceneObject root, Config.AircraftEnum type, float speed, Vector3[] route)
    {
        CheckPoint[] waypoints = root.Child("Route").Waypoints(route, reach: 2f * speed);
        SceneObject aircraft = root.Child("Scripted aircraft");
        aircraft.CopyPose(waypoints[0].Owner);
        aircraft.Add(new StepBlend());
        AircraftModel model = AircraftModel.Build(type).WithEnginesRunning();
        aircraft.Adopt(model.Root).LocalPosition = Vector3.Up * model.Airframe.Gear.Height;
        AircraftAI pilot = aircraft.Add(new AircraftAI
        {
            MAXSPEED = speed,
            MAXTURN = 22f,
            ACCTURN = 1.2f,
            ACCROLL = 1f,
            TAKEOFFSPEED = 0.14f,
            LANDSPEED = StoppingRate,

            // It coasts speed / rate metres; starting a little early, it cannot overshoot and turn back.
            LANDDISTANCE = 1.02f * speed / StoppingRate,
            AnimGear = model.GearAnimator,
            audioEngine = aircraft.Add(new AudioSource { Clip = SoundBank.JetLoop, Loop = true, Range = 60f }),
        });
        return (pilot, waypoints);
    }

    /// <summary>The bobbing arrow that marks the leader, and the sign at the edge of the screen that points to it when out of view.</summary>
    public static void AddArrow(SceneObject aircraft)
    {
        Mesh shape = MeshBuilder.Make(mesh => mesh.Cylinder(Vector3.Up * 3f, Vector3.Zero, 1.6f, Palette.Yellow, endRadius: 0f, sides: 4));
        SceneObject arrow = aircraft.Child("Marker", Vector3.Up * 9f).Model("Arrow", shape, Material.Glowing);
        Clip bump = new Clip(1f) { Loop = true }.Position(arrow, (0f, Vector3.Zero), (0.5f, Vector3.Up), (1f, Vector3.Zero));
        arrow.Add(Animator.Playing("ArrowBump", bump));
        arrow.Add(new ArrowIndicatorBehaviour { DistanceScalor = 70f });

        // A canvas lays itself out in its parent's space, so it hangs from the mission's root and not from the moving aircraft.
        SceneObject screen = aircraft.Root.Canvas("Edge marker", SortOrders.Hud);
        Image sign = screen.Image("Sign", Icons.Left, Palette.Yellow);
        sign.Owner.Sized(75f, 75f);
        sign.Enabled = false;
        sign.Owner.Add(new ColorLerpUI { col1 = Palette.Yellow, col2 = Color.White, Hz = 5f });
        sign.Owner.Add(new ArrestBeacon { alertSpriteStatus = [Icons.Left, Icons.Plane, Icons.Right], canvas = screen.Get<Canvas>() })
            .InitSetTarget(aircraft);
    }
}
