using System.Reflection;

namespace Gearyard.App;

/// <summary>The corner's "about" lines: the game's version as built, its licence, and where progress is saved.</summary>
public static class CornerAbout
{
    /// <summary>The game's own licence and those of the libraries it is built on.</summary>
    public const string Licence = "all rights reserved · built with raylib and Raylib-cs (zlib licence) and Jitter2 (MIT licence)";

    /// <summary>The longest path shown whole; a longer one keeps its start and its end.</summary>
    public const int LongestPath = 80;

    /// <summary>The version the game was built as (without the build's source mark).</summary>
    public static string Version()
    {
        var assembly = typeof(CornerAbout).Assembly;
        var v = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
            ?? assembly.GetName().Version?.ToString(3) ?? "";
        var plus = v.IndexOf('+', StringComparison.Ordinal);
        return plus < 0 ? v : v[..plus];
    }

    /// <summary>"Gearyard 0.4.0 · licence: …".</summary>
    public static string VersionLine() => $"Gearyard {Version()} · {Licence}";

    /// <summary>Where the store's file is, shortened in the middle when it is very long.</summary>
    public static string SavedLine(string? path)
    {
        if (path is null)
            return "Progress is kept only while the game runs (no folder to save in)";
        if (path.Length > LongestPath)
            path = string.Concat(path.AsSpan(0, LongestPath / 2 - 2), "…", path.AsSpan(path.Length - LongestPath / 2 + 1));
        return "Progress is saved in " + path;
    }
}
