using Gearyard.Engine;

namespace Gearyard.Desktop;

public sealed partial class DesktopHost
{
    /// <summary>
    /// Runs the game until its window closes (or <see cref="HostOptions.ExitAfter"/> passes) and returns the
    /// exit code. <paramref name="prepare"/> runs on the new process before its first scene loads (clips, services);
    /// <paramref name="background"/> runs on a worker thread once the first frame is on screen, and must not
    /// touch the window or the running process; <paramref name="adverts"/> are the games the house adverts show.
    /// </summary>
    public static int Run(SceneCatalogue catalogue, HostOptions options, Action<GameProcess>? prepare = null, Action? background = null, IReadOnlyList<HouseAdvert>? adverts = null)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        ArgumentNullException.ThrowIfNull(options);
        var names = new List<string>(catalogue.Count);
        foreach (var entry in catalogue.Entries)
            names.Add(entry.Name);
        if (options.ShowHelp)
        {
            Console.WriteLine(HostOptions.HelpWithScenes(names));
            return 0;
        }
        if (options.Check(names) is { } problem)
        {
            Console.Error.WriteLine(problem);
            return HostOptions.BadOptionsExitCode;
        }
        if (!DisplayProbe.HasDisplay())
        {
            Console.Error.WriteLine(DisplayProbe.NoDisplayMessage);
            return NoDisplayExitCode;
        }
        var data = Path.GetFullPath(options.DataFolder ?? PreferenceStore.DefaultFolder());
        using var instance = TakeInstanceLock(data, out var running);
        if (running)
        {
            var said = $"Gearyard is already running with its progress in {data}: close that one first";
            Console.Error.WriteLine(said);
            if (options.FromDesktopEntry)
                MessageWindow.Show("Gearyard is already open", "Close the other Gearyard window first.", options.IconPng);
            return AlreadyRunningExitCode;
        }
        using var host = new DesktopHost(catalogue, options, prepare, background, adverts, data);
        host.ListenForSignals();
        host.Open();
        return host.Loop();
    }

    /// <summary>The data folder's lock; with a folder that cannot hold one the game plays without it (the store then says it cannot save).</summary>
    private static InstanceLock? TakeInstanceLock(string folder, out bool running)
    {
        running = false;
        try
        {
            var taken = InstanceLock.TryTake(folder);
            running = taken is null;
            return taken;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
