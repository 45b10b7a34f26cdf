using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>The five paint jobs of the colour panel, in the order of the buttons "color1" to "color5".</summary>
public static class WorkshopPaints
{
    public static IReadOnlyList<PaintTexture> All { get; } =
    [
        new("Fire red with white dots", Palette.MachineRed, TextureKind.Dots, Color.White, 1.5f),
        new("Hazard yellow stripes", Palette.MachineYellow, TextureKind.Stripes, Palette.Ink, 1.5f),
        new("Tractor green checks", Palette.MachineGreen, TextureKind.Checks, Color.FromHex("#B9F27C"), 1.5f),
        new("Sky blue with white dots", Palette.MachineBlue, TextureKind.Dots, Palette.Panel, 2f),
        new("Orange with white stripes", Palette.MachineOrange, TextureKind.Stripes, Color.White, 1.5f),
    ];
}
