namespace Windsock.Game.Missions;

/// <summary>The arrow above the leader. It faces the camera and grows with the distance, and bobs until the leader leaves.</summary>
public sealed class ArrowIndicatorBehaviour : Component
{
    private const float BobbingReach = 50f;

    public static ArrowIndicatorBehaviour? Instance;

    /// <summary>Metres of camera distance per unit of scale.</summary>
    public float DistanceScalor;

    public Vector3 StartPosition;

    private MeshRenderer ArrowSpriteRendererComp = null!;
    private Animator animator = null!;

    public void Enable()
    {
        ArrowSpriteRendererComp.Enabled = true;
        animator.Enabled = true;
        animator.Play("ArrowBump");
    }

    public void Disable() => ArrowSpriteRendererComp.Enabled = false;

    protected override void OnCreate()
    {
        Instance = this;
        ArrowSpriteRendererComp = Owner.Get<MeshRenderer>();
        animator = Owner.Get<Animator>();
    }

    protected override void OnFirstFrame()
    {
        Disable();
        StartPosition = Owner.Position;
    }

    protected override void OnUpdate()
    {
        if (Vector3.Distance(Owner.Position, StartPosition) > BobbingReach)
            animator.Enabled = false;
        if (Camera.Main?.Owner.Position is not { } eye)
            return;

        Owner.LookAt(eye);
        Owner.Parent!.LocalScale = new Vector3(Math.Clamp(Vector3.Distance(eye, Owner.Position) / DistanceScalor, 1f, 5f));
    }
}
