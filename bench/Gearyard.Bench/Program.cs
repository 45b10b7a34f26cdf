/*
 * Hands the process over to one benchmark: the first argument is the mode, the rest go to that
 * benchmark's Run, and its return value becomes the exit code. BenchPrefs checks the remaining
 * arguments before the mode is looked at, so a refusal ends the run with 2 whichever mode was
 * named.
 */
namespace Gearyard.Bench;

/// <summary>Benchmarks of the runtime, physics, rendering and the game's scenes. The first argument picks one.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var mode = args.Length > 0 ? args[0] : "";
        // Slicing from 1 would throw on an empty array, so no arguments gives an empty rest.
        var rest = args.Length > 0 ? args[1..] : [];
        if (BenchPrefs.Refusal(rest) is { } refusal)
        {
            Console.Error.WriteLine(refusal);
            return 2;
        }
        switch (mode)
        {
            case "runtime":
                return RuntimeBench.Run(rest);
            case "physics":
                return PhysicsBench.Run(rest);
            case "soak":
                return SoakBench.Run(rest);
            case "window-soak":
                return WindowSoakBench.Run(rest);
            case "frame":
                return FrameBench.Run(rest);
            case "render":
                return RenderBench.Run(rest);
            case "startup":
                return StartupBench.Run(rest);
            case "layouts":
                return LayoutSearch.Run(rest);
            case "switch":
                return SwitchBench.Run(rest);
            case "child":
                return ChildBench.Run(rest);
            default:
                Console.WriteLine("usage: Gearyard.Bench <runtime|physics|soak|window-soak|frame|render|startup|switch|layouts|child> [options]");
                // Running it bare only asks for the usage and exits 0; an unknown mode such as
                // "frames" exits 2.
                return mode.Length == 0 ? 0 : 2;
        }
    }
}
