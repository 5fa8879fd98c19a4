using Windsock.Desktop.Hosting;
using Windsock.Playtest;
using Windsock.Playtest.Flying;
using Windsock.Playtest.Touring;

const string Usage = """
    Usage: playtest COMMAND

      tour DIR [CHAPTER[/PICTURE]...]   writes a PNG of each place, vehicle and screen; filters match any part of a name
      missions [ID...]                  has the robot play the missions, without a window
    """;

try
{
    switch (args)
    {
        case ["tour", var folder, .. var filters]:
            return Tour.Run(folder, filters);
        case ["missions", .. var ids]:
            return MissionsCommand.Run(ids);
        default:
            Console.Error.WriteLine(Usage);
            return StartFailure.BadUsage;
    }
}
catch (Exception failure) when (failure is StartFailure or PlaytestException)
{
    Console.Error.WriteLine($"playtest: {failure.Message}");
    return 1;
}
finally
{
    SharedWindow.Close();
}
