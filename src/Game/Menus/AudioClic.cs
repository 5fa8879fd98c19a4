namespace Windsock.Game.Menus;

/// <summary>Publishes its object's audio source as the click sound of every button.</summary>
public sealed class AudioClic : Component
{
    public static AudioClic? Instance;

    /// <summary>Plays the click, where there is one.</summary>
    public static void Play() => Config.MyAudioClic.IfPresent()?.Play();

    protected override void OnCreate()
    {
        if (Instance.IsPresent())
        {
            Owner.Remove();
            return;
        }

        Instance = this;
        Config.MyAudioClic = Owner.Get<AudioSource>();
        Config.MyAudioClic.IgnoresPause = !Config.muteAll;
    }
}
