using System.Globalization;
using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;
using Gearyard.Workshop;

namespace Gearyard.Front;

/// <summary>
/// The shop, "My Garage": every machine built in the workshop turning in its own tile in its last
/// paint, the next one to build waiting as an outline under a spanner, the paint pots that paint the
/// chosen machine, and the big green button that drives it. A tap chooses a machine; a tap on the
/// chosen one drives it too.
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
        // The board only lays the tiles out: the models stand in front of cards drawn in the scene.
        var board = Hud.Node(canvas, "Machines", Place.Centre(1100f, 340f, 0f, 50f));
        var choice = new SceneObject("GarageChoice").AddComponent<GarageChoice>();
        var buttons = new List<Button>(MachineCount + WorkshopPaints.All.Count + 1);
        for (var i = 0; i < MachineCount; i++)
        {
            var open = i < unlocked;
            var place = Place.At(Anchor.TopLeft, 40f + i % 9 * 115f, -30f - i / 9 * 150f, 100f, 130f);
            var index = i;
            var color = i <= unlocked ? Color.White.WithAlpha(0f) : new Color(0.7f, 0.7f, 0.72f);
            var tile = Hud.Button(board, "Machine" + (i + 1), place, color, "", open ? () => choice.Tap(index) : null);
            tile.Owner.GetComponent<Image>()!.CornerRadius = 20f;
            buttons.Add(tile);
            var label = open ? (i + 1).ToString(CultureInfo.InvariantCulture) : "?";
            if (i > unlocked)
            {
                // A plain grey tile: its mark takes whichever ink reads on grey.
                var (_, ink) = Contrast.PairFor(color);
                Hud.Label(tile.Owner, "Number", Place.Fill(6f), label, 48f, ink);
                continue;
            }
            // Over a model the mark sits on a small dark badge of its own, readable whatever is behind it.
            var badgePlace = open ? Place.At(Anchor.BottomRight, -6f, 4f, 40f, 34f) : Place.At(Anchor.Bottom, 0f, 4f, 44f, 40f);
            var badge = Hud.Panel(tile.Owner, "Badge", badgePlace, Palette.Ink, 14f, blocksPointer: false);
            Hud.Label(badge.Owner, "Number", Place.Fill(2f), label, open ? 26f : 28f, Color.White);
            var (model, card) = GarageTile.Model(p, Machines.All[i], open ? MachineForm.Shown : MachineForm.Locked, tile,
                open ? GarageChoice.CardColor : GarageChoice.WaitingColor);
            if (open)
                choice.Add(i, Machines.All[i], model, card);
        }
        Hud.Label(canvas, "Count", Place.At(Anchor.Bottom, 0f, 190f, 900f, 50f), $"{unlocked} of {MachineCount} machines built", 34f, Palette.Ink);
        // The paint pots paint the machine chosen above; the big green button drives it.
        for (var i = 0; i < WorkshopPaints.All.Count; i++)
        {
            var paint = WorkshopPaints.All[i];
            var index = i;
            var pot = Hud.Button(canvas, "Paint" + (i + 1), Place.At(Anchor.Bottom, (i - 2.5f) * 130f, 50f, 110f, 110f), paint.Color, "", () => choice.Paint(index));
            pot.Owner.GetComponent<Image>()!.CornerRadius = 55f;
            var pattern = Ui.Image(pot, "Pattern", Place.Fill(16f), paint.PatternColor.WithAlpha(0.9f));
            (pattern.Texture, pattern.CornerRadius, pattern.RaycastTarget) = (paint.Pattern, 40f, false);
            // The chosen paint wears a tick on a dark badge, not only its own colour.
            var mark = Hud.Panel(pot.Owner, "Chosen", Place.At(Anchor.TopRight, 10f, 10f, 50f, 50f), Palette.Ink, 25f, blocksPointer: false);
            Ui.Image(mark, "Tick", Place.Fill(8f), Color.White, "tick").RaycastTarget = false;
            mark.Owner.SetActive(false);
            choice.Pots.Add(pot.Transform);
            choice.Marks.Add(mark.Owner);
            buttons.Add(pot);
        }
        var drive = Hud.IconButton(canvas, "Drive", Place.At(Anchor.Bottom, 2.5f * 130f + 30f, 40f, 180f, 130f), Palette.Progress, "play", choice.Drive, 60f);
        drive.Interactable = unlocked > 0;
        buttons.Add(drive);
        // The arrow keys walk the tiles nine to a row, then down onto the paint pots.
        var keys = board.AddComponent<KeyFocus>();
        (keys.Buttons, keys.Columns) = (buttons, MachineCount / 2);
    }
}
