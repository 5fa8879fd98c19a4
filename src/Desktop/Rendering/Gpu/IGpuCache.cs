namespace Windsock.Desktop.Rendering.Gpu;

/// <summary>What the device needs of a cache in order to empty it.</summary>
internal interface IGpuCache
{
    int Count { get; }

    /// <summary>Frees whatever was not asked for since the last sweep.</summary>
    void Sweep();

    /// <summary>Frees everything, pinned or not.</summary>
    void Clear();
}
