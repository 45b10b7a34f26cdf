using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>
/// The eighteen machines of the workshop in carousel order, each with its scene "level1" to
/// "level18". Each machine's model lives with its family (diggers, loaders, trucks, the others).
/// </summary>
public static partial class Machines
{
    /// <summary>Every machine, by machine index.</summary>
    public static IReadOnlyList<MachinePlan> All { get; } =
    [
        new("Bulldozer", "level1", Palette.MachineYellow, Palette.Ink, Bulldozer),
        new("Cherry", "level2", Color.FromHex("#F4F1EA"), Palette.MachineRed, Cherry),
        new("Crane", "level3", Palette.MachineOrange, Palette.Ink, Crane),
        new("Excavator 1", "level4", Palette.MachineYellow, Palette.Tyre, Excavator1),
        new("Excavator 2", "level5", Palette.MachineGreen, Palette.MachineYellow, Excavator2),
        new("Excavator 3", "level6", Palette.MachineOrange, Palette.Steel, Excavator3),
        new("Excavator 4", "level7", Palette.MachineBlue, Palette.MachineYellow, Excavator4),
        new("Loader 1", "level8", Palette.MachineYellow, Palette.MachineRed, Loader1),
        new("Loader 2", "level9", Palette.MachineRed, Palette.Steel, Loader2),
        new("Loader 3", "level10", Color.FromHex("#FFB000"), Palette.Ink, Loader3),
        new("Loader 4", "level11", Palette.MachineBlue, Palette.MachineOrange, Loader4),
        new("Roller", "level12", Color.FromHex("#9BD33C"), Palette.Ink, Roller),
        new("Telehandler", "level13", Palette.MachineGreen, Palette.Steel, Telehandler),
        new("Truck Mixer", "level14", Color.FromHex("#2F6FD0"), Palette.MachineOrange, TruckMixer),
        new("Truck 1", "level15", Palette.MachineRed, Palette.MachineYellow, Truck1),
        new("Truck 2", "level16", Color.FromHex("#1FA38A"), Palette.Panel, Truck2),
        new("Truck 3", "level17", Palette.MachineYellow, Palette.Tyre, Truck3),
        new("Pickup", "level18", Color.FromHex("#8E5BE8"), Palette.Steel, Pickup),
    ];

    /// <summary>The machine of a scene ("level1" to "level18"), or null.</summary>
    public static MachinePlan? ForScene(string scene)
    {
        foreach (var m in All)
        {
            if (m.Scene == scene)
                return m;
        }
        return null;
    }
}
