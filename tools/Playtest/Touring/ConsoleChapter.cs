/*
 * Opens the developer console in the flight scene, changes one camera distance to 600 and closes
 * it again. The first and last pictures show the same scene before and after the edit, so the
 * steps between must leave the console shut.
 */
namespace Windsock.Playtest.Touring;

/// <summary>The developer console in the flight scene: its prompt, its table, and an edited distance taking effect.</summary>
public sealed class ConsoleChapter : ITourChapter
{
    public string Name => "console";

    public void Take(Tour tour)
    {
        using Session session = Session.In("FreeFlight");
        session.Run(2f);
        tour.Shoot(session, "before");

        // The prompt is typed into only after all twenty clicks on the hidden button.
        for (int press = 0; press < 20; press++)
            session.Click("Hidden developer button");
        session.Type("kqz");
        tour.Shoot(session, "prompt");
        session.Press(Key.Enter);
        session.Run(0.6f);
        tour.Shoot(session, "open");

        session.Click("CamDistInputHigh");
        session.Type("600");
        session.Press(Key.Enter);
        session.Run(0.6f);
        tour.Shoot(session, "edited");
        session.Click("Close");
        session.Run(0.5f);
        tour.Shoot(session, "far-plane-600");
    }
}
