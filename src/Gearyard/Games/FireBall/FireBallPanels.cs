using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.FireBall;

/// <summary>
/// The fire ball run's two outcome panels. Failure: try again (the same level) or back to the hub.
/// Success: go on (back into the run where it ended, now at the next level) or back to the hub.
/// Every button clicks before it moves on.
/// </summary>
public static class FireBallPanels
{
    /// <summary>The two panels, hidden by the ball before the first frame.</summary>
    public readonly record struct Panels(SceneObject Failed, SceneObject Won);

    public static Panels Build(SceneObject canvas)
    {
        var restart = canvas.AddComponent<RestartButton>();
        var menu = canvas.AddComponent<BackToMenuButton>();
        var next = canvas.AddComponent<ContinueMenuButton>();

        var (lost, failed) = Card(canvas, "GameOver", "Oops!", Palette.MachineRed);
        Hud.Button(lost, "Retry", Place.At(Anchor.Bottom, 110f, 40f, 260f, 110f), Palette.Button, "Again", Click(restart.RestartGame), 48f);
        Hud.Button(lost, "Menu", Place.At(Anchor.Bottom, -170f, 40f, 200f, 110f), Palette.ButtonAlt, "Menu", Click(menu.BackToMenuGame), 40f);

        var (win, won) = Card(canvas, "GameWon", "Hooray!", Palette.Progress);
        Hud.Button(win, "Next", Place.At(Anchor.Bottom, 110f, 40f, 260f, 110f), Palette.Button, "Next", Click(next.ContinueMenuGame), 48f);
        Hud.Button(win, "Menu", Place.At(Anchor.Bottom, -170f, 40f, 200f, 110f), Palette.ButtonAlt, "Menu", Click(menu.BackToMenuGame), 40f);
        return new Panels(failed, won);
    }

    private static Action Click(Action then) => () =>
    {
        AudioManager.Play("clik");
        then();
    };

    /// <summary>A full-screen shade with a card and a title band; returns the card and the shade (the panel shown and hidden).</summary>
    private static (SceneObject Card, SceneObject Panel) Card(SceneObject canvas, string name, string title, Color band)
    {
        var shade = Hud.Panel(canvas, name, Place.Fill(), Palette.Shade, 0f);
        var card = Hud.Panel(shade.Owner, "Card", Place.Centre(640f, 360f), Palette.Panel, 36f);
        var strip = Hud.Panel(card.Owner, "Band", Place.At(Anchor.Top, 0f, -24f, 580f, 110f), band, 28f, blocksPointer: false);
        Hud.Label(strip.Owner, "Title", Place.Fill(6f), title, 54f, Palette.InkLight);
        return (card.Owner, shade.Owner);
    }
}
