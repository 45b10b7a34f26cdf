using Gearyard.App;
using Gearyard.Desktop;
using Gearyard.Engine;

namespace Gearyard;

/// <summary>Starts the game in its desktop window.</summary>
public static class Program
{
    private static int Main(string[] args) => Run(args, GameScenes.Build());

    /// <summary>Runs the game on <paramref name="scenes"/> with the command line <paramref name="args"/>; returns the exit code.</summary>
    public static int Run(string[] args, SceneCatalogue scenes)
    {
        var options = HostOptions.Parse(args, out var error);
        if (options is null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(HostOptions.Usage);
            return HostOptions.BadOptionsExitCode;
        }
        var adverts = new List<HouseAdvert>();
        foreach (var g in GameScenes.Adverts())
            adverts.Add(new HouseAdvert(g.Caption, g.Scene, g.Color) { Model = g.Model, Plays = g.Plays });
        return DesktopHost.Run(scenes, options, GameScenes.Prepare, CodeWarmUp.Run, adverts);
    }
}
