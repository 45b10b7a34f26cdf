using Gearyard.Engine;

namespace Gearyard.Content;

/// <summary>
/// The game's colours: clear, friendly and saturated for the machines, soft for the ground and sky,
/// calm for the interface. Every scene takes its colours from here so the games look like one family.
/// </summary>
public static class Palette
{
    // Machines: the five paint colours a child picks in the workshop, and the parts around them.

    /// <summary>Fire-engine red.</summary>
    public static readonly Color MachineRed = Color.FromHex("#E63B2E");

    /// <summary>Construction yellow.</summary>
    public static readonly Color MachineYellow = Color.FromHex("#FFC21A");

    /// <summary>Tractor green.</summary>
    public static readonly Color MachineGreen = Color.FromHex("#3DB84A");

    /// <summary>Bright sky blue.</summary>
    public static readonly Color MachineBlue = Color.FromHex("#2E86E6");

    /// <summary>Tangerine orange.</summary>
    public static readonly Color MachineOrange = Color.FromHex("#FF8A1F");

    /// <summary>The race's computer car: a colour no track, kerb or barrier has, so it is told apart at a glance.</summary>
    public static readonly Color RivalPurple = Color.FromHex("#8E5BE8");

    /// <summary>The five paint colours in workshop order.</summary>
    public static IReadOnlyList<Color> PaintColors { get; } = [MachineRed, MachineYellow, MachineGreen, MachineBlue, MachineOrange];

    /// <summary>Tyres and rubber.</summary>
    public static readonly Color Tyre = Color.FromHex("#2B2D33");

    /// <summary>Wheel hubs, buckets and bare metal.</summary>
    public static readonly Color Steel = Color.FromHex("#A9B4C2");

    /// <summary>Cab windows.</summary>
    public static readonly Color Glass = Color.FromHex("#9FD8F5");

    /// <summary>Head lamps and warning lights.</summary>
    public static readonly Color Lamp = Color.FromHex("#FFF3B0");

    // The world.

    /// <summary>Meadow grass.</summary>
    public static readonly Color Grass = Color.FromHex("#7CCB5B");

    /// <summary>The darker blades painted into grass.</summary>
    public static readonly Color GrassDark = Color.FromHex("#5DAE43");

    /// <summary>Soil and dirt roads.</summary>
    public static readonly Color Dirt = Color.FromHex("#C89A64");

    /// <summary>Sand of the building site.</summary>
    public static readonly Color Sand = Color.FromHex("#F1D58F");

    /// <summary>Road surface.</summary>
    public static readonly Color Asphalt = Color.FromHex("#5B6270");

    /// <summary>Road markings.</summary>
    public static readonly Color RoadLine = Color.FromHex("#FFFFFF");

    /// <summary>Planks, crates and fences.</summary>
    public static readonly Color Wood = Color.FromHex("#C7844A");

    /// <summary>Water of ponds and rivers.</summary>
    public static readonly Color Water = Color.FromHex("#4FB3E8");

    /// <summary>The clear colour behind everything: a light sky blue (the sky gradient starts from it).</summary>
    public static readonly Color Sky = Color.FromHex("#8CCBF5");

    // The interface.

    /// <summary>Panels: a warm white.</summary>
    public static readonly Color Panel = Color.FromHex("#FFF8EC");

    /// <summary>The dark see-through backing of full-screen cards.</summary>
    public static readonly Color Shade = new(0.05f, 0.08f, 0.15f, 0.6f);

    /// <summary>The main button colour.</summary>
    public static readonly Color Button = Color.FromHex("#FF9F1C");

    /// <summary>The second button colour (back, close).</summary>
    public static readonly Color ButtonAlt = Color.FromHex("#2EC4B6");

    /// <summary>Text on panels.</summary>
    public static readonly Color Ink = Color.FromHex("#2D3142");

    /// <summary>Text on buttons.</summary>
    public static readonly Color InkLight = Color.FromHex("#FFFFFF");

    /// <summary>Progress bars and good news.</summary>
    public static readonly Color Progress = Color.FromHex("#52D273");

    /// <summary>Stars and coins.</summary>
    public static readonly Color Gold = Color.FromHex("#FFD23F");
}
