using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>A machine in a garage tile: its small turning model in its last paint, standing in front of the tile.</summary>
public static class GarageTile
{
    /// <summary>The preference key of the paint a machine was last given (colour index + 1; 0 for its own paint).</summary>
    public static string PaintKey(MachinePlan m) => "paint_" + m.Scene;

    /// <summary>Opens a built machine's scene with the machine already built, ready to drive.</summary>
    public static void Open(GameProcess p, MachinePlan m)
    {
        ArgumentNullException.ThrowIfNull(p);
        AudioManager.Play("clik");
        ReadyBuilt.Ask(m.Scene);
        p.Scenes.LoadScene(m.Scene);
    }

    /// <summary>Puts a paint on a built model's body parts.</summary>
    public static void Paint(MachineBuild b, int paint)
    {
        if (paint < 0 || paint >= WorkshopPaints.All.Count)
            return;
        foreach (var r in b.PaintParts)
            WorkshopPaints.All[paint].ApplyTo(r.Material);
    }

    /// <summary>
    /// Builds the machine floating in the tile, painted as the player left it, in front of a card of the
    /// tile's shape drawn in the scene (so that nothing of the interface washes it out); returns the
    /// model and the card.
    /// </summary>
    public static (MachineBuild Model, MeshRenderer Card) Model(GameProcess p, MachinePlan m, MachineForm form, Button tile, Color card)
    {
        ArgumentNullException.ThrowIfNull(p);
        var b = m.Build(form);
        if (form == MachineForm.Shown)
            Paint(b, p.Prefs.GetInt(PaintKey(m)) - 1);
        // The ground lies far below the floating models: patches under them would only streak the view.
        foreach (var r in b.Root.GetComponentsInChildren<MeshRenderer>(true))
            r.CastShadow = false;
        var back = World.Shape(null, "Card" + m.Scene, Mesh.RoundedBox, Vector3.Zero, Vector3.One, card);
        back.SharedMaterial.Unlit = true;
        back.CastShadow = false;
        var icon = b.Root.AddComponent<HubIcon>();
        icon.Face = tile.Owner.GetComponent<RectControl>();
        icon.Press = tile;
        // Fitted by its own drawn size to the whole tile, in front of its card.
        icon.Tile = back.Transform;
        icon.CaptionHeight = 0f;
        icon.Depth = 16f;
        return (b, back);
    }
}
