/*
 * Turns the command line into an immutable record of options that starts from the defaults. Parse
 * takes the arguments from a queue, and an option with a value takes that from the same queue
 * through ValueOf. Bad input ends in a StartFailure built by Misuse, which carries the usage exit
 * code.
 */
using System.Globalization;

namespace Windsock.Desktop.Hosting;

/// <summary>The command line.</summary>
public sealed record LaunchOptions
{
    public const string Usage = """
        Usage: windsock [options]

          --data-dir DIR   keep the save, the log and settings.json in DIR
          --size WxH       open the window at this size (default 1280x720)
          --fullscreen     fill the screen
          --debug          write the detailed log lines and show the developer tools
          --help           show this text
        """;

    private const int ShortestSide = 240;
    private const int LongestSide = 8192;

    /// <summary>
    /// DoNotVerify yields the path even when the folder does not exist yet; without it the result
    /// would be an empty string.
    /// </summary>
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        App.ProductName);

    public (int Width, int Height) Size { get; init; } = (1280, 720);
    public bool Fullscreen { get; init; }
    public bool Debug { get; init; }
    public bool ShowHelp { get; init; }

    /// <exception cref="StartFailure">An option is unknown or its value is missing or unusable.</exception>
    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var options = new LaunchOptions();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out string? option))
        {
            // Each option replaces the record with a changed copy, so a repeated option's last
            // value wins. Parsing goes on after --help, so a later unknown option still fails.
            options = option switch
            {
                "--data-dir" => options with { DataFolder = Path.GetFullPath(ValueOf(option, rest)) },
                "--size" => options with { Size = ParseSize(ValueOf(option, rest)) },
                "--fullscreen" => options with { Fullscreen = true },
                "--debug" => options with { Debug = true },
                "--help" => options with { ShowHelp = true },
                _ => throw Misuse($"unknown option '{option}'"),
            };
        }

        return options;
    }

    /// <summary>
    /// A value starting with two dashes counts as missing, so "--data-dir --debug" fails instead of
    /// naming a folder "--debug".
    /// </summary>
    private static string ValueOf(string option, Queue<string> rest) =>
        rest.TryDequeue(out string? value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw Misuse($"{option} needs a value");

    /// <summary>
    /// The pattern needs exactly two parts: "1280x720" gives (1280, 720), while "1280" or "1x2x3"
    /// is refused.
    /// </summary>
    private static (int, int) ParseSize(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } across && Side(height) is { } down
            ? (across, down)
            : throw Misuse($"--size takes WxH with sides from {ShortestSide} to {LongestSide}, not '{text}'");

    private static int? Side(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int side) && side is >= ShortestSide and <= LongestSide ? side : null;

    private static StartFailure Misuse(string problem) => new($"{problem}; see --help.", StartFailure.BadUsage);
}
