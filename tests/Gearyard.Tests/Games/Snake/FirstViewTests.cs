/*
 * Opens levels headless in a given window size and compares screen rectangles: world things are
 * projected through the main camera, controls give their own rectangle, and no pair may overlap.
 * AssertClear does this for the tractor, door, gate and crops at two moments of the start. The
 * arrows test steers level 1 until its crops are eaten, then does the same for the arrows. Both
 * refresh the controls inside Within before collecting them, so that both sides are measured in
 * the same state.
 */
using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.Snake;
using Rect = Gearyard.Engine.Rect;

namespace Gearyard.Tests.Games.Snake;

/// <summary>
/// What a child sees: every crop, the gate and the tractor on the screen and clear of the
/// interface, while the countdown runs and once the stick has come; in a wide and a square window.
/// </summary>
public sealed class FirstViewTests
{
    /// <summary>
    /// Five levels in two window shapes, 16:9 and 4:3, give ten cases.
    /// </summary>
    public static TheoryData<int, int, int> Views()
    {
        var data = new TheoryData<int, int, int>();
        foreach (var level in (int[])[1, 2, 3, 8, 15])
        {
            data.Add(level, 1280, 720);
            data.Add(level, 800, 600);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Views))]
    public void The_crops_the_gate_and_the_tractor_stand_clear_of_the_interface(int level, int width, int height)
    {
        var play = SnakePlayer.Open(level, new HeadlessOptions { ScreenWidth = width, ScreenHeight = height });
        // The ?. chain yields null while the countdown or its text is missing, which simply does
        // not equal "3", so the wait goes on for up to 2 seconds.
        play.Game.RunUntil(() => play.Game.Find("CountDown")?.GetComponent<Text>()?.Value == "3", 2);
        AssertClear(play, "while counting down");
        play.WaitForGo();
        play.Game.RunFrames(2);
        Assert.True(play.Game.Within(() => play.Stick.IsActiveAndEnabled));
        AssertClear(play, "after GO!");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void Once_the_crops_are_in_the_arrows_to_the_gate_stand_clear_of_the_interface(int width, int height)
    {
        var play = SnakePlayer.Open(1, new HeadlessOptions { ScreenWidth = width, ScreenHeight = height });
        play.WaitForGo();
        // The time limit keeps a run that stops eating from looping forever.
        while (play.Game.Within(() => play.Controller._foodCauntPlayer < play.Controller._foodCaunt) && play.Game.Time.Now < 40)
        {
            var (h, v) = play.Steer();
            play.Game.Input.SetJoystick(play.Stick, h, v);
        }
        play.Game.RunFrames(3);
        var game = play.Game;
        game.Within(() =>
        {
            game.Process.Controls.Refresh();
            var cam = game.Process.MainCamera!;
            var shown = Interface(game);
            var arrows = game.Find("FX_Arrows");
            Assert.NotNull(arrows);
            // Measured part by part, because one rectangle round all the arrows would also take in
            // the gaps between them.
            foreach (var part in arrows!.GetComponentsInChildren<MeshRenderer>())
            {
                var r = OnScreen(cam, part.Owner);
                foreach (var (name, ui) in shown)
                    Assert.False(Overlap(r, ui), $"the arrows' {part.Name} at {r} lies under {name} at {ui}");
            }
        });
    }

    private static void AssertClear(SnakePlayer play, string when)
    {
        var game = play.Game;
        game.Within(() =>
        {
            game.Process.Controls.Refresh();
            var cam = game.Process.MainCamera!;
            var screen = new Rect(0f, 0f, game.Options.ScreenWidth, game.Options.ScreenHeight);
            var shown = Interface(game);
            var things = new List<(string, SceneObject)> { ("the tractor", game.Find("LoaderLive")!), ("the door", game.Find("Door")!), ("the gate", game.Find("Gate")!) };
            foreach (var tag in CropKinds.Tags)
            {
                foreach (var crop in game.Process.Objects.FindAllWithTag(tag))
                    things.Add(($"the {tag} at {crop.Transform.Position}", crop));
            }
            // Three entries are always there, so passing takes at least two crops; otherwise a
            // level where no tag matched would go unnoticed.
            Assert.True(things.Count > 4, "no crops in the level");
            foreach (var (what, o) in things)
            {
                var r = OnScreen(cam, o);
                Assert.True(r.X >= 0f && r.Y >= 0f && r.Max.X <= screen.Width && r.Max.Y <= screen.Height, $"{when}: {what} shows at {r}, off the {screen.Width}x{screen.Height} screen");
                foreach (var (name, ui) in shown)
                    Assert.False(Overlap(r, ui), $"{when}: {what} at {r} lies under {name} at {ui}");
            }
        });
    }

    /// <summary>Every control drawn and not see-through, with its name.</summary>
    private static List<(string, Rect)> Interface(HeadlessGame game)
    {
        var list = new List<(string, Rect)>();
        foreach (var g in game.Process.Controls.Drawn)
        {
            // A control faded to almost nothing hides nothing, so it may lie over a crop.
            if (g.DrawColor.A > 0.01f)
                list.Add((g.Name, g.ScreenRect));
        }
        return list;
    }

    /// <summary>The screen rectangle of everything drawn of <paramref name="o"/> (or its position, for a gate with nothing drawn).</summary>
    private static Rect OnScreen(Camera cam, SceneObject o)
    {
        var renderers = o.GetComponentsInChildren<MeshRenderer>();
        var corners = new List<Vector3>();
        foreach (var r in renderers)
        {
            var b = r.WorldBounds;
            // The bits of i pick the corner: 5 (binary 101) takes Max.X, Min.Y, Max.Z. All eight
            // are needed, since in perspective any of them can be the outermost on the screen.
            for (var i = 0; i < 8; i++)
                corners.Add(new Vector3((i & 1) == 0 ? b.Min.X : b.Max.X, (i & 2) == 0 ? b.Min.Y : b.Max.Y, (i & 4) == 0 ? b.Min.Z : b.Max.Z));
        }
        // A single point gives a rectangle of no size, which Overlap still catches when it lies
        // strictly inside a control.
        if (corners.Count == 0)
            corners.Add(o.Transform.Position);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var c in corners)
        {
            var s = cam.WorldToScreenPoint(c);
            // A point behind the camera has no meaningful screen position and would spoil the
            // rectangle.
            Assert.True(s.Z > 0f, $"{o.Name} is behind the camera");
            min = Vector2.Min(min, new Vector2(s.X, s.Y));
            max = Vector2.Max(max, new Vector2(s.X, s.Y));
        }
        return Rect.FromMinMax(min, max);
    }

    /// <summary>
    /// Strict comparisons let edges touch: spans 0 to 10 and 10 to 20 do not overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;
}
