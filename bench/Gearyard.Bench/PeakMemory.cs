namespace Gearyard.Bench;

/// <summary>The process's peak resident memory as the operating system counts it (Linux).</summary>
internal static class PeakMemory
{
    public static string Text()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
            {
                if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                    return $"{Measure.Num(long.Parse(line[6..].Trim().Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture) / 1024.0)} MB";
            }
        }
        catch (IOException)
        {
        }
        return "unknown";
    }
}
