using Raylib_cs;

namespace Gearyard.Desktop;

/// <summary>The colours and the backdrop the host's own panels (settings, grown-up check) share, matching the game's palette.</summary>
internal static class ShellColors
{
    public static readonly Color Card = new(255, 248, 236, 255);
    public static readonly Color Ink = new(45, 49, 66, 255);
    public static readonly Color Teal = new(46, 196, 182, 255);
    public static readonly Color Green = new(61, 184, 74, 255);
    public static readonly Color Track = new(222, 214, 200, 255);

    /// <summary>What every panel stands on: the frame dimmed by a dark shade of <paramref name="alpha"/>, and the card.</summary>
    public static void Backdrop(int width, int height, byte alpha, Rectangle card)
    {
        Raylib.DrawRectangle(0, 0, width, height, new Color((byte)13, (byte)20, (byte)38, alpha));
        Raylib.DrawRectangleRounded(card, 0.08f, 12, Card);
    }
}
