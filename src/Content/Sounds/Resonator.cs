/*
 * Filters a signal one sample per call, keeping its state in two fields, so each stream needs its
 * own instance and its samples in order.
 */
namespace Windsock.Content.Sounds;

/// <summary>A band-pass filter that stays stable while its frequency moves.</summary>
internal sealed class Resonator
{
    private float _band;
    private float _low;

    public float Next(float input, float hertz, float sharpness)
    {
        // The cap at 0.45 of the sample rate keeps the tangent finite; at 0.5 it would blow up.
        float gain = MathF.Tan(MathF.PI * MathF.Min(hertz / Synth.Rate, 0.45f));
        float band = (_band + gain * (input - _low)) / (1f + gain * (gain + 1f / sharpness));
        _band = 2f * band - _band;
        _low += 2f * gain * band;
        return band / sharpness;
    }
}
