namespace Windsock.Game.World;

/// <summary>
/// One value that the developer console edits: one level of a per-level setting of <see cref="ManageQuality"/>, or one of
/// its two single values. Its names are those of the console's input, label and saved key.
/// </summary>
/// <param name="Setter">The console operation that stores it.</param>
/// <param name="Label">The label that shows the value in use.</param>
/// <param name="Input">The field it is typed in.</param>
/// <param name="Key">The saved key that <see cref="ManageQuality"/> reads at its creation.</param>
/// <param name="Level">The <see cref="QualityLevel"/> it belongs to, or null for a single value.</param>
/// <param name="AcceptsDecimal">Whether the field takes a decimal number rather than only a whole one.</param>
/// <param name="IsWholeKey">Whether the key holds the value rounded to a whole number.</param>
public sealed record ConsoleSetting(string Setter, string Label, string Input, string Key, int? Level, bool AcceptsDecimal,
    bool IsWholeKey, Func<ManageQuality, float> Read, Action<ManageQuality, float> Write);
