namespace Windsock.Tests.Platform.Graphics;

public sealed class TextureTests
{
    [Fact]
    public void A_copy_learns_which_rows_changed_since_it_was_made()
    {
        var texture = new Texture(8, 100);
        int copied = texture.Version;
        texture.MarkCopied();
        texture.MarkChanged(40, 10);
        texture.MarkChanged(20, 5);
        Assert.Equal((20, 50), texture.RowsChangedSince(copied));

        // A copy older than the last one cannot know what changed in between.
        Assert.Equal((0, 100), texture.RowsChangedSince(copied - 1));

        copied = texture.Version;
        texture.MarkCopied();
        Assert.Equal((0, 0), texture.RowsChangedSince(copied));
        texture.MarkChanged(90, 10);
        texture.MarkChanged();
        Assert.Equal((0, 100), texture.RowsChangedSince(copied));
    }

    [Fact]
    public void A_texture_that_does_not_keep_its_pixels_makes_them_again_after_letting_go()
    {
        int fills = 0;
        var texture = new Texture(4, 4, pixels => pixels[5] = (uint)++fills) { KeepsPixels = false };
        uint[] first = texture.Pixels;
        Assert.Same(first, texture.Pixels);

        texture.LetGo();
        Assert.NotSame(first, texture.Pixels);
        Assert.Equal(2u, texture.Pixels[5]);

        // Pixels written after they were made cannot be made again, so they stay; so do those of a texture that keeps them.
        texture.Pixels[0] = 7u;
        texture.MarkChanged();
        texture.LetGo();
        Assert.Equal(7u, texture.Pixels[0]);

        var kept = new Texture(4, 4, pixels => pixels[0] = 1u);
        uint[] keptPixels = kept.Pixels;
        kept.LetGo();
        Assert.Same(keptPixels, kept.Pixels);
        Assert.Equal(2, fills);
    }
}
