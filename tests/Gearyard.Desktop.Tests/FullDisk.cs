using System.Diagnostics;

namespace Gearyard.Desktop.Tests;

/// <summary>A small file system of its own, mounted in a test's folder and filled to the last byte: a full disk.</summary>
internal sealed class FullDisk : IDisposable
{
    public FullDisk(TestFolder f)
    {
        Path = f.File("full");
        Directory.CreateDirectory(Path);
        Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", Path);
        try
        {
            using var filler = new FileStream(System.IO.Path.Combine(Path, "filler"), FileMode.Create);
            var block = new byte[4096];
            while (true)
                filler.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }
    }

    /// <summary>The full folder.</summary>
    public string Path { get; }

    /// <summary>Why a full disk cannot be made here, or null when it can (root on Linux, with mount).</summary>
    public static string? SkipReason() =>
        OperatingSystem.IsLinux() && Environment.UserName == "root" && File.Exists("/bin/mount")
            ? null
            : "needs root on Linux to mount a small full file system";

    public void Dispose() => Run("umount", "-l", Path);

    private static void Run(string program, params string[] args)
    {
        using var p = Process.Start(program, args);
        p.WaitForExit();
        if (p.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', args)} exited {p.ExitCode}");
    }
}
