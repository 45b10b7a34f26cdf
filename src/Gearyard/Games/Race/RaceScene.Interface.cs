using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.Race;

public static partial class RaceScene
{
    /// <summary>
    /// Used for both second-place badges and the second cup, so that they match.
    /// </summary>
    private static readonly Color Silver = new(0.78f, 0.8f, 0.86f);

    /// <summary>Level and bar at the top, laps and places at the top right, the speed, gas and brake at the bottom, the countdown, the hint and the panels.</summary>
    private static void Interface(CarUserControl race)
    {
        var canvas = Hud.Canvas();
        var nav = canvas.AddComponent<MoveMenu>();
        canvas.AddComponent<BackKey>().OnBack.Add(nav.MenuMove);
        var next = canvas.AddComponent<NextLevelGame6>();
        var restart = canvas.AddComponent<RestartLevelGame6>();
        Hud.BackButton(canvas, nav.MenuMove);

        var level = canvas.AddComponent<LevelProgressGame6>();
        level.uiFillImage = Hud.Bar(canvas, "Progress", Place.At(Anchor.Top, 0f, -44f, 420f, 36f), Palette.Shade, Palette.Progress);
        level.uiStartText = Badge(canvas, "LevelFrom", Place.At(Anchor.Top, -270f, -24f, 90f, 76f), Palette.Button, "1");
        level.uiEndText = Badge(canvas, "LevelTo", Place.At(Anchor.Top, 270f, -24f, 90f, 76f), Palette.ButtonAlt, "2");
        race.uiStartText = level.uiStartText;

        race.LapText = Badge(canvas, "Laps", Place.At(Anchor.TopRight, -24f, -24f, 170f, 84f), Palette.Shade, "0/3");
        Places(canvas);
        LetGoSign(canvas, race);
        RivalDisc(canvas, race);

        var speed = Hud.Panel(canvas, "Speed", Place.At(Anchor.BottomLeft, 24f, 24f, 200f, 120f), Palette.Shade, 30f, blocksPointer: false);
        race._scoreText = Hud.Label(speed.Owner, "Figure", Place.Fill(8f), "0", 72f, Palette.InkLight, bold: true);
        race.GasButton = Hud.Button(canvas, "Gas", Place.At(Anchor.BottomRight, -24f, 150f, 120f, 120f), Palette.MachineGreen, "+", race.PlayerGas, 90f);
        Hud.Button(canvas, "Brake", Place.At(Anchor.BottomRight, -24f, 24f, 120f, 110f), Palette.MachineRed, "-", race.PlayerBrake, 90f);

        var hint = Hud.Panel(canvas, "_tap_move", Place.At(Anchor.Bottom, 0f, 24f, 520f, 96f), Palette.Shade, 40f, blocksPointer: false);
        Hud.Label(hint.Owner, "Text", Place.Fill(6f), "Hold to drive", 50f, Palette.InkLight);
        race._tap_move = hint.Owner;
        // Shown at "GO!"; built hidden, so that it never shows for the first frame of a race.
        hint.Owner.SetActive(false);

        race.CountDownText = Hud.Label(canvas, "CountDown", Place.Centre(560f, 260f, 0f, 80f), "3", 220f, Palette.Gold, bold: true);
        race.CountDownText.Owner.SetActive(false);

        var panels = LevelPanels.Build(next.NextLevevel, restart.RestartLev, nav.MenuMove, CarAgainstTheWall);
        // The race is driven by holding the screen where Retry comes up: its panels wait for a fresh press.
        panels.ArmDelay = LevelPanels.ComeInTime;
        race.Panels = panels;
        race._levelComplete = panels.Won;
        race._levelRestart = panels.Lost;
        next.levelCauntText = panels.WinCaption;
        var card = panels.Won!.Transform.Find("Card")!.Owner;
        race._kubok1 = Cup(card, "Kubok1", Palette.Gold, "1", 1f);
        race._kubok2 = Cup(card, "Kubok2", Silver, "2", 0.72f);
    }

    private static Text Badge(SceneObject canvas, string name, Place place, Color color, string value)
    {
        var badge = Hud.Panel(canvas, name, place, color, 36f, blocksPointer: false);
        return Hud.Label(badge.Owner, "Number", Place.Fill(4f), value, 46f, Palette.InkLight, bold: true);
    }

    /// <summary>The place badges: a blue car square and a red one, each with its place, gold for first.</summary>
    private static void Places(SceneObject canvas)
    {
        PlaceBadge(canvas, "Number_01_Player", -24f, Palette.MachineBlue, "1", Palette.Gold);
        PlaceBadge(canvas, "Number_02_Player", -24f, Palette.MachineBlue, "2", Silver);
        PlaceBadge(canvas, "Number_01_Bot", -114f, Palette.RivalPurple, "1", Palette.Gold);
        PlaceBadge(canvas, "Number_02_Bot", -114f, Palette.RivalPurple, "2", Silver);
    }

    private static void PlaceBadge(SceneObject canvas, string name, float x, Color car, string place, Color medal)
    {
        var badge = Hud.Panel(canvas, name, Engine.Place.At(Anchor.TopRight, x, -122f, 80f, 84f), car, 20f, blocksPointer: false);
        var disc = Hud.Panel(badge.Owner, "Medal", Engine.Place.Centre(56f, 56f), medal, 28f, blocksPointer: false);
        Hud.Label(disc.Owner, "Place", Engine.Place.Fill(), place, 40f, Palette.Ink, bold: true);
    }

    /// <summary>
    /// A big cup beside the win card, easing in with it: a bowl, a stem and a foot, with its place on
    /// the bowl. The second-place cup is silver and smaller, so the place shows without reading.
    /// </summary>
    private static SceneObject Cup(SceneObject card, string name, Color color, string place, float size)
    {
        var cup = Hud.Node(card, name, Engine.Place.Centre(220f * size, 290f * size, -470f + 110f * (1f - size), -10f));
        var bowl = Hud.Panel(cup, "Bowl", Engine.Place.At(Anchor.Top, 0f, 0f, 210f * size, 160f * size), color, 70f * size, blocksPointer: false);
        Hud.Label(bowl.Owner, "Place", Engine.Place.Fill(), place, 110f * size, Palette.Ink, bold: true);
        Hud.Panel(cup, "Stem", Engine.Place.At(Anchor.Top, 0f, -156f * size, 46f * size, 76f * size), color, 10f * size, blocksPointer: false);
        Hud.Panel(cup, "Foot", Engine.Place.At(Anchor.Top, 0f, -228f * size, 160f * size, 50f * size), color, 18f * size, blocksPointer: false);
        return cup;
    }

    /// <summary>What went wrong: the car nose first against a striped wall.</summary>
    private static void CarAgainstTheWall(SceneObject frame)
    {
        Hud.Panel(frame, "Road", Engine.Place.BottomBar(44f), Palette.Asphalt, 20f, blocksPointer: false);
        var car = Hud.Node(frame, "Car", Engine.Place.At(Anchor.Bottom, -80f, 26f, 190f, 80f));
        Hud.Panel(car, "Body", Engine.Place.At(Anchor.BottomLeft, 0f, 16f, 190f, 40f), Palette.MachineBlue, 14f, blocksPointer: false);
        Hud.Panel(car, "Cockpit", Engine.Place.At(Anchor.BottomLeft, 60f, 50f, 70f, 28f), Palette.Glass, 10f, blocksPointer: false);
        // The wheels are inset equally: 18 from the left, and 128 + 44 = 172 leaves 18 of the
        // car's 190 on the right.
        foreach (var x in (ReadOnlySpan<float>)[18f, 128f])
            Hud.Panel(car, "Wheel", Engine.Place.At(Anchor.BottomLeft, x, 0f, 44f, 44f), Palette.Tyre, 22f, blocksPointer: false);
        var wall = Hud.Node(frame, "Wall", Engine.Place.At(Anchor.Bottom, 60f, 26f, 50f, 90f));
        // Three stripes of 30 fill the wall's height of 90, red, light and red from the bottom up.
        for (var i = 0; i < 3; i++)
            Hud.Panel(wall, "Stripe", Engine.Place.At(Anchor.Bottom, 0f, i * 30f, 50f, 30f), i % 2 == 0 ? Palette.MachineRed : Palette.InkLight, 4f, blocksPointer: false);
        Hud.Panel(frame, "Puff", Engine.Place.At(Anchor.Bottom, 30f, 80f, 70f, 70f), Palette.Gold, 0f, blocksPointer: false).Sprite = "star";
    }
}
