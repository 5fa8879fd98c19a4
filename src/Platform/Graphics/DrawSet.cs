namespace Windsock.Platform.Graphics;

/// <summary>The running <see cref="Visual"/> components of a stage, in no particular order.</summary>
public sealed class DrawSet
{
    private readonly List<Visual> _all = [];
    private readonly List<Camera> _cameras = [];

    public IReadOnlyList<Visual> All => _all;

    /// <summary>The running cameras in the order they were enabled.</summary>
    public IReadOnlyList<Camera> Cameras => _cameras;

    internal void Add(Camera camera) => _cameras.Add(camera);

    internal void Remove(Camera camera) => _cameras.Remove(camera);

    internal void Add(Visual visual)
    {
        visual.Slot = _all.Count;
        _all.Add(visual);
    }

    internal void Remove(Visual visual)
    {
        Visual last = _all[^1];
        last.Slot = visual.Slot;
        _all[last.Slot] = last;
        _all.RemoveAt(_all.Count - 1);
    }
}
