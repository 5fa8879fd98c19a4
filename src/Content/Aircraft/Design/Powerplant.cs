namespace Windsock.Content.Aircraft;

/// <summary>An aircraft's engines.</summary>
/// <param name="Kind">How they look and sound.</param>
/// <param name="Radius">Of the propeller, the pod or the nozzle.</param>
/// <param name="Mounts">Each propeller's hub, pod's intake or nozzle's front. One off the centre line has a twin.</param>
public sealed record Powerplant(EngineKind Kind, float Radius, params Vector3[] Mounts)
{
    public int Blades { get; init; } = 2;

    /// <summary>The cowling of a propeller engine on the wing.</summary>
    public Hull? Nacelle { get; init; }

    /// <summary>The propellers are behind their engines.</summary>
    public bool IsPusher { get; init; }

    public bool HasPropellers => Kind is EngineKind.Piston or EngineKind.Turboprop;

    /// <summary>The length of a pod or nozzle.</summary>
    public float Length => Radius * (Kind == EngineKind.Turbofan ? 4.4f : 1.6f);

    /// <summary>The mounts on both sides, left before right.</summary>
    public IEnumerable<Vector3> AllMounts =>
        Mounts.SelectMany<Vector3, Vector3>(at => at.X == 0f ? [at] : [at with { X = -at.X }, at]);
}
