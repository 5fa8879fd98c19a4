namespace Windsock.Game.Flight;

/// <summary>A control that is on or off, and shows which with the sprite of its own image.</summary>
public abstract class TwoStateButton : Component
{
    public bool onOff;
    public Sprite textureOn = null!;
    public Sprite textureOff = null!;

    protected Image imageButton => field ??= Owner.Get<Image>();
    protected AudioSource thisAudio => field ??= Owner.Get<AudioSource>();

    protected void Show(bool on)
    {
        onOff = on;
        imageButton.Sprite = on ? textureOn : textureOff;
    }
}
