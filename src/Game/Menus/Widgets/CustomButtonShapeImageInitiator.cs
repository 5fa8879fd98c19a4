namespace Windsock.Game.Menus;

/// <summary>Lets presses through the transparent parts of its image.</summary>
public sealed class CustomButtonShapeImageInitiator : Component
{
    protected override void OnFirstFrame() => Owner.Get<Image>().AlphaHitThreshold = 0.01f;
}
