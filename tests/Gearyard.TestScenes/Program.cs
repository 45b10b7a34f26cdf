namespace Gearyard.TestScenes;

/// <summary>Starts the game in its desktop window, as the game's own program does, with the test scenes in its catalogue.</summary>
internal static class Program
{
    private static int Main(string[] args) => Gearyard.Program.Run(args, TestCatalogue.Build());
}
