using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>The shared looks of the workshop: the ghost of a missing part, glass, lamps and the greyed locked form.</summary>
public static class PartLook
{
    /// <summary>A missing part's place: a soft glowing see-through blue that reads as "put it here".</summary>
    public static Material Ghost() => new(new Color(0.55f, 0.9f, 1f, 0.45f)) { Name = GhostName, Emission = 0.55f };

    /// <summary>The name of a missing part's glowing material.</summary>
    public const string GhostName = "Ghost";

    /// <summary>Rubber of tyres and tracks, the installed look of parts tagged "Track".</summary>
    public static Material Rubber() => new(Palette.Tyre) { Name = "Rubber" };

    /// <summary>The machine's paint, the installed look of every other part.</summary>
    public static Material Paint(Color body) => new(body) { Name = "Paint" };

    /// <summary>A colour as the locked form shows it: a light grey of the same brightness.</summary>
    public static Color Grey(Color c)
    {
        var l = 0.3f * c.R + 0.59f * c.G + 0.11f * c.B;
        var g = 0.45f + l * 0.35f;
        return new Color(g, g, g * 1.03f, c.A);
    }
}
