/*
 * Follows three keys through the cache's sweeps: one asked for again, one left idle and one
 * pinned. The copies are held outside the cache, because asking for a key counts as use and would
 * change the result.
 */
using Windsock.Desktop.Rendering.Gpu;

namespace Windsock.Tests.Desktop;

public sealed class GpuCacheTests
{
    private sealed class Copy : IDisposable
    {
        public bool IsFreed { get; private set; }

        public void Dispose() => IsFreed = true;
    }

    [Fact]
    public void A_sweep_frees_what_was_not_asked_for_since_the_last_but_never_what_is_pinned()
    {
        var (drawn, idle, pinned) = (new object(), new object(), new object());
        var cache = new GpuCache<object, Copy>(_ => new Copy(), key => key == pinned);
        var (drawnCopy, idleCopy, pinnedCopy) = (cache[drawn], cache[idle], cache[pinned]);

        // All three were just asked for, so this sweep only starts a new period.
        cache.Sweep();
        _ = cache[drawn];
        cache.Sweep();
        Assert.False(drawnCopy.IsFreed);
        Assert.True(idleCopy.IsFreed);

        cache.Sweep();
        cache.Sweep();
        Assert.True(drawnCopy.IsFreed);
        Assert.False(pinnedCopy.IsFreed);
        // A freed key would get a new copy here.
        Assert.Same(pinnedCopy, cache[pinned]);

        cache.Clear();
        Assert.True(pinnedCopy.IsFreed);
        Assert.Equal(0, cache.Count);
    }
}
