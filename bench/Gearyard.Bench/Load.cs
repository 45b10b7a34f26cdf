namespace Gearyard.Bench;

/// <summary>The machine's load averages, printed beside every figure of a shared machine.</summary>
internal static class Load
{
    public static string Text()
    {
        try
        {
            var parts = File.ReadAllText("/proc/loadavg").Split(' ');
            return $"{parts[0]} {parts[1]} {parts[2]}";
        }
        catch (IOException)
        {
            return "unknown";
        }
    }
}
