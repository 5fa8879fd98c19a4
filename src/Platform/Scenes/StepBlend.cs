namespace Windsock.Platform.Scenes;

/// <summary>
/// Smooths an object that moves in the fixed step. During the steps the object has its true pose; for the rest of the frame
/// it is shown between its last two. A position or rotation set during the frame is taken as it is, without blending.
/// </summary>
public sealed class StepBlend : Component
{
    private Track<Vector3> _position;
    private Track<Quaternion> _rotation;
    private SceneObject? _parent;

    protected override void OnEnable()
    {
        Restart();
        Runtime.Current.Stage.Blender.Add(this);
    }

    protected override void OnDisable() => Runtime.Current.Stage.Blender.Remove(this);

    internal override void OnPlacementChanged()
    {
        // The earlier pose was measured from another parent.
        if (Owner.Parent != _parent)
            Restart();
    }

    internal void BeginStep()
    {
        AcceptChanges();
        Owner.LocalPosition = _position.Before = _position.After;
        Owner.LocalRotation = _rotation.Before = _rotation.After;
    }

    internal void EndStep()
    {
        _position.Shown = _position.After = Owner.LocalPosition;
        _rotation.Shown = _rotation.After = Owner.LocalRotation;
    }

    internal void Show(float fraction)
    {
        AcceptChanges();
        if (_position.Before != _position.After)
            Owner.LocalPosition = _position.Shown = Vector3.Lerp(_position.Before, _position.After, fraction);
        if (_rotation.Before != _rotation.After)
            Owner.LocalRotation = _rotation.Shown = Quaternion.Slerp(_rotation.Before, _rotation.After, fraction);
    }

    private void Restart()
    {
        _parent = Owner.Parent;
        _position.Reset(Owner.LocalPosition);
        _rotation.Reset(Owner.LocalRotation);
    }

    private void AcceptChanges()
    {
        if (Owner.LocalPosition != _position.Shown)
            _position.Reset(Owner.LocalPosition);
        if (Owner.LocalRotation != _rotation.Shown)
            _rotation.Reset(Owner.LocalRotation);
    }

    private struct Track<T>
    {
        public T Before;
        public T After;
        public T Shown;

        public void Reset(T value) => Before = After = Shown = value;
    }
}
