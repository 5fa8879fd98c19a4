namespace Windsock.Platform.Animation;

/// <summary>A clip inside a state: where it lies in the state's blend, and the animator's channel for each of its tracks.</summary>
internal sealed record BoundClip(float Threshold, Clip Clip, Channel[] Channels)
{
    public void Sample(float phase, float weight)
    {
        for (int i = 0; weight > 0f && i < Channels.Length; i++)
            Channels[i].Add(Clip.Tracks[i].Sample(phase), weight);
    }
}
