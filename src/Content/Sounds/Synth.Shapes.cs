namespace Windsock.Content.Sounds;

internal sealed partial class Synth
{
    /// <summary>A sine between -1 and 1.</summary>
    public static float Wave(float hertz, float time) => MathF.Sin(MathF.Tau * hertz * time);

    /// <summary>Rounded beats between 0 and 1.</summary>
    public static float Pulse(float hertz, float time) => MathF.Pow(0.5f + 0.5f * Wave(hertz, time), 2f);

    /// <summary>Eases from 0 to 1 in the given time and stays there.</summary>
    public static float Rise(float time, float seconds) => Maths.SmoothStep(0f, seconds, time);

    /// <summary>1 for the given length, with eased edges.</summary>
    public static float Swell(float time, float length, float edge) => Rise(time, edge) * Rise(length - time, edge);
}
