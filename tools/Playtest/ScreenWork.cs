namespace Windsock.Playtest;

/// <summary>What a player does on the game's screens, with keys and clicks only.</summary>
public sealed class ScreenWork(Session session)
{
    public void EnterWorldFromMenu()
    {
        Click("Play");
        Click("Start", patience: 30f);
        session.RunUntil(() => session.CanClick("Pause") || session.CanClick("Close advert"), 30f);

        // Play may bring an advert first, which closes on a click.
        if (session.CanClick("Close advert"))
        {
            Click("Close advert");
            session.RunUntil(() => session.CanClick("Pause"), 5f);
        }
    }

    /// <summary>Opens the vehicle choice at the marker that the pilot stands at.</summary>
    public void AcceptMission() => Click("Accept Mission");

    /// <summary>Steps down the vehicle list to that aircraft.</summary>
    public void Pick(Config.AircraftEnum aircraft)
    {
        SelectionUI choice = Config.MySelectionUI!;
        for (int row = 0; choice.CurrentVehicle!.GetID() != (int)aircraft; row++)
        {
            if (row == choice.VehicleListSorted.Count)
                throw new PlaytestException($"{aircraft} is not offered here.");
            session.Press(Key.Down);
        }
    }

    public void Go() => Click("Go");

    /// <summary>Waits for the pilot to board, and accepts the briefing.</summary>
    public void Launch()
    {
        Click("Launch", patience: 30f);
        session.RunUntil(() => session.CanClick("Pause"), 1f);
    }

    /// <summary>From standing at a marker to sitting in its own aircraft with the mission running.</summary>
    public void StartMission()
    {
        AcceptMission();
        Go();
        Launch();
    }

    /// <summary>Leaves the result screen, declining the rating question, and waits to be in the world again.</summary>
    public void Continue()
    {
        session.RunUntil(() => Config.MyManageDialog!.WinUI.IsShown, 10f);
        session.Run(1f);
        while (MessagePopupManager.Instance!.Container.IsShown)
            session.Press(Key.Escape);
        Click("Continue");
        session.RunUntil(() => ClickLockManager.Instance!.activeClickLockCount == 0, 10f);
    }

    /// <summary>From the failure screen to the same mission running again.</summary>
    public void Retry()
    {
        Click("Retry");
        Launch();
    }

    /// <summary>Clicks a control as soon as it is there and has stopped moving.</summary>
    public void Click(string control, float patience = 5f)
    {
        try
        {
            session.RunUntil(() => session.CanClick(control), patience, $"the button '{control}'");
        }
        catch (PlaytestException missing)
        {
            throw new PlaytestException($"{missing.Message}. The screen reads: {string.Join(" | ", session.VisibleTexts)}");
        }

        session.Run(0.3f);
        session.Click(control);
    }
}
