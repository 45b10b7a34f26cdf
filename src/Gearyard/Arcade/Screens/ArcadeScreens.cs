using Gearyard.Arcade.Kit;
using Gearyard.Arcade.Play;
using Gearyard.Engine;

namespace Gearyard.Arcade.Screens;

/// <summary>
/// Builds the arcade's screens over its scene, all on screen-space canvases: the main canvas (header,
/// start, game over, daily reward, reward and share screens), the settings and store canvases, and
/// the exit question on Esc, with the <see cref="UIManager"/> that drives them.
/// </summary>
public static partial class ArcadeScreens
{
    /// <summary>The main canvas's order; the settings and store canvases stand above it, the exit question above all.</summary>
    public const int MainOrder = 20, PanelOrder = 30, ExitOrder = 40;

    /// <summary>Adds the screens that follow <paramref name="gameManager"/>'s state.</summary>
    public static UIManager Build(GameProcess process, GameManager gameManager)
    {
        ArgumentNullException.ThrowIfNull(process);
        ArgumentNullException.ThrowIfNull(gameManager);
        var kit = ArcadeKit.Of(process);
        var o = new SceneObject("UIManager");
        var ui = o.AddComponent<UIManager>();
        ui.gameManager = gameManager;
        ui.dailyRewardController = kit.DailyReward;

        var main = Gearyard.App.Hud.Canvas("MainCanvas", MainOrder);
        ui.mainCanvas = main;
        // The dimmer of the game-over screen lies under the header, which stays bright over it.
        ui.blackPanel = Gearyard.App.Hud.Panel(main, "BlackPanel", Place.Fill(), Gearyard.Content.Palette.Shade.WithAlpha(0.45f), 0f).Owner;
        Hand(main, gameManager);
        Header(process, ui, main);
        StartScreen(process, ui, main);
        GameOverScreen(process, ui, main);
        RewardScreen(process, ui, main);
        ShareScreen(process, ui, main);
        SettingsScreen(process, ui);
        StoreScreen.Build(process, ui);
        ExitQuestion(process, ui);
        // The game over is the arcade's pause: the break reminder's card may come with it.
        ui.breakCard = Gearyard.App.BreakCard.Build();
        // Built as the start screen shows them: hidden only in the manager's Start, the game-over screen's
        // parts showed for the first frame of every visit and every new run.
        ui.Reset();
        ui.ShowStartUI();
        return ui;
    }
}
