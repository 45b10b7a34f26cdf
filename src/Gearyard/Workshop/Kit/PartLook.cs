using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>The shared looks of the workshop: the ghost of a missing part, the installed paint and rubber, the form not built yet.</summary>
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

    /// <summary>The look of a machine not built yet: the soft see-through blue of the glowing places of missing parts.</summary>
    public static readonly Color Blueprint = new(0.55f, 0.85f, 1f, 0.5f);

}
