using System.Globalization;
using System.Numerics;
using Gearyard.Content;
using Gearyard.Engine;
using Gearyard.Workshop;

namespace Gearyard.App;

/// <summary>
/// The shop, "My Garage": every machine built in the workshop turning in its own tile in its last
/// paint (a tap opens it again), the next one to build waiting as an outline under a spanner, and the paint pots.
/// </summary>
public static class ShopScene
{
    /// <summary>How many machines the workshop has.</summary>
    public const int MachineCount = 18;

    public static void Build(GameProcess p)
    {
        ArgumentNullException.ThrowIfNull(p);
        World.MainCamera(new Vector3(0f, 4f, -10f), new Vector3(0f, 1.2f, 0f));
        // The ground lies far below so the floating machines never dip into it.
        World.Ground(Palette.Grass, 400f, height: -14f);
        var back = new SceneObject("Navigation").AddComponent<MoveMenu>();
        back.Owner.AddComponent<BackKey>().OnBack.Add(back.MenuMove);

        var canvas = Hud.Canvas();
        Hud.BackButton(canvas, back.MenuMove);
        Hud.Label(canvas, "Title", Place.At(Anchor.Top, 0f, -30f, 800f, 90f), "My Garage", 64f, Palette.Gold);
        var unlocked = Math.Clamp(p.Prefs.GetInt(ProgressKeys.ActualLevel), 0, MachineCount);
        var board = Hud.Panel(canvas, "Machines", Place.Centre(1100f, 340f, 0f, 50f), Palette.Panel.WithAlpha(0.35f), 32f);
        var buttons = new List<Button>(MachineCount + Palette.PaintColors.Count);
        for (var i = 0; i < MachineCount; i++)
        {
            var open = i < unlocked;
            var place = Place.At(Anchor.TopLeft, 40f + i % 9 * 115f, -30f - i / 9 * 150f, 100f, 130f);
            // Tiles with a model are see-through: the model floats behind them.
            var color = open ? Color.White.WithAlpha(0.35f)
                : i == unlocked ? new Color(0.7f, 0.7f, 0.72f, 0.35f) : new Color(0.7f, 0.7f, 0.72f);
            var tile = Hud.Button(board.Owner, "Machine" + (i + 1), place, color, "", open ? GarageTile.Opener(Machines.All[i]) : null);
            tile.Owner.GetComponent<Image>()!.CornerRadius = 20f;
            buttons.Add(tile);
            var label = open ? (i + 1).ToString(CultureInfo.InvariantCulture) : "?";
            if (i > unlocked)
            {
                // A plain grey tile: its mark takes whichever ink reads on grey.
                var (_, ink) = Contrast.PairFor(color);
                Hud.Label(tile.Owner, "Number", Place.Fill(6f), label, 48f, ink);
            }
            else
            {
                // Over a model the mark sits on a small dark badge of its own, readable whatever is behind it.
                var badgePlace = open ? Place.At(Anchor.BottomRight, -6f, 4f, 40f, 34f) : Place.At(Anchor.Bottom, 0f, 4f, 44f, 40f);
                var badge = Hud.Panel(tile.Owner, "Badge", badgePlace, Palette.Ink, 14f, blocksPointer: false);
                Hud.Label(badge.Owner, "Number", Place.Fill(2f), label, open ? 26f : 28f, Color.White);
            }
            if (open)
                GarageTile.Model(p, Machines.All[i], MachineForm.Shown, tile);
            else if (i == unlocked)
                GarageTile.Model(p, Machines.All[i], MachineForm.Locked, tile);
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
            buttons.Add(pot);
        }
        // The arrow keys walk the tiles nine to a row, then down onto the paint pots.
        var keys = board.Owner.AddComponent<KeyFocus>();
        (keys.Buttons, keys.Columns) = (buttons, MachineCount / 2);
    }
}
