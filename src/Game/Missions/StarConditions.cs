using static Windsock.Game.Core.Config.MissionTypeEnum;

namespace Windsock.Game.Missions;

/// <summary>What earns a mission's second and third star, in words and in fact.</summary>
public readonly record struct StarConditions(string TwoStars, string ThreeStars, string Bonus)
{
    private const string Checklist = "Complete <color=#FBCF40>checklist</color>";
    private const string OneStar = "Find <color=#FBCF40>1 star</color>";

    public static StarConditions Of(MissionOne mission)
    {
        string threshold = mission.Palier3Stars.ToString("F0");
        return mission.Type switch
        {
            Timeleft => new(Checklist, $"Timeleft > <color=#FBCF40>{threshold}sec</color>", "Complete checklist"),
            Stars => new(OneStar, "Find <color=#FBCF40>2 stars</color>", "Find the second star"),
            ChecklistStar => new(OneStar, Checklist, "Complete checklist"),
            ChecklistSatisfaction => new(Checklist, "<color=#FBCF40>Satisfied</color> passenger", "Satisfied passenger"),
            ChecklistFollow => new(Checklist, $"Distance < <color=#FBCF40>{threshold}m</color>", "Stay close as much as you can"),
            ChecklistRings => new(Checklist, "<color=#FBCF40>Don't touch</color> rings", "Don't touch any ring"),
            _ => new(OneStar, $"Altitude < <color=#FBCF40>{threshold}m</color>", "Stay close to ground as much as you can"),
        };
    }

    /// <summary>Which of the two conditions the run just won has met.</summary>
    public static (bool TwoStars, bool ThreeStars) Met(MissionOne mission, AirplaneMaps result) => mission.Type switch
    {
        Timeleft => (result.winChecklist, result.winScore >= mission.Palier3Stars),
        Stars => (result.winGetStar > 0, result.winGetStar > 1),
        ChecklistStar => (result.winGetStar > 0, result.winChecklist),
        RazmotteStar => (result.winGetStar > 0, result.winProgressbar),
        _ => (result.winChecklist, result.winProgressbar),
    };

    /// <summary>How many stars of a row light up for a stored count; anything unexpected lights all three.</summary>
    public static int Lit(int count) => count is >= 0 and < 3 ? count : 3;
}
