/*
 * Builds the lane's screen controls on one canvas and ties them to what drives them. The level,
 * menu and restart behaviours are created first, because the buttons and panels take their methods
 * as callbacks. The bar and badges go to the level, the hint goes to the car, and
 * CarAgainstTheBarrier is passed to the panels as a drawing callback.
 */
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.Lane;

public static partial class LaneScene
{
    /// <summary>What the interface builder hands back to the scene builder.</summary>
    private readonly record struct Controls(LevelProgressGame Level);

    /// <summary>The bar and level numbers at the top, the back button, the hint and the two panels.</summary>
    private static Controls Interface(CarController car)
    {
        var canvas = Hud.Canvas();
        var level = canvas.AddComponent<LevelProgressGame>();
        var nav = canvas.AddComponent<MoveMenu>();
        canvas.AddComponent<BackKey>().OnBack.Add(nav.MenuMove);
        var reload = canvas.AddComponent<LaneRestart>();
        Hud.BackButton(canvas, nav.MenuMove);

        level.uiFillImage = Hud.Bar(canvas, "Progress", Place.At(Anchor.Top, 0f, -44f, 560f, 40f), Palette.Shade, Palette.Progress);
        level.uiStartText = Hud.LevelBadge(canvas, "LevelFrom", -340f, Palette.Button);
        level.uiEndText = Hud.LevelBadge(canvas, "LevelTo", 340f, Palette.ButtonAlt);

        var hint = Hud.Panel(canvas, "_txtTapMove", Place.At(Anchor.Bottom, 0f, 24f, 520f, 96f), Palette.Shade, 40f, blocksPointer: false);
        Hud.Label(hint.Owner, "Text", Place.Fill(6f), "Hold to drive", 50f, Palette.InkLight);
        // The car itself shows this object in its Start and hides it at the first hold, so the
        // hint needs no behaviour of its own.
        car._txtTapMove = hint.Owner;

        // Both restart callbacks are the same method, since a reload builds whichever level is
        // stored by then.
        level.Panels = LevelPanels.Build(reload.RestartLev, reload.RestartLev, nav.MenuMove, CarAgainstTheBarrier);
        level._levelComplete = level.Panels.Won;
        level._levelRestart = level.Panels.Lost;
        level.levelCauntText = level.Panels.WinCaption;
        // The level is only partly wired here; Build still sets its player transform, car and
        // victory effect.
        return new Controls(level);
    }


    /// <summary>What went wrong: the car nose to nose with a striped barrier, a puff where they met.</summary>
    private static void CarAgainstTheBarrier(SceneObject frame)
    {
        Hud.Panel(frame, "Road", Place.BottomBar(44f), Palette.Asphalt, 20f, blocksPointer: false);
        var car = Hud.Node(frame, "Car", Place.At(Anchor.Bottom, -90f, 26f, 190f, 96f));
        Hud.Panel(car, "Body", Place.At(Anchor.BottomLeft, 0f, 18f, 190f, 46f), Palette.MachineBlue, 14f, blocksPointer: false);
        Hud.Panel(car, "Cab", Place.At(Anchor.BottomLeft, 40f, 58f, 96f, 38f), Palette.Glass, 10f, blocksPointer: false);
        foreach (var x in (ReadOnlySpan<float>)[22f, 124f])
            Hud.Panel(car, "Wheel", Place.At(Anchor.BottomLeft, x, 0f, 44f, 44f), Palette.Tyre, 22f, blocksPointer: false);
        var barrier = Hud.Node(frame, "Barrier", Place.At(Anchor.Bottom, 60f, 26f, 110f, 110f));
        // Stripes are 24 high and start at 10, 34, 58 and 82, so they stack without gaps; even
        // ones are red.
        for (var i = 0; i < 4; i++)
            Hud.Panel(barrier, "Stripe", Place.At(Anchor.Bottom, 0f, 10f + i * 24f, 34f, 24f), i % 2 == 0 ? Palette.MachineRed : Palette.InkLight, 4f, blocksPointer: false);
        Hud.Panel(frame, "Puff", Place.At(Anchor.Bottom, 22f, 70f, 70f, 70f), Palette.Gold, 0f, blocksPointer: false).Sprite = "star";
    }
}
