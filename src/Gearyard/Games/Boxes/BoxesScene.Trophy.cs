using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.Boxes;

public static partial class BoxesScene
{
    /// <summary>The trophy card's canvas order: over the win panel it replaces, under the break card.</summary>
    public const int TrophyCanvasOrder = LevelPanels.CanvasOrder + 5;

    /// <summary>The words on the trophy card.</summary>
    public const string TrophyWords = "You cleared all 20 levels!";

    /// <summary>
    /// The end card: a big gold cup with stars round it, the words, and a big green button on to
    /// level 1; wired so that the win panel's Next brings it at the last level.
    /// </summary>
    private static TrophyCard Trophy(LevelPanels panels, NextLevelGame4 advance)
    {
        var canvas = Hud.Canvas("TrophyCanvas", TrophyCanvasOrder);
        var trophy = canvas.AddComponent<TrophyCard>();
        var shade = Hud.Panel(canvas, "TrophyCard", Place.Fill(), Palette.Shade.WithAlpha(0.55f), 0f);
        shade.Owner.AddComponent<CanvasGroup>();
        var card = Hud.Panel(shade.Owner, "Card", Place.Centre(720f, 560f), Palette.Panel, 40f);
        shade.Owner.AddComponent<PanelEase>().Card = card.GetComponent<RectControl>();
        Cup(card.Owner);
        Hud.Label(card.Owner, "TrophyWords", Place.At(Anchor.Top, 0f, -316f, 660f, 60f), TrophyWords, 40f, Palette.Ink);
        var go = Hud.IconButton(card.Owner, "OnToLevelOne", Place.At(Anchor.Bottom, 0f, 36f, 380f, 130f), Palette.Progress, "next", trophy.GoOn);
        var keys = shade.Owner.AddComponent<KeyFocus>();
        (keys.Buttons, keys.PressWithoutRing) = ([go], true);
        (trophy.Card, trophy.Panels, trophy.Advance) = (shade.Owner, panels, advance);
        trophy.Confetti = ParticlePresets.Template("TrophyConfetti", ParticlePresets.Confetti);
        trophy.Fireworks = ParticlePresets.Template("TrophyFireworks", ParticlePresets.Fireworks);
        return trophy;
    }

    /// <summary>A gold cup drawn from rounded panels: bowl, handles, stem and base, with stars either side.</summary>
    private static void Cup(SceneObject card)
    {
        var cup = Hud.Node(card, "Cup", Place.At(Anchor.Top, 0f, -24f, 300f, 280f));
        var gold = Palette.Gold;
        foreach (var x in (ReadOnlySpan<float>)[-100f, 100f])
            Hud.Panel(cup, "Handle", Place.At(Anchor.Top, x, -30f, 90f, 110f), gold.Scaled(0.8f), 45f, blocksPointer: false);
        Hud.Panel(cup, "Bowl", Place.At(Anchor.Top, 0f, 0f, 200f, 170f), gold, 70f, blocksPointer: false);
        Hud.Panel(cup, "Rim", Place.At(Anchor.Top, 0f, 0f, 220f, 28f), gold.Scaled(1.1f), 14f, blocksPointer: false);
        Hud.Panel(cup, "Stem", Place.At(Anchor.Top, 0f, -166f, 50f, 60f), gold.Scaled(0.85f), 10f, blocksPointer: false);
        Hud.Panel(cup, "Base", Place.At(Anchor.Top, 0f, -222f, 170f, 44f), gold.Scaled(0.7f), 14f, blocksPointer: false);
        var star = Hud.Panel(cup, "CupStar", Place.At(Anchor.Top, 0f, -45f, 80f, 80f), Palette.Panel, 0f, blocksPointer: false);
        star.Sprite = "star";
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(-250f, -40f, 90f), (250f, -40f, 90f), (-210f, -170f, 64f), (210f, -170f, 64f)])
        {
            var side = Hud.Panel(card, "Star", Place.At(Anchor.Top, x, y, size, size), Palette.Gold, 0f, blocksPointer: false);
            side.Sprite = "star";
        }
    }
}
