/*
 * Moves sprite by sens, which is 1 or -1, each time count reaches TimeInterval. Enabling it again
 * restarts the run from the first sprite.
 */
namespace Windsock.Game.World;

/// <summary>Runs an image forth and back through at least two sprites.</summary>
public sealed class SpriteAnimator : Component
{
    public Image myImage = null!;
    public Sprite[] allSprite = [];
    public float TimeInterval;
    public int sens = 1;
    public int sprite;
    public float count;

    protected override void OnEnable()
    {
        (count, sens, sprite) = (0f, 1, 0);
        myImage.Sprite = allSprite[0];
    }

    protected override void OnUpdate()
    {
        count += Clock.Delta;
        if (count < TimeInterval)
            return;
        count = 0f;
        // Turns round before stepping, so three sprites run 0, 1, 2, 1, 0 and no end is shown
        // twice.
        if (sprite + sens < 0 || sprite + sens >= allSprite.Length)
            sens = -sens;
        sprite += sens;
        myImage.Sprite = allSprite[sprite];
    }
}
