/*
 * Relays step starts, step ends and the blend fraction to the components registered here while
 * they are enabled.
 */
namespace Windsock.Platform.Scenes;

/// <summary>Drives the running <see cref="StepBlend"/> components.</summary>
internal sealed class StepBlender
{
    private readonly List<StepBlend> _blends = [];

    public void Add(StepBlend blend) => _blends.Add(blend);

    public void Remove(StepBlend blend) => _blends.Remove(blend);

    /// <summary>
    /// The list must not change during a pass: ForEach and foreach both throw then.
    /// </summary>
    public void BeginStep() => _blends.ForEach(static blend => blend.BeginStep());

    public void EndStep() => _blends.ForEach(static blend => blend.EndStep());

    public void Show(float fraction)
    {
        foreach (StepBlend blend in _blends)
            blend.Show(fraction);
    }
}
