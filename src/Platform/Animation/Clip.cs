namespace Windsock.Platform.Animation;

/// <summary>
/// A movement of some objects over a fixed time. Tracks are laid out over the clip's phase, 0 at its start and 1 at its end,
/// either as keys in rising order or as a function. Poses are local to each object's parent.
/// </summary>
/// <example><c>new Clip(2f).Rotation(leg, (0f, new(90f, 0f, 0f)), (1f, Vector3.Zero)).Event(1f, PlayThud)</c></example>
public sealed class Clip(float seconds)
{
    public float Seconds { get; } = seconds > 0f ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds));
    public bool Loop { get; init; }

    /// <summary>Keyed tracks slow down into and out of each key. Turn it off for steady movement.</summary>
    public bool Eased { get; init; } = true;

    /// <summary>The distance, in the animated object's own axes, and the turn in degrees that one play of the clip covers.</summary>
    public (Vector3 Distance, float Turn) RootMotion { get; init; }

    internal List<Track> Tracks { get; } = [];
    internal List<(float Phase, Action Raise)> Events { get; } = [];

    public Clip Position(SceneObject target, params (float Phase, Vector3 Position)[] keys) => Position(target, Through(keys));

    public Clip Position(SceneObject target, Func<float, Vector3> at) =>
        With(target, ChannelKind.Position, phase => at(phase).AsVector4());

    /// <summary>Keys are Euler angles and are interpolated as such, so 0 to 360 is a whole turn.</summary>
    public Clip Rotation(SceneObject target, params (float Phase, Vector3 Euler)[] keys)
    {
        Func<float, Vector3> angles = Through(keys);
        return Rotation(target, phase => Quaternion.FromEuler(angles(phase)));
    }

    public Clip Rotation(SceneObject target, Func<float, Quaternion> at) =>
        With(target, ChannelKind.Rotation, phase => at(phase).AsVector4());

    public Clip Scale(SceneObject target, params (float Phase, Vector3 Scale)[] keys) => Scale(target, Through(keys));

    public Clip Scale(SceneObject target, Func<float, Vector3> at) => With(target, ChannelKind.Scale, phase => at(phase).AsVector4());

    /// <summary>Animates anything else, such as a colour. Clips blend their values when they share the one delegate.</summary>
    public Clip Value(Action<float> apply, params (float Phase, float Value)[] keys) => Value(apply, Through(keys));

    public Clip Value(Action<float> apply, Func<float, float> at) => With(apply, ChannelKind.Value, phase => new Vector4(at(phase)));

    /// <summary>Drives a float parameter of the animator, which reads 0 while no playing clip drives it.</summary>
    public Clip Parameter(string name, params (float Phase, float Value)[] keys) => Parameter(name, Through(keys));

    public Clip Parameter(string name, Func<float, float> at) => With(name, ChannelKind.Parameter, phase => new Vector4(at(phase)));

    /// <summary>Calls the action whenever play passes the phase, in either direction.</summary>
    public Clip Event(float phase, Action raise)
    {
        Events.Add((phase, raise));
        return this;
    }

    private Clip With(object target, ChannelKind kind, Func<float, Vector4> sample)
    {
        Tracks.Add(new Track(target, kind, sample));
        return this;
    }

    private Func<float, float> Through((float Phase, float Value)[] keys)
    {
        Func<float, Vector3> values = Through([.. keys.Select(key => (key.Phase, new Vector3(key.Value)))]);
        return phase => values(phase).X;
    }

    private Func<float, Vector3> Through((float Phase, Vector3 Value)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        return phase =>
        {
            int next = 0;
            while (next < keys.Length - 1 && keys[next].Phase <= phase)
                next++;

            var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
            float fraction = Eased ? Maths.SmoothStep(from.Phase, to.Phase, phase) : Maths.InverseLerp(from.Phase, to.Phase, phase);
            return phase >= to.Phase ? to.Value : Vector3.Lerp(from.Value, to.Value, fraction);
        };
    }
}
