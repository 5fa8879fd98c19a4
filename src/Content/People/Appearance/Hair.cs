/*
 * Lists hair styles, one per value; Short is 0 and so the default.
 */
namespace Windsock.Content.People.Appearance;

public enum Hair
{
    Short,
    Curly,
    Bob,
    Ponytail,
    Bun,
}
