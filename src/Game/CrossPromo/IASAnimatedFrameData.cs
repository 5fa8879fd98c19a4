namespace Windsock.Game.CrossPromo;

/// <summary>One frame of an advert's animation.</summary>
public sealed class IASAnimatedFrameData
{
    public Texture texture = null!;

    /// <summary>Seconds the frame stays up.</summary>
    public float timeUntilFrameChange;
}
