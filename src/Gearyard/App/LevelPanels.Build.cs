using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.App;

public sealed partial class LevelPanels
{
    /// <summary>The kit's canvas order: above every game canvas (0) and its hints.</summary>
    public const int CanvasOrder = 50;

    // The clear cover that keeps the presses off a panel's buttons while it comes in.
    private const string GuardName = "Guard";

    /// <summary>The picture frame of the lose card, in reference pixels, for <c>lossPicture</c>.</summary>
    public const float PictureWidth = 560f, PictureHeight = 150f;

    /// <summary>Builds both panels on a canvas of their own; <paramref name="lossPicture"/> draws what went wrong into the lose card's picture frame.</summary>
    public static LevelPanels Build(Action next, Action retry, Action hub, Action<SceneObject> lossPicture)
    {
        ArgumentNullException.ThrowIfNull(lossPicture);
        var canvas = Hud.Canvas("PanelCanvas", CanvasOrder);
        var kit = canvas.AddComponent<LevelPanels>();

        var (won, winCard) = Shade(canvas, "LevelComplete");
        for (var i = -1; i <= 1; i++)
        {
            var star = kit.stars[i + 1] = Hud.Panel(winCard, "Star", Place.At(Anchor.Top, i * 120f, i == 0 ? -20f : -36f, 110f, 110f), Palette.Gold, 0f, blocksPointer: false);
            star.Sprite = "star";
        }
        kit.WinCaption = Caption(winCard, "CompleteTitle");
        Buttons(won, winCard, "Next", "next", next, hub);

        var (lost, loseCard) = Shade(canvas, "LevelRestart");
        var frame = Hud.Panel(loseCard, "Picture", Place.At(Anchor.Top, 0f, -24f, PictureWidth, PictureHeight), Palette.Sky, 24f, blocksPointer: false);
        lossPicture(frame.Owner);
        kit.LoseCaption = Caption(loseCard, "Why");
        Buttons(lost, loseCard, "Retry", "retry", retry, hub);

        (kit.Won, kit.Lost) = (won, lost);
        // The break reminder waits for these panels: the one natural pause every level game has.
        BreakCard.Add(kit);
        return kit;
    }

    /// <summary>A full-window shade that keeps taps off the scene, with the card on it; returns both.</summary>
    private static (SceneObject Shade, SceneObject Card) Shade(SceneObject canvas, string name)
    {
        var shade = Hud.Panel(canvas, name, Place.Fill(), Palette.Shade.WithAlpha(0.45f), 0f);
        shade.Owner.AddComponent<CanvasGroup>();
        var card = Hud.Panel(shade.Owner, "Card", Place.Centre(680f, 440f), Palette.Panel, 40f);
        shade.Owner.AddComponent<PanelEase>().Card = card.GetComponent<RectControl>();
        // Made last, so that it lies over the card and its buttons.
        Hud.Panel(shade.Owner, GuardName, Place.Fill(), Palette.Shade.WithAlpha(0f), 0f).Owner.SetActive(false);
        return (shade.Owner, card.Owner);
    }

    private static Text Caption(SceneObject card, string name) =>
        Hud.Label(card, name, Place.At(Anchor.Top, 0f, -184f, 620f, 56f), "", 36f, Palette.Ink);

    /// <summary>The hub button on the left and the big main button on the right, the same in both cards, walked by the keyboard.</summary>
    private static void Buttons(SceneObject shade, SceneObject card, string mainName, string mainSprite, Action main, Action hub)
    {
        var home = Hud.IconButton(card, "Hub", Place.At(Anchor.BottomLeft, 40f, 36f, 170f, 130f), Palette.ButtonAlt, "home", hub);
        var big = Hud.IconButton(card, mainName, Place.At(Anchor.BottomRight, -40f, 36f, 380f, 130f), Palette.Progress, mainSprite, main);
        var keys = shade.AddComponent<KeyFocus>();
        keys.Buttons = [home, big];
        keys.Columns = 2;
        keys.Main = 1;
        keys.PressWithoutRing = true;
    }
}
