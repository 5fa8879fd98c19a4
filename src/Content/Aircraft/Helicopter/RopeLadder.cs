using Windsock.Content.Sounds;

namespace Windsock.Content.Aircraft;

/// <summary>
/// The rope ladder that the helicopter's winch lets out from under its cabin: rungs between two ropes, one segment at a
/// time, each hinged to the one above so that the ladder swings and trails in flight.
/// </summary>
public static class RopeLadder
{
    /// <summary>The name of the winch point that the ladder hangs from.</summary>
    public const string WinchPoint = "PlayerLadder";

    /// <summary>The ladder's own layer, whose solids meet the ground and the world but not the helicopter's.</summary>
    public const int Layer = 16;

    private const float Width = 0.5f;
    private const float SegmentMass = 3f;

    /// <summary>Below the cabin floor and between the skids, so that the ladder clears both.</summary>
    public static readonly Vector3 WinchPlace = new(0f, 0.72f, 0.25f);

    private static readonly float Length = new Ladder().HeightLadder;

    private static readonly Lazy<Mesh> Rungs = new(() => MeshBuilder.Make(mesh =>
    {
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            mesh.Cylinder(new Vector3(side * Width / 2f, 0f, 0f), new Vector3(side * Width / 2f, -Length, 0f), 0.018f, Palette.Cream, sides: 5);
        mesh.Cylinder(new Vector3(-Width / 2f, -0.85f * Length, 0f), new Vector3(Width / 2f, -0.85f * Length, 0f), 0.024f, Palette.Wood,
            sides: 6);
    }));

    /// <summary>
    /// The ladder, standing in the scene's root: its segments are bodies, which do not ride on a parent. Should they meet the
    /// helicopter, a ladder that hangs or lies under it would shove it about, and after a repair drag it off its pad.
    /// </summary>
    public static Ladder AddTo(SceneObject scene)
    {
        PhysicsWorld.IgnoreLayers(Layer, Layers.PlayerVehicle);
        SceneObject holder = scene.Child("Rope ladder");
        holder.Add(new AudioSource { Range = 40f });
        return holder.Add(new Ladder { LadderRigged = Segment, treuilDebut = SoundBank.WinchLoop, treuilFin = SoundBank.WinchStop });
    }

    /// <summary>One segment, its origin at the top, where it hangs from the one above.</summary>
    private static SceneObject Segment()
    {
        var segment = new SceneObject("Ladder segment");
        segment.Add(new Body { Mass = SegmentMass, IsKinematic = true, Drag = 0.6f, AngularDrag = 2f });
        segment.Add(new HingeJoint { Axis = Vector3.Right });
        segment.Model("Rungs", Rungs.Value);
        segment.Child("Solid", Vector3.Down * (Length / 2f)).Add(new BoxCollider { Size = new Vector3(Width, Length, 0.05f) });
        Utils.SetLayerRecursively(segment, Layer);
        return segment;
    }
}
