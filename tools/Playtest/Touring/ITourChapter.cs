namespace Windsock.Playtest.Touring;

/// <summary>A group of the tour's pictures. The tour finds every class that implements this.</summary>
public interface ITourChapter
{
    /// <summary>Starts the names of its files.</summary>
    string Name { get; }

    void Take(Tour tour);
}
