namespace Gearyard.Bench;

/// <summary>The process's resident memory as the operating system counts it (Linux), in MiB (1,048,576 bytes).</summary>
internal static class PeakMemory
{
    /// <summary>The highest resident memory so far, in MiB, or −1 where it cannot be read.</summary>
    public static double PeakMiB() => Read("VmHWM:");

    /// <summary>The resident memory now, in MiB, or −1 where it cannot be read.</summary>
    public static double NowMiB() => Read("VmRSS:");

    /// <summary>
    /// The resident memory now by kind: private memory (heaps, JIT code, GPU buffers of software OpenGL)
    /// and file pages (the program's and libraries' code, counted though other programs may share them).
    /// </summary>
    public static string Kinds() => $"{Measure.Num(Read("RssAnon:"))} MiB private, {Measure.Num(Read("RssFile:"))} MiB of files (code of the program and its libraries), {Measure.Num(Read("RssShmem:"))} MiB shared";

    /// <summary>Megabytes (1,000,000 bytes) of a figure in MiB, for goals stated in MB.</summary>
    public static double ToMB(double mib) => mib * 1024 * 1024 / 1e6;

    /// <summary>"X MiB (Y MB)", or "unknown".</summary>
    public static string Text(double mib) => mib < 0 ? "unknown" : $"{Measure.Num(mib)} MiB ({Measure.Num(ToMB(mib))} MB)";

    private static double Read(string field)
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
            {
                if (line.StartsWith(field, StringComparison.Ordinal))
                    return long.Parse(line[field.Length..].Trim().Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture) / 1024.0;
            }
        }
        catch (IOException)
        {
        }
        return -1;
    }
}
