namespace Windsock.Game.Ground;

/// <summary>Keeps the pilot's model on his body while he walks, and lets root motion move it while he does not.</summary>
public sealed class AnimatorMovement : Component
{
    public Character character = null!;
    public Body physicsRigidbody = null!;
    public SceneObject physicsTransform = null!;
    public Animator animator = null!;

    public void SetPositionRotation()
    {
        if (character.isMove && character.followPhysics && character.horizontalForward.LengthSquared() >= 1e-10f)
            physicsRigidbody.Rotation = Quaternion.FromHeading(character.horizontalForward.Bearing);
        if (character.followPhysics)
            Owner.CopyPose(physicsTransform);
    }

    protected override void OnCreate()
    {
        animator = Owner.Get<Animator>();
        animator.RootMoved += ApplyRootMotion;
    }

    private void ApplyRootMotion(Vector3 distance, Quaternion turn)
    {
        if (Enabled && !character.followPhysics)
            Owner.SetPose(Owner.Position + distance, Owner.Rotation * turn);
    }
}
