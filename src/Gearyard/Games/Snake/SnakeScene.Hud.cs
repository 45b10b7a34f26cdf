using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.Snake;

public static partial class SnakeScene
{
    /// <summary>The controls the level controller and the tractor use.</summary>
    private sealed record HudParts(Text Title, Text Count, CropCounterIcon Icon, Image Bar, Text CountDown, Joystick Joystick, LevelPanels Panels, SnakePause Pause);

    /// <summary>
    /// The pause button beside the back button, and its panel: one big button that plays on. The
    /// free-play field is not on it: a tap there lost the run under way. It waits on the win panel.
    /// </summary>
    private static SnakePause PauseButton(SceneObject canvas)
    {
        var pause = canvas.AddComponent<SnakePause>();
        Hud.IconButton(canvas, "Pause", Place.At(Anchor.TopLeft, 150f, -24f, 110f, 110f), Palette.ButtonAlt, "pause", pause.Pause);
        var shade = Hud.Panel(canvas, "PausePanel", Place.Fill(), Palette.Shade.WithAlpha(0.45f), 0f);
        var card = Hud.Panel(shade.Owner, "Card", Place.Centre(680f, 300f), Palette.Panel, 40f);
        var play = Hud.IconButton(card.Owner, "Resume", Place.At(Anchor.Bottom, 0f, 60f, 420f, 180f), Palette.Progress, "play", pause.Resume);
        var keys = shade.Owner.AddComponent<KeyFocus>();
        (keys.Buttons, keys.Columns, keys.Main, keys.PressWithoutRing) = ([play], 1, 0, true);
        pause.Panel = shade.Owner;
        // Hidden from the moment it is built: hidden only when the pause starts, it showed for the
        // first frame of every new try.
        shade.Owner.SetActive(false);
        return pause;
    }

    /// <summary>The free-play field's star, under the win card: the level is won, so nothing is lost by going to play.</summary>
    private static void FreePlayStar(LevelPanels panels, SnakePause pause)
    {
        if (panels.Won is { } won)
            Hud.IconButton(won, "FreePlay", Place.At(Anchor.Bottom, 0f, 16f, 180f, 110f), Palette.Button, "star", pause.FreePlay);
    }

    /// <summary>The title, bar and crop counter at the top, the back button, the countdown, the floating joystick and the two panels.</summary>
    private static HudParts Interface()
    {
        Joystick? stick = null;
        SnakePause? pause = null;
        // The joystick takes the finger anywhere below the top bar; the back button sits above it,
        // and the pause panel above both.
        var (canvas, navigation, title) = LevelHeader.Build(Place.At(Anchor.Top, 0f, -20f, 380f, 84f), 56f,
            underBack: c => stick = FloatingStick(c), overBack: c => pause = PauseButton(c));
        var bar = Hud.Bar(canvas, "Crops", Place.At(Anchor.Top, 0f, -118f, 520f, 36f), Palette.Shade, Palette.Progress);

        var counter = Hud.Panel(canvas, "Counter", Place.At(Anchor.TopRight, -24f, -24f, 210f, 110f), Palette.Panel, 30f, blocksPointer: false);
        var icon = CropIcons(counter.Owner);
        var count = Hud.Label(counter.Owner, "Count", Place.At(Anchor.Right, -16f, 0f, 110f, 90f), "0", 64f, Palette.Ink);

        // The countdown stands on the meadow left of the field, clear of the tractor and the crops, on
        // a dark plate of its own like the title's: gold straight on the grass hardly reads.
        var countDownPlate = Hud.Panel(canvas, "CountDown", Place.At(Anchor.Left, 24f, 40f, 300f, 200f), Palette.Shade, 40f, blocksPointer: false);
        var countDown = countDownPlate.Owner.AddComponent<Text>();
        (countDown.FontSize, countDown.Color, countDown.Bold, countDown.Alignment) = (150f, Palette.Gold, true, Anchor.Centre);
        countDown.Owner.SetActive(false);

        var flow = new SceneObject("LevelFlow");
        var advance = flow.AddComponent<NextLevelGame7>();
        var restart = flow.AddComponent<SnakeRestart>();
        var panels = LevelPanels.Build(advance.NextLevevel, restart.RestartLev, navigation.MenuMove, TractorAgainstTheFence);
        FreePlayStar(panels, pause!);
        return new HudParts(title, count, icon, bar, countDown, stick!, panels, pause!);
    }

    /// <summary>The floating joystick over all but the top bar.</summary>
    private static Joystick FloatingStick(SceneObject canvas)
    {
        var stick = Ui.Joystick(canvas.GetComponent<Canvas>()!, "Joystick", Place.Stretch(0f, 0f, 0f, 150f), 230f, JoystickKind.Dynamic);
        stick.Owner.Layer = Layers.Ui;
        var ring = stick.Background!;
        // At rest the ring waits on the meadow right of the field, where the tractor never goes.
        ring.AnchorMin = ring.AnchorMax = ring.Pivot = new System.Numerics.Vector2(1f, 0.5f);
        ring.AnchoredPosition = new System.Numerics.Vector2(-40f, -30f);
        return stick;
    }

    /// <summary>What went wrong: the tractor nose first against a white fence, under a red cross.</summary>
    private static void TractorAgainstTheFence(SceneObject frame)
    {
        Hud.Panel(frame, "Ground", Place.BottomBar(36f), Palette.Dirt, 18f, blocksPointer: false);
        // The fence's left edge is 220 from the frame's right side and the tractor's nose 200, so
        // the nose overlaps the fence by 20 and reaches the first post.
        var fence = Hud.Node(frame, "Fence", Place.At(Anchor.BottomRight, -70f, 30f, 150f, 90f));
        foreach (var x in (ReadOnlySpan<float>)[10f, 70f, 130f])
            Hud.Panel(fence, "Post", Place.At(Anchor.BottomLeft, x, 0f, 16f, 90f), FenceWhite, 6f, blocksPointer: false);
        foreach (var y in (ReadOnlySpan<float>)[26f, 62f])
            Hud.Panel(fence, "Rail", Place.At(Anchor.BottomLeft, 0f, y, 150f, 12f), FenceWhite, 6f, blocksPointer: false);
        var tractor = Hud.Node(frame, "Tractor", Place.At(Anchor.BottomRight, -200f, 26f, 220f, 112f));
        Hud.Panel(tractor, "Bonnet", Place.At(Anchor.BottomRight, 0f, 26f, 110f, 44f), SnakeModels.TractorGreen, 10f, blocksPointer: false);
        // The cab spans x = 30 to 110 of the 220 wide node and the bonnet the remaining 110, so
        // they meet without a gap.
        Hud.Panel(tractor, "Cab", Place.At(Anchor.BottomLeft, 30f, 26f, 80f, 86f), Palette.Glass, 10f, blocksPointer: false);
        Hud.Panel(tractor, "Roof", Place.At(Anchor.TopLeft, 20f, 0f, 100f, 14f), Palette.MachineYellow, 6f, blocksPointer: false);
        Hud.Panel(tractor, "BigWheel", Place.At(Anchor.BottomLeft, 20f, 0f, 76f, 76f), Palette.Tyre, 38f, blocksPointer: false);
        Hud.Panel(tractor, "SmallWheel", Place.At(Anchor.BottomRight, -14f, 0f, 46f, 46f), Palette.Tyre, 23f, blocksPointer: false);
        // The cross is a panel whose sprite is swapped, so its corner radius stays 0.
        Hud.Panel(frame, "Cross", Place.At(Anchor.Top, -60f, -6f, 80f, 80f), Palette.MachineRed, 0f, blocksPointer: false).Sprite = "close";
    }
}
