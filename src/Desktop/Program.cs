/*
 * Prints the usage or runs the game, and turns a StartFailure into an error line and exit code.
 */
using Windsock.Desktop.Hosting;

try
{
    LaunchOptions options = LaunchOptions.Parse(args);
    if (options.ShowHelp)
        Console.WriteLine(LaunchOptions.Usage);
    else
        GameHost.Run(options);
    return 0;
}
catch (StartFailure failure)
{
    Console.Error.WriteLine($"windsock: {failure.Message}");
    return failure.ExitCode;
}
