using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>A machine in a garage tile: its small turning model in its last paint, and the tap that opens it.</summary>
public static class GarageTile
{
    /// <summary>The preference key of the paint a machine was last given (colour index + 1; 0 for its own paint).</summary>
    public static string PaintKey(MachinePlan m) => "paint_" + m.Scene;

    /// <summary>What a tap on a built machine's tile does: click, then open its scene.</summary>
    public static Action Opener(MachinePlan m) => () =>
    {
        AudioManager.Play("clik");
        GameProcess.Current?.Scenes.LoadScene(m.Scene);
    };

    /// <summary>Builds the machine floating in the tile, painted as the player left it.</summary>
    public static void Model(GameProcess p, MachinePlan m, MachineForm form, Button tile)
    {
        var b = m.Build(form);
        var paint = p.Prefs.GetInt(PaintKey(m)) - 1;
        if (form == MachineForm.Shown && paint >= 0 && paint < WorkshopPaints.All.Count)
        {
            foreach (var r in b.PaintParts)
                WorkshopPaints.All[paint].ApplyTo(r.Material);
        }
        var icon = b.Root.AddComponent<HubIcon>();
        icon.Face = tile.Owner.GetComponent<RectControl>();
        icon.Press = tile;
        // Fitted by its own size to the whole tile: its number sits on a small badge in a corner.
        icon.CaptionHeight = 0f;
        icon.Depth = 16f;
    }
}
