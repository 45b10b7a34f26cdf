using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.Bridge;

public static partial class BridgeScene
{
    /// <summary>The kinds of deck in the order of their stop buttons, left to right.</summary>
    public static IReadOnlyList<Span> StopKinds { get; } = [Span.LiftDown, Span.LiftTop, Span.SlideLeft, Span.SlideRight];

    /// <summary>The stop buttons' names, in <see cref="StopKinds"/> order.</summary>
    public static IReadOnlyList<string> StopNames { get; } = ["StopMoveDown", "StopMoveTop", "StopGorizontLeft", "StopGorizontRight"];

    private static void Interface(GameProcess p, CarScriptMove car, LevelProgressGame5 level, BridgeLevel data)
    {
        var canvas = Hud.Canvas();
        var nav = canvas.AddComponent<MoveMenu>();
        canvas.AddComponent<BackKey>().OnBack.Add(nav.MenuMove);
        Hud.BackButton(canvas, nav.MenuMove);
        Hud.SettingsButton(canvas, p);

        level.uiFillImage = Hud.Bar(canvas, "Progress", Place.At(Anchor.Top, 0f, -44f, 560f, 40f), Palette.Shade, Palette.Progress);
        level.uiStartText = Badge(canvas, "LevelFrom", -340f, Palette.Button);
        level.uiEndText = Badge(canvas, "LevelTo", 340f, Palette.ButtonAlt);

        // What drives the truck (gas, brake, the torque figure, the stop buttons) sits on one node
        // that goes when an end panel comes up, so that nothing of it shows under the panel.
        var driving = Hud.Node(canvas, "Driving", Place.Fill());
        // The decks' numbers first, so that they pass under the buttons.
        var tags = Hud.Node(driving, "DeckTags", Place.Fill()).AddComponent<DeckTags>();
        tags.Truck = car.Transform;

        var brake = Pedal(driving, "BrakeButton", Place.At(Anchor.BottomLeft, 24f, 24f, 200f, 170f), Palette.MachineRed, "pause", car.PlayerBrake);
        var gas = Pedal(driving, "GasButton", Place.At(Anchor.BottomRight, -24f, 24f, 200f, 170f), Palette.Progress, "play", car.PlayerGas);
        car._brakeButton = brake.Owner;
        car._gasButton = gas.Owner;
        var plate = Hud.Panel(driving, "TorquePlate", Place.At(Anchor.BottomRight, -24f, 206f, 200f, 84f), Palette.Shade, 30f, blocksPointer: false);
        // The dial says how much gas there is to a child who cannot read the figure beside it.
        Speedometer.Build(plate.Owner, Place.At(Anchor.BottomLeft, 10f, 2f, 80f, 80f), car);
        car._scoreText = Hud.Label(plate.Owner, "Torque", Place.Stretch(96f, 4f, 8f, 4f), "0", 46f, Palette.Gold);

        var stops = StopButtons(driving, data, out tags.Numbered);
        ViewButtons(canvas, level);
        var keys = canvas.AddComponent<BridgeKeys>();
        keys.Car = car;
        keys.Stops = stops;
        keys.Gas = gas.Owner.GetComponent<PressAndHold>();
        keys.Brake = brake.Owner.GetComponent<PressAndHold>();

        var flow = new SceneObject("LevelFlow");
        var advance = flow.AddComponent<NextLevelGame5>();
        var restart = flow.AddComponent<RestartLevelGame5>();
        level.Panels = LevelPanels.Build(advance.NextLevevel, restart.RestartLev, nav.MenuMove, LoadFallingOff);
        level._levelComplete = level.Panels.Won;
        level._levelRestart = level.Panels.Lost;
        advance.levelCauntText = level.Panels.WinCaption;
        level.Panels.Opened += () => driving.SetActive(false);
    }

    /// <summary>Gas or brake: steps when it goes down and again slowly while held, never on the release.</summary>
    private static Button Pedal(SceneObject parent, string name, Place place, Color color, string sprite, Action step)
    {
        var button = Hud.IconButton(parent, name, place, color, sprite, step);
        button.OnClick.Clear();
        var hold = button.Owner.AddComponent<PressAndHold>();
        hold.Pedal = button;
        hold.Step = () => Click(step);
        return button;
    }

    /// <summary>
    /// Keyboard presses invoke the same button actions, so they sound here too.
    /// </summary>
    private static void Click(Action press)
    {
        AudioManager.Play("clik");
        press();
    }

    private static bool Has(BridgeLevel data, Span kind)
    {
        foreach (var piece in data.Road)
        {
            if (piece.Kind == kind)
                return true;
        }
        return false;
    }

    /// <summary>
    /// The two view buttons, one shown at a time: a camera, with in its corner what it turns to (a
    /// cab's window for the cab view, a strip of road for the top view).
    /// </summary>
    private static void ViewButtons(SceneObject canvas, LevelProgressGame5 level)
    {
        var place = Place.At(Anchor.TopRight, -24f, -140f, 96f, 96f);
        Action toCab = level.CameraTop, toTop = level.CameraKabina;
        var top = Hud.IconButton(canvas, "ButtonCameraTop", place, Palette.ButtonAlt, "camera", () => Click(toCab));
        Hud.Panel(top.Owner, "Window", Place.At(Anchor.BottomRight, -6f, 6f, 34f, 22f), Palette.Glass, 6f, blocksPointer: false);
        var kabina = Hud.IconButton(canvas, "ButtonCameraKabina", place, Palette.Button, "camera", () => Click(toTop));
        Hud.Panel(kabina.Owner, "Road", Place.At(Anchor.BottomRight, -10f, 6f, 16f, 34f), Palette.Asphalt, 4f, blocksPointer: false);
        level._buttoncameraTop = top.Owner;
        level._buttoncameraKabina = kabina.Owner;
        // The level starts in the top view: the way back to it is built hidden, or it would show for the first frame.
        kabina.Owner.SetActive(false);
    }

    private static Text Badge(SceneObject canvas, string name, float x, Color color)
    {
        var badge = Hud.Panel(canvas, name, Place.At(Anchor.Top, x, -24f, 96f, 80f), color, 40f, blocksPointer: false);
        return Hud.Label(badge.Owner, "Number", Place.Fill(4f), "1", 46f, Palette.InkLight);
    }

    /// <summary>What went wrong: the truck on the bridge with a crate tumbling off its back into the river.</summary>
    private static void LoadFallingOff(SceneObject frame)
    {
        Hud.Panel(frame, "River", Place.BottomBar(40f), Palette.Water, 20f, blocksPointer: false);
        Hud.Panel(frame, "Bridge", Place.At(Anchor.Bottom, 0f, 40f, 520f, 18f), Palette.Asphalt, 6f, blocksPointer: false);
        // Its base at 58 is the top of the bridge, 40 + 18, so the wheels stand on the deck.
        var truck = Hud.Node(frame, "Truck", Place.At(Anchor.Bottom, 40f, 58f, 220f, 90f));
        Hud.Panel(truck, "Bed", Place.At(Anchor.BottomLeft, 0f, 20f, 140f, 34f), Palette.MachineYellow, 8f, blocksPointer: false);
        Hud.Panel(truck, "Cab", Place.At(Anchor.BottomLeft, 146f, 20f, 70f, 62f), Palette.MachineYellow, 12f, blocksPointer: false);
        Hud.Panel(truck, "Window", Place.At(Anchor.BottomLeft, 176f, 50f, 32f, 24f), Palette.Glass, 6f, blocksPointer: false);
        foreach (var x in (ReadOnlySpan<float>)[14f, 80f, 166f])
            Hud.Panel(truck, "Wheel", Place.At(Anchor.BottomLeft, x, 0f, 40f, 40f), Palette.Tyre, 20f, blocksPointer: false);
        Hud.Panel(frame, "Crate", Place.At(Anchor.Bottom, -150f, 30f, 54f, 54f), Palette.Wood, 8f, blocksPointer: false);
        Hud.Panel(frame, "Cross", Place.At(Anchor.Top, -150f, -8f, 70f, 70f), Palette.MachineRed, 0f, blocksPointer: false).Sprite = "close";
    }
}
