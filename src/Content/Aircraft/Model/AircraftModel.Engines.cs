/*
 * Adds the engines to an aircraft model, as its Powerplant describes them. AddEngines picks
 * propellers, turbofan pods or nozzles with flames, once for a centre engine or once for each
 * side. Propellers and Discs fill in step, so equal indexes belong to the same engine. Discs and
 * flames start hidden, and WithEnginesRunning shows them where no engine component does so.
 */
namespace Windsock.Content.Aircraft;

// Engines, propellers and flames.
public sealed partial class AircraftModel
{
    private static readonly Material BlurMaterial = new() { Blending = Blending.Alpha, DoubleSided = true };
    private static readonly Material FlameMaterial = new() { Shading = Shading.Unlit, Blending = Blending.Alpha };

    public List<SceneObject> Propellers { get; } = [];

    /// <summary>The blurred twin of each propeller, hidden at first.</summary>
    public List<SceneObject> Discs { get; } = [];

    /// <summary>A flame for each side, hidden at first.</summary>
    public List<SceneObject> Flames { get; } = [];

    /// <summary>Shows the engines as running, for an aircraft that has no engine component to do it.</summary>
    public AircraftModel WithEnginesRunning()
    {
        Propellers.ForEach(propeller => propeller.Active = false);
        foreach (SceneObject shown in Discs.Concat(Flames))
            (shown.Active, shown.LocalScale) = (true, Vector3.One);
        // One full turn per loop, so the end meets the start without a jump; a quarter of the way
        // through gives -90 degrees. Each call adds another animator, so call this once per model.
        foreach (SceneObject disc in Discs)
            disc.Add(Animator.Playing("Spin", new Clip(0.3f)
            { Loop = true }.Rotation(disc, phase => Quaternion.FromEuler(0f, 0f, -360f * phase))));
        return this;
    }

    private void AddEngines()
    {
        Powerplant engines = Airframe.Engines;
        // Only the first mount decides: X = 0 means a single centre engine, anything else means
        // the mounts describe one side and are repeated on the other. At least one mount is
        // needed.
        foreach (float side in engines.Mounts[0].X == 0f ? (float[])[0f] : [Left, Right])
        {
            if (engines.HasPropellers)
                AddPropeller(side);
            else if (engines.Kind == EngineKind.Turbofan)
                AddPods(side);
            else
                AddNozzles(side);
        }
    }

    /// <summary>What an engine hangs on, and breaks off with.</summary>
    private SceneObject Carrier(Vector3 mount, float side) => mount.X > Airframe.Body.Width ? Wings[side < 0f ? 0 : 1] : Drawing;

    private void AddPropeller(float side)
    {
        Vector3 hub = Airframe.Engines.Mounts[0];
        // A centre propeller hangs on the drawing itself; a side one gets a nacelle, and moves or
        // breaks off with it.
        SceneObject parent =
            side == 0f ? Drawing : Part(Carrier(hub, side), "Nacelle", side, mesh => mesh.Nacelle(Airframe, hub));
        SceneObject propeller = Part(parent, "Propeller", side, mesh => mesh.Propeller(Airframe), hub);
        SceneObject disc = Part(parent, "Spinner", side, mesh => mesh.Hub(Airframe), hub);
        // The blur joins the spinner on one object, so the hub stays visible when the still
        // propeller is hidden.
        disc.Add(new MeshRenderer(Cached("Blur", () => MeshBuilder.Make(mesh => mesh.Blur(Airframe.Engines))), BlurMaterial)
        { CastsShadow = false });
        disc.Active = false;
        Propellers.Add(propeller);
        Discs.Add(disc);
        Breakable.Add(propeller);
    }

    private void AddPods(float side)
    {
        // The carrier is chosen for each mount, so an outer pod can hang on the wing while an
        // inner one hangs on the drawing.
        foreach (var (number, mount) in Airframe.Engines.Mounts.Index())
            Breakable.Add(Part(Carrier(mount, side), $"Engine {number + 1}", side, mesh => mesh.Pod(Airframe, mount)));
    }

    private void AddNozzles(float side)
    {
        Powerplant engines = Airframe.Engines;
        Vector3 middle = Outlines.Centre(engines.Mounts);
        Part(Fuselage, "Nozzles", side, mesh => Array.ForEach(engines.Mounts, mount => mesh.Nozzle(mount, engines.Radius)));
        // The flames are drawn around the middle of the mounts and the part is placed there, so
        // scaling it grows them from the nozzles, not from the aircraft's origin. Mounts at X 0.5
        // and 1.1 have their middle at 0.8 and are drawn at -0.3 and 0.3.
        SceneObject flame = Part(
            Fuselage, "Flame", side, mesh => Array.ForEach(engines.Mounts, mount => mesh.Flame(mount - middle, engines.Radius)),
            middle + Vector3.Back * engines.Length * 0.8f);
        MeshRenderer fire = flame.Get<MeshRenderer>();
        (fire.Material, fire.CastsShadow) = (FlameMaterial, false);
        (flame.Active, flame.LocalScale) = (false, Vector3.Zero);
        Flames.Add(flame);
    }
}
