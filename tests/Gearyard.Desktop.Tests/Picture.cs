using Raylib_cs;

namespace Gearyard.Desktop.Tests;

/// <summary>A saved screenshot read back for checks (the window library decodes PNG without a window).</summary>
internal sealed class Picture
{
    private readonly Color[] pixels;

    private Picture(int width, int height, Color[] pixels)
    {
        Width = width;
        Height = height;
        this.pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>How the game's log begins the line that names a screenshot F12 saved.</summary>
    public const string ShotSaved = "info: screenshot saved to ";

    /// <summary>
    /// The file of the next F12 shot after <paramref name="shotsBefore"/> earlier ones, once the game has
    /// logged it saved (the file is whole only then: a picture still being written already has a
    /// length); null when none comes within 30 s.
    /// </summary>
    public static string? WaitForShot(GameRun run, int shotsBefore)
    {
        if (!run.WaitForLines(ShotSaved, shotsBefore + 1, TimeSpan.FromSeconds(30)))
            return null;
        return run.Lines.Where(l => l.StartsWith(ShotSaved, StringComparison.Ordinal)).ElementAt(shotsBefore)[ShotSaved.Length..];
    }

    /// <summary>Sleeps until <paramref name="seconds"/> have passed on <paramref name="since"/> (a moment of play timed from the scene's start).</summary>
    public static void WaitUntil(System.Diagnostics.Stopwatch since, double seconds)
    {
        var left = seconds - since.Elapsed.TotalSeconds;
        if (left > 0)
            Thread.Sleep(TimeSpan.FromSeconds(left));
    }

    public static unsafe Picture Load(string path)
    {
        var image = Raylib.LoadImage(path);
        try
        {
            var colors = Raylib.LoadImageColors(image);
            var copy = new Color[image.Width * image.Height];
            new Span<Color>(colors, copy.Length).CopyTo(copy);
            Raylib.UnloadImageColors(colors);
            return new Picture(image.Width, image.Height, copy);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>The pixel at (x, y) from the top-left.</summary>
    public Color At(int x, int y) => pixels[y * Width + x];

    /// <summary>How many different colours a coarse grid over the picture shows (a blank frame shows one).</summary>
    public int DistinctColours()
    {
        var seen = new HashSet<int>();
        for (var y = 0; y < Height; y += 8)
        {
            for (var x = 0; x < Width; x += 8)
            {
                var c = At(x, y);
                seen.Add((c.R >> 3) << 10 | (c.G >> 3) << 5 | (c.B >> 3));
            }
        }
        return seen.Count;
    }
}
