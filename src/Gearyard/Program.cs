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
            return 64;
        }
        var adverts = new List<HouseAdvert>();
        foreach (var (caption, scene, color) in GameScenes.Adverts())
            adverts.Add(new HouseAdvert(caption, scene, color));
        return DesktopHost.Run(GameScenes.Build(), options, GameScenes.Prepare, adverts);
    }
}
