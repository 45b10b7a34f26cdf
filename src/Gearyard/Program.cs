using Gearyard.App;
using Gearyard.Desktop;
using Gearyard.Engine;
using Gearyard.Front;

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
            // One line, as the README promises; the options are one --help away.
            Console.Error.WriteLine(error!.Contains("--help", StringComparison.Ordinal) ? error : error + " (--help lists the options)");
            return HostOptions.BadOptionsExitCode;
        }
        options.IconPng = Icon();
        var adverts = new List<HouseAdvert>();
        foreach (var g in GameScenes.Adverts())
            adverts.Add(new HouseAdvert(g.Caption, g.Scene, g.Color) { Model = g.Model, Plays = g.Plays });
        return DesktopHost.Run(scenes, options, GameScenes.Prepare, CodeWarmUp.Run, adverts);
    }

    /// <summary>The game's picture (the workshop's digger), for the window and the desktop.</summary>
    private static ReadOnlyMemory<byte> Icon()
    {
        using var stream = typeof(Program).Assembly.GetManifestResourceStream("gearyard.png");
        if (stream is null)
            return ReadOnlyMemory<byte>.Empty;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
