using System.Globalization;
using System.Numerics;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>
/// The shop: what the player has earned so far — the workshop's machines (unlocked by finished
/// assemblies) and the paint colours — and the way back to the hub.
/// </summary>
public static class ShopScene
{
    /// <summary>How many machines the workshop has.</summary>
    public const int MachineCount = 18;

    public static void Build(GameProcess p)
    {
        World.MainCamera(new Vector3(0f, 4f, -10f), new Vector3(0f, 1.2f, 0f));
        World.Ground(Palette.Grass);
        var back = new SceneObject("Navigation").AddComponent<MoveMenu>();
        back.Owner.AddComponent<BackKey>().OnBack.Add(back.MenuMove);

        var canvas = Hud.Canvas();
        Hud.BackButton(canvas, back.MenuMove);
        Hud.Label(canvas, "Title", Place.At(Anchor.Top, 0f, -30f, 800f, 90f), "My Garage", 64f, Palette.Gold);
        var unlocked = Math.Clamp(p.Prefs.GetInt(ProgressKeys.ActualLevel), 0, MachineCount);
        var board = Hud.Panel(canvas, "Machines", Place.Centre(1100f, 380f, 0f, 40f), Palette.Panel.WithAlpha(0.92f), 32f);
        for (var i = 0; i < MachineCount; i++)
        {
            var open = i < unlocked;
            var place = Place.At(Anchor.TopLeft, 40f + i % 9 * 115f, -40f - i / 9 * 160f, 100f, 130f);
            var (colour, ink) = Contrast.PairFor(open ? Palette.PaintColors[i % Palette.PaintColors.Count] : new Color(0.7f, 0.7f, 0.72f));
            var tile = Hud.Panel(board.Owner, "Machine" + (i + 1), place, colour, 20f);
            Hud.Label(tile.Owner, "Number", Place.Fill(6f), open ? (i + 1).ToString(CultureInfo.InvariantCulture) : "?", 48f, ink);
        }
        Hud.Label(canvas, "Count", Place.At(Anchor.Bottom, 0f, 190f, 900f, 50f), $"{unlocked} of {MachineCount} machines built", 34f, Palette.Ink);
        // The paint pots answer a tap with a click and a wobble.
        for (var i = 0; i < Palette.PaintColors.Count; i++)
        {
            var pot = Hud.Button(canvas, "Paint" + (i + 1), Place.At(Anchor.Bottom, (i - 2) * 130f, 50f, 110f, 110f), Palette.PaintColors[i], "", null);
            pot.Owner.GetComponent<Image>()!.CornerRadius = 55f;
            var t = pot.Transform;
            pot.OnClick.Add(() =>
            {
                AudioManager.Play("clik");
                t.PunchScale(new Vector3(0.25f), 0.4f);
            });
        }
    }
}
