using Gearyard.Desktop;

namespace Gearyard;

/// <summary>Starts the game in its desktop window.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var options = HostOptions.Parse(args, out var error);
        if (options is null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(HostOptions.Usage);
            return HostOptions.BadOptionsExitCode;
        }
        return DesktopHost.Run(GameScenes.Build(), options, GameScenes.Prepare);
    }
}
