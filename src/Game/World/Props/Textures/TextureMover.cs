namespace Windsock.Game.World;

/// <summary>Moves a material's texture, in every frame or only in every <see cref="frameSkip"/>th.</summary>
public abstract class TextureMover : Component
{
    public Vector2 Speed;
    public Vector2 curPos;
    public int frameSkip;
    public int frameCounter;

    private Material material = Material.Matte;

    protected virtual bool SharesMaterial => false;

    /// <summary>This frame's step added to a value that starts again from 0 once it passes the limit.</summary>
    protected float Advanced(float value, float limit) => Pulse.Advance(value, Speed.X, limit);

    protected abstract void Move();

    protected override void OnFirstFrame()
    {
        MeshRenderer renderer = Owner.Get<MeshRenderer>();
        renderer.Material.UvOffset = Vector2.Zero;
        material = SharesMaterial ? renderer.Material : Pulse.OwnMaterial(Owner);
    }

    protected override void OnUpdate()
    {
        if (++frameCounter < frameSkip)
            return;
        frameCounter = 0;
        Move();
        material.UvOffset = curPos;
    }
}
