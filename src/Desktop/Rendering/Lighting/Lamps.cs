using Windsock.Desktop.Rendering.Culling;

namespace Windsock.Desktop.Rendering.Lighting;

/// <summary>The few spot lights nearest the camera, which are all that the shaders have room for.</summary>
internal sealed class Lamps
{
    public const int Capacity = 4;

    private readonly List<(SpotLight Lamp, Sphere Lit, float Distance)> _nearest = [];

    /// <summary>Lamps add little by day, and lighting with them is costly, so they only count once the light fails.</summary>
    public static float Darkness => Maths.InverseLerp(0.85f, 0.45f, Atmosphere.Current.ShadeColor.G + Atmosphere.Current.SunColor.G * 0.6f);

    public int Count => _nearest.Count;

    public SpotLight this[int index] => _nearest[index].Lamp;

    public void Clear() => _nearest.Clear();

    public void Consider(SpotLight lamp, View view)
    {
        var lit = new Sphere(lamp.Owner.Position + lamp.Owner.Forward * (lamp.Range / 2f), lamp.Range * 0.8f);
        float distance = lit.DistanceFrom(view.Eye);
        if (lamp.Intensity * Darkness <= 0f || distance > view.ReachOf(lamp) || !view.Sees(lit))
            return;

        int place = _nearest.Count;
        while (place > 0 && _nearest[place - 1].Distance > distance)
            place--;
        _nearest.Insert(place, (lamp, lit, distance));
        if (_nearest.Count > Capacity)
            _nearest.RemoveAt(Capacity);
    }

    public bool Reach(Sphere sphere)
    {
        foreach (var (_, lit, _) in _nearest)
        {
            if (lit.DistanceFrom(sphere.Centre) < sphere.Radius)
                return true;
        }

        return false;
    }
}
