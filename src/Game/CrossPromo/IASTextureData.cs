namespace Windsock.Game.CrossPromo;

/// <summary>A loaded advert image and, once built, its animation.</summary>
public sealed class IASTextureData
{
    public Texture? staticTexture;
    public List<IASAnimatedFrameData> animatedTextureFrames = [];

    /// <summary>The frame count once the animation is built; 0 before.</summary>
    public int animationFrames;
}
