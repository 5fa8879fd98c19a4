namespace Windsock.Game.World;

/// <summary>Shows an object as its mesh, as a flat picture, or not at all.</summary>
public sealed class BillboardOne : Component
{
    private const int AsMesh = 0, AsPicture = 1, Unseen = 2;

    public SceneObject theMesh = null!;
    public SceneObject theBB = null!;
    public int currentState = -1;

    public void SetMESH() => Show(AsMesh);

    public void SetBB() => Show(AsPicture);

    public void SetNO() => Show(Unseen);

    private void Show(int state)
    {
        if (currentState != state)
            (currentState, theMesh.Active, theBB.Active) = (state, state == AsMesh, state == AsPicture);
    }
}
