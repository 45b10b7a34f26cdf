using Raylib_cs;

namespace Gearyard.Desktop;

/// <summary>The colours the host's own panels (settings, grown-up check) share, matching the game's palette.</summary>
internal static class ShellColors
{
    public static readonly Color Card = new(255, 248, 236, 255);
    public static readonly Color Ink = new(45, 49, 66, 255);
    public static readonly Color Teal = new(46, 196, 182, 255);
    public static readonly Color Green = new(61, 184, 74, 255);
    public static readonly Color Track = new(222, 214, 200, 255);
}
