namespace Windsock.Platform.Animation;

/// <summary>One animated value. It sums what the playing clips want; the weight they leave over goes to the rest pose.</summary>
internal sealed class Channel(object target, ChannelKind kind)
{
    private Vector4? _rest;
    private SceneObject? _parent;
    private Vector4 _sum;
    private float _weight;

    public void Add(Vector4 value, float weight)
    {
        // q and -q are the same rotation; only the nearer of the two blends the short way round.
        bool opposed = kind == ChannelKind.Rotation && Vector4.Dot(_sum, value) < 0f;
        _sum += value * (opposed ? -weight : weight);
        _weight += weight;
    }

    public void Apply(Animator animator)
    {
        if (target is SceneObject joint)
            Move(joint);
        else if (target is string parameter)
            animator.SetFloat(parameter, _sum.X);
        else if (_weight > 0f)
            ((Action<float>)target)(_sum.X / _weight);

        _sum = Vector4.Zero;
        _weight = 0f;
    }

    private void Move(SceneObject joint)
    {
        if (_rest is null)
            (_rest, _parent) = (Read(joint), joint.Parent);

        // A part that has broken off belongs to the physics.
        if (joint.Parent != _parent)
            return;

        Add(_rest.Value, MathF.Max(1f - _weight, 0f));
        if (kind == ChannelKind.Position)
            joint.LocalPosition = _sum.AsVector3();
        else if (kind == ChannelKind.Rotation)
            joint.LocalRotation = Quaternion.Normalize(_sum.AsQuaternion());
        else
            joint.LocalScale = _sum.AsVector3();
    }

    private Vector4 Read(SceneObject joint) => kind switch
    {
        ChannelKind.Position => joint.LocalPosition.AsVector4(),
        ChannelKind.Rotation => joint.LocalRotation.AsVector4(),
        _ => joint.LocalScale.AsVector4(),
    };
}
