namespace Windsock.Game.Core;

/// <summary>Table-driven sine and cosine over radians, for effects that run every frame.</summary>
public static class CosSinFast
{
    private const int lookupTableSize = 1024;
    private const float mconst = lookupTableSize / Config.TwoPi;

    private static float[] mSin = [];
    private static float[] mCos = [];

    // Props use the tables in scenes that have no start-up component, too.
    static CosSinFast() => InitTab();

    public static void InitTab()
    {
        mSin = new float[lookupTableSize];
        mCos = new float[lookupTableSize];
        float angle = 0f;
        for (int i = 0; i < lookupTableSize; i++)
        {
            (mSin[i], mCos[i]) = MathF.SinCos(angle);
            angle += Config.TwoPi / lookupTableSize;
        }
    }

    public static float Sine(float radians) => mSin[Index(radians)];

    public static float Cose(float radians) => mCos[Index(radians)];

    private static int Index(float radians) => Math.Clamp((int)(Maths.Wrap(radians, Config.TwoPi) * mconst), 0, lookupTableSize - 1);
}
