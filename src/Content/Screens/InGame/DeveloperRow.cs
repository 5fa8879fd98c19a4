using Windsock.Content.Screens.Kit;

namespace Windsock.Content.Screens.InGame;

/// <summary>
/// What a developer build adds to the in-game layer: a block of buttons that respawns the walking player at any mission, a
/// button that writes a picture of the mission positions, and a spare pointer pad in the lower left corner. They keep to the
/// corners that the game's own controls leave free: the block on the pad, left of the get-in buttons, and the picture's
/// button on the right below the mini-map.
/// </summary>
public static class DeveloperRow
{
    private const float CellWidth = 90f;
    private const float CellHeight = 46f;
    private const float Gap = 6f;

    public static void AddTo(SceneObject layer, AirplaneMaps world)
    {
        SceneObject root = layer.Box("Developer").Add(new ActiveInDebug()).Owner;
        SceneObject row = root.Box("Mission row");
        // First, so that the row's buttons lie over it.
        Image pad = row.Image("Spare pad", Shapes.Outline(12f, 2f), Theme.Line.WithAlpha(0.5f)).At(Anchor.BottomLeft, 0f, 0f, 300f, 300f);
        pad.BlocksPointer = true;
        pad.Owner.Add(new MyControl { c = layer.Get<Canvas>() });
        DebugMission missions = root.Add(new DebugMission { Row = row });
        Cell(row, 0).Button("--", missions.Previous, textSize: 20f).Owner.Inset(0f);
        Cell(row, 1).Button("++", missions.Next, textSize: 20f).Owner.Inset(0f);
        missions.Number = Cell(row, 2).Panel("Number", Theme.Sunken).Label("1", 22f).Inset(0f);
        Cell(row, 3).Button("SPAWN", missions.Spawn, textSize: 16f).Owner.Inset(0f);
        Cell(row, 4).Button("RESET", missions.DeleteProgress, style: ButtonStyle.Danger, textSize: 16f).Owner.Inset(0f);
        Cell(row, 5).Button("STAR+10", missions.AddTenStars, textSize: 16f).Owner.Inset(0f);

        GenerateMap map = root.Add(new GenerateMap { AllMissions = world.MissionContainer });
        root.Button("Generate Map", map.Generate, textSize: 15f).At(Anchor.TopRight, -16f, -204f, 100f, 50f);
    }

    /// <summary>The place of the control at this index: three to a line, in two lines along the bottom left corner.</summary>
    private static SceneObject Cell(SceneObject row, int index) =>
        row.Box("Cell " + index).At(Anchor.BottomLeft, Gap + index % 3 * (CellWidth + Gap),
            Gap + (1 - index / 3) * (CellHeight + Gap), CellWidth, CellHeight);
}
