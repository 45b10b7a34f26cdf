using Gearyard.App;
using Gearyard.Arcade.Play;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Arcade.Screens;

public static partial class ArcadeScreens
{
    private static readonly Color Green = Palette.Progress;
    private static readonly Color Orange = Palette.MachineOrange;
    private static readonly Color Pink = new(0.95f, 0.3f, 0.55f);

    // The runner stands a little left of the middle, low on the screen: the bottom buttons keep to
    // the corners so that it is never behind one.
    private static readonly Place MachinesPlace = Place.At(Anchor.BottomLeft, 24f, 24f, 340f, 120f);
    private static readonly (Anchor, float, float, float, float)[] Ticks =
        [(Anchor.Top, 0f, -3f, 5f, 12f), (Anchor.Right, -3f, 0f, 12f, 5f), (Anchor.Bottom, 0f, 3f, 5f, 12f), (Anchor.Left, 3f, 0f, 12f, 5f)];

    private static readonly Place ShopPlace = Place.At(Anchor.BottomRight, -150f, 24f, 260f, 120f);

    /// <summary>The hand that shows a new player where and when to tap, under every other control.</summary>
    private static void Hand(SceneObject main, GameManager gameManager)
    {
        var spot = new Place(System.Numerics.Vector2.Zero, System.Numerics.Vector2.Zero, new System.Numerics.Vector2(0.5f, 0f), System.Numerics.Vector2.Zero, new System.Numerics.Vector2(100f, 120f));
        var hand = Ui.Image(Hud.Panel(main, "TapHandLayer", Place.Fill(), Color.Clear, 0f, blocksPointer: false), "TapHand", spot, Color.White, "hand");
        hand.RaycastTarget = false;
        // Built hidden: it shows only when a new player needs it, never for the first frame.
        hand.Owner.SetActive(false);
        var shower = main.AddComponent<TapHand>();
        (shower.gameManager, shower.hand) = (gameManager, hand.GetComponent<RectControl>());
    }

    /// <summary>The top bar: the home button, the best score, the run's big score in the middle, the coins.</summary>
    private static void Header(GameProcess p, UIManager ui, SceneObject main)
    {
        var header = Hud.Node(main, "Header", Place.Fill());
        ui.header = header;
        ArcadeLook.Icon(p, header, "Home", Place.At(Anchor.TopLeft, 24f, -24f, 110f, 110f), Palette.MachineRed, "home", () => ui.GetComponent<AndroidBackButtonHandler>()?.Open());
        ui.bestScore = ArcadeLook.Counter(header, "BestScore", Place.At(Anchor.TopLeft, 156f, -30f, 230f, 96f), coin: false);
        ui.gold = ArcadeLook.Counter(header, "Gold", Place.At(Anchor.TopRight, -24f, -30f, 230f, 96f), coin: true);
        var plate = Hud.Panel(header, "ScorePlate", Place.At(Anchor.Top, 0f, -20f, 260f, 140f), Palette.Panel.WithAlpha(0.92f), 48f, blocksPointer: false);
        ui.score = ArcadeLook.Figure(Hud.Label(plate.Owner, "Score", Place.Fill(8f), "0", 110f, Palette.Ink));
        var pulse = ui.score.Owner.AddComponent<Animator>();
        pulse.AddState("Idle", ArcadeLook.Still()).AddState("NewScore", ScorePop(), next: "Idle");
    }

    /// <summary>The score's pop when it changes: up to a third bigger and back in a quarter second.</summary>
    private static AnimationClip ScorePop() => AnimationClip.Procedural(0.25f, false, static (t, at) =>
    {
        // Half a sine wave: 1 at the start, 1.3 at 0.125 s and 1 again at 0.25 s. The clamp keeps
        // a time past the end from shrinking the label below full size.
        var s = 1f + 0.3f * MathF.Sin(MathF.PI * Math.Clamp(at / 0.25f, 0f, 1f));
        t.LocalScale = new System.Numerics.Vector3(s, s, 1f);
    });

    /// <summary>The title, the big start button, and the row of characters, shop and settings.</summary>
    private static void StartScreen(GameProcess p, UIManager ui, SceneObject main)
    {
        var plate = Hud.Panel(main, "TitlePlate", Place.Centre(860f, 130f, 0f, 160f), Palette.Ink, 44f, blocksPointer: false);
        ui.title = Hud.Label(plate.Owner, "Title", Place.Fill(6f), "PLATFORM STOP", 84f, Palette.Gold);
        var start = Hud.Button(main, "TapToStart", Place.Centre(480f, 160f, 0f, -20f), Green, "", ArcadeLook.Clicking(p, ui.StartGame));
        Ui.Image(start, "Icon", Place.At(Anchor.Left, 26f, 0f, 90f, 90f), Color.White, "play").RaycastTarget = false;
        Hud.Label(start.Owner, "Caption", Place.Stretch(120f, 0f, 16f, 0f), "TAP TO START", 46f, Color.White);
        ArcadeLook.Pulse(start.Owner);
        ui.tapToStart = start.Owner;

        var characters = ArcadeLook.Button(p, main, "CharacterSelectBtn", MachinesPlace, Orange, "Machines", ui.SelectCharacter, 44f);
        ui.characterSelectBtn = characters.Owner;
        var row = Hud.Node(main, "StartButtons", Place.Fill());
        ui.startButtons = row;
        var shop = ArcadeLook.Button(p, row, "Shop", ShopPlace, Pink, "Shop", ui.ShowStoreUI, 44f);
        ArcadeLook.Icon(p, row, "Settings", Place.At(Anchor.BottomRight, -24f, 24f, 110f, 110f), Palette.ButtonAlt, "gear", ui.ShowSettingsUI, 55f);
        ui.leaderboardBtn = ArcadeLook.Icon(p, main, "LeaderboardBtn", Place.At(Anchor.BottomLeft, 24f, 168f, 110f, 110f), Palette.MachineBlue, "star", ui.ShowLeaderboardUI).Owner;
        ui.watchForCoinsBtn = ArcadeLook.Button(p, main, "WatchForCoinsBtn", Place.At(Anchor.Left, 24f, 0f, 200f, 100f), Orange, "Coins", ui.WatchRewardedAdForCoins).Owner;

        // At the keyboard Enter or Space starts; the arrows reach the other two.
        var keys = start.Owner.AddComponent<KeyFocus>();
        (keys.Buttons, keys.Columns, keys.Main, keys.PressWithoutRing) = ([characters, start, shop], 3, 1, true);
    }

    /// <summary>The big restart button between home and share, the other menus and the daily reward button.</summary>
    private static void GameOverScreen(GameProcess p, UIManager ui, SceneObject main)
    {
        var menu = Hud.Node(main, "MenuButtons", Place.Fill());
        ui.menuButtons = menu;
        // The row stands above where the runner fell, so it is seen dropping.
        var home = ArcadeLook.Icon(p, menu, "ToHub", Place.Centre(160f, 130f, -280f, -40f), Palette.ButtonAlt, "home", () => p.Scenes.LoadScene(SceneNames.BigMenu));
        var restart = ArcadeLook.Icon(p, menu, "Restart", Place.Centre(300f, 160f, 0f, -40f), Green, "retry", ui.RestartGame, 36f);
        var share = ArcadeLook.Icon(p, menu, "Share", Place.Centre(160f, 130f, 280f, -40f), Palette.MachineBlue, "camera", ui.ShowShareUI);
        ArcadeLook.Pulse(restart.Owner, 0.05f);
        ArcadeLook.Button(p, menu, "MenuCharacters", MachinesPlace, Orange, "Machines", ui.SelectCharacter, 44f);
        ArcadeLook.Button(p, menu, "MenuShop", ShopPlace, Pink, "Shop", ui.ShowStoreUI, 44f);
        ArcadeLook.Icon(p, menu, "MenuSettings", Place.At(Anchor.BottomRight, -24f, 24f, 110f, 110f), Palette.ButtonAlt, "gear", ui.ShowSettingsUI, 55f);
        var keys = menu.AddComponent<KeyFocus>();
        (keys.Buttons, keys.Columns, keys.Main, keys.PressWithoutRing) = ([home, restart, share], 3, 1, true);

        var reward = Hud.Button(main, "DailyRewardBtn", Place.Centre(600f, 104f, 0f, 130f), Palette.Gold, "", ArcadeLook.Clicking(p, ui.GrabDailyReward));
        ui.dailyRewardCoin = ArcadeLook.Coin(reward.Owner, "Coin", Place.At(Anchor.Left, 18f, 0f, 76f, 76f)).Owner;
        ui.dailyRewardClock = WaitClock(reward.Owner);
        ui.dailyRewardBtnText = Hud.Label(reward.Owner, "DailyRewardBtnText", Place.Stretch(100f, 0f, 16f, 0f), UIManager.RewardReady, 40f, Palette.Ink);
        var glow = reward.Owner.AddComponent<Animator>();
        glow.AddState("Idle", ArcadeLook.Still()).AddState("Active", ArcadeLook.Breath(0.08f, 0.8f));
        glow.AddTransition("activate", "Active").AddTransition("deactivate", "Idle");
        ui.dailyRewardBtn = reward.Owner;
    }

    /// <summary>A clock face whose orange fills clockwise from twelve as the wait for the reward passes; returns the fill.</summary>
    private static Image WaitClock(SceneObject button)
    {
        var rim = Hud.Panel(button, "WaitClock", Place.At(Anchor.Left, 18f, 0f, 76f, 76f), Palette.Ink, 38f, blocksPointer: false);
        var face = Hud.Panel(rim.Owner, "Face", Place.Fill(6f), Color.White, 32f, blocksPointer: false);
        var fill = Ui.FillImage(face, "Passed", Place.Fill(4f), Palette.MachineOrange, ImageFill.Radial);
        (fill.FillOrigin, fill.FillClockwise, fill.RaycastTarget) = (FillOrigin.Top, true, false);
        // The hours a clock face has at twelve, three, six and nine, and its middle.
        foreach (var (anchor, x, y, w, h) in Ticks)
            Hud.Panel(face.Owner, "Tick", Place.At(anchor, x, y, w, h), Palette.Ink, 2f, blocksPointer: false);
        Hud.Panel(face.Owner, "Hub", Place.Centre(12f, 12f), Palette.Ink, 6f, blocksPointer: false);
        rim.Owner.SetActive(false);
        return fill;
    }
}
