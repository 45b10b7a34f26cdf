using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.Bridge;

/// <summary>One colour per kind of moving deck, shared by the decks and their stop buttons.</summary>
public static class BridgeColors
{
    public static readonly Color LiftDown = Palette.MachineBlue;
    public static readonly Color LiftTop = Palette.MachineOrange;
    public static readonly Color SlideLeft = Color.FromHex("#9B5DE5");
    public static readonly Color SlideRight = Palette.MachineGreen;
    public static readonly Color Mud = Color.FromHex("#7A5230");

    public static Color For(Span kind) => kind switch
    {
        Span.LiftDown => LiftDown,
        Span.LiftTop => LiftTop,
        Span.SlideLeft => SlideLeft,
        Span.SlideRight => SlideRight,
        _ => Palette.Asphalt,
    };
}
