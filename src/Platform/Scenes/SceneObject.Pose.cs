/*
 * Keeps an object's local pose and derives its world pose from it when asked. World setters
 * convert to local values through the parent, and pose writes pass through Change, which marks
 * this object and its descendants stale. The next world read rebuilds the cached pose, refreshing
 * stale ancestors first. The tree relies on one rule: below a stale object everything is stale
 * too, so a fresh object has only fresh ancestors.
 */
namespace Windsock.Platform.Scenes;

public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private WorldPose _world;
    /// <summary>
    /// Starts true, so the first world read computes the pose; until then writes raise no Moved.
    /// </summary>
    private bool _stale = true;

    /// <summary>Raised when the world pose changes for the first time since it was last read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 LocalEuler
    {
        get => _localRotation.Euler;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Position
    {
        get => World.Matrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => World.Rotation;
        // World rotation is parent times local, so the parent's inverse goes on the left;
        // normalizing keeps rounding errors from building up.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    public Vector3 Euler
    {
        get => Rotation.Euler;
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>The product of the local scales down to this object.</summary>
    public Vector3 Scale => World.Scale;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up
    {
        get => Rotation * Vector3.Up;
        set => Rotation = Quaternion.Between(Vector3.Up, value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Looking(value);
    }

    /// <summary>Local to world, for row vectors.</summary>
    public ref readonly Matrix4x4 Matrix => ref World.Matrix;

    /// <summary>Changes whenever the world pose may have: a cheap way to notice that the object moved.</summary>
    public int PoseStamp => World.Stamp;

    private ref WorldPose World
    {
        get
        {
            if (_stale)
                RecomputeWorld();
            return ref _world;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Takes another object's world position and rotation.</summary>
    public void CopyPose(SceneObject other) => SetPose(other.Position, other.Rotation);

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(float x, float y, float z) =>
        LocalRotation = Quaternion.Normalize(_localRotation * Quaternion.FromEuler(x, y, z));

    public void LookAt(Vector3 point)
    {
        // A point at the object's own position gives no direction, so the rotation is left alone.
        if ((point - Position).Normalized != Vector3.Zero)
            Forward = point - Position;
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, Matrix);

    /// <summary>
    /// Undoes translation, then rotation, then scale: under an unrotated object at x 10 with scale
    /// 2, world x 14 gives local x 2.
    /// </summary>
    public Vector3 PointToLocal(Vector3 world) => DirectionToLocal(world - Position) / NonZero(Scale);

    public Vector3 DirectionToWorld(Vector3 local) => Rotation * local;

    public Vector3 DirectionToLocal(Vector3 world) => Rotation.Inverted * world;

    /// <summary>
    /// A flattened axis divides by 1 instead of 0: scale (2, 0, 1) becomes (2, 1, 1).
    /// </summary>
    private static Vector3 NonZero(Vector3 scale) =>
        new(scale.X == 0f ? 1f : scale.X, scale.Y == 0f ? 1f : scale.Y, scale.Z == 0f ? 1f : scale.Z);

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        SetPose(position, rotation);
        // A wanted scale of 3 under a parent of scale 2 gives local scale 1.5.
        LocalScale = Parent is null ? scale : scale / NonZero(Parent.Scale);
    }

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        // An equal value leaves the cache fresh and raises nothing.
        if (part.Equals(value))
            return;
        part = value;
        InvalidatePose();
    }

    private void InvalidatePose()
    {
        // Nothing below a stale object can be fresh, so the walk stops here.
        if (_stale)
            return;
        // Set before the event, so a handler that reads this object's world pose gets the new one.
        _stale = true;
        Moved?.Invoke();
        for (int i = 0; i < _children.Count; i++)
            _children[i].InvalidatePose();
    }

    private void RecomputeWorld()
    {
        // Row vectors meet the leftmost factor first: scale, rotation, the translation set below,
        // then the parent's matrix.
        Matrix4x4 local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        local.Translation = _localPosition;
        _world.Matrix = Parent is null ? local : local * Parent.Matrix;
        _world.Rotation = Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        _world.Scale = Parent is null ? _localScale : Parent.Scale * _localScale;
        // Counts rebuilds, not writes: two writes between reads add one.
        _world.Stamp++;
        _stale = false;
    }

    private struct WorldPose
    {
        public Matrix4x4 Matrix;
        public Quaternion Rotation;
        public Vector3 Scale;
        public int Stamp;
    }
}
