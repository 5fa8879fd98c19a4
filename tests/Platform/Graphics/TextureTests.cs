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
}
