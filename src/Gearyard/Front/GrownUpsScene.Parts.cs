using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Front;

public static partial class GrownUpsScene
{
    /// <summary>The grey of a switch that is off.</summary>
    public static readonly Color OffGrey = new(0.55f, 0.56f, 0.6f);

    /// <summary>The red of the resets that cannot be undone.</summary>
    public static readonly Color ResetRed = new(0.86f, 0.24f, 0.2f);

    /// <summary>The row under the games: house adverts, the break reminder, and reset everything.</summary>
    private static void Switches(SceneObject page, GrownUpsCorner corner, List<Button> buttons)
    {
        var row = Hud.Panel(page, "Switches", Place.At(Anchor.BottomLeft, 24f, 90f, 1232f, 76f), Palette.Panel, 24f);
        Hud.Label(row.Owner, "AdvertsLabel", Place.At(Anchor.Left, 20f, 0f, 240f, 60f), "House adverts", 30f, Palette.Ink, Anchor.Left);
        corner.Adverts = Hud.Button(row.Owner, "Adverts", Place.At(Anchor.Left, 262f, 0f, 130f, 60f), Palette.Progress, "On", corner.ToggleAdverts, 30f);
        Hud.Label(row.Owner, "BreakLabel", Place.At(Anchor.Left, 420f, 0f, 250f, 60f), "Break reminder", 30f, Palette.Ink, Anchor.Left);
        corner.Break = Hud.Button(row.Owner, "Break", Place.At(Anchor.Left, 672f, 0f, 150f, 60f), OffGrey, "Off", corner.NextBreak, 30f);
        var all = Hud.Button(row.Owner, "ResetEverything", Place.At(Anchor.Right, -12f, 0f, 330f, 60f), ResetRed, "Reset every game", () => corner.AskReset(-1), 30f);
        foreach (var b in (ReadOnlySpan<Button>)[corner.Adverts, corner.Break, all])
        {
            b.Owner.GetComponent<Image>()!.CornerRadius = 22f;
            buttons.Add(b);
        }
    }

    /// <summary>What the game is and where its progress lives, in two lines at the foot of the page.</summary>
    private static void About(GameProcess p, SceneObject page)
    {
        var about = Hud.Node(page, "About", Place.At(Anchor.BottomLeft, 24f, 6f, 1232f, 80f));
        Hud.Label(about, "Version", Place.At(Anchor.Top, 0f, 0f, 1232f, 38f), CornerAbout.VersionLine(), 24f, Palette.Ink, bold: false);
        Hud.Label(about, "Saved", Place.At(Anchor.Bottom, 0f, 0f, 1232f, 38f), CornerAbout.SavedLine(p.Prefs.FilePath), 24f, Palette.Ink, bold: false);
    }

    /// <summary>The card that asks again before a reset: "Keep" where a second tap is likely to land, "Reset" apart from every reset button.</summary>
    private static void Confirm(SceneObject canvas, GrownUpsCorner corner)
    {
        var shade = Hud.Panel(canvas, "Confirm", Place.Fill(), Palette.Shade.WithAlpha(0.55f), 0f);
        var page = Hud.Node(shade.Owner, "Page", Place.Centre(1280f, 720f));
        // Off centre, so that its Reset falls in the gap between the second and third column of resets.
        var card = Hud.Panel(page, "Card", Place.Centre(760f, 340f, 110f, 0f), Palette.Panel, 36f);
        corner.Question = Hud.Label(card.Owner, "Question", Place.At(Anchor.Top, 0f, -30f, 700f, 64f), "", 44f, Palette.Ink);
        corner.Detail = Hud.Label(card.Owner, "Detail", Place.At(Anchor.Top, 0f, -104f, 700f, 56f), "", 30f, Palette.Ink, bold: false);
        var keep = Hud.Button(card.Owner, "Keep", Place.At(Anchor.BottomLeft, 24f, 30f, 246f, 96f), Palette.Progress, "Keep", corner.Keep, 40f);
        var reset = Hud.Button(card.Owner, "Reset", Place.At(Anchor.BottomRight, -24f, 30f, 246f, 96f), ResetRed, "Reset", corner.ConfirmReset, 40f);
        // At the keyboard the question starts on "Keep": a second Enter changes nothing.
        var keys = shade.Owner.AddComponent<KeyFocus>();
        (keys.Buttons, keys.Columns, keys.Main, keys.PressWithoutRing) = ([keep, reset], 2, 0, true);
        corner.Dialog = shade.Owner;
        // Built hidden, so that it never shows for the corner's first frame; its Start opens it when asked.
        shade.Owner.SetActive(false);
    }
}
