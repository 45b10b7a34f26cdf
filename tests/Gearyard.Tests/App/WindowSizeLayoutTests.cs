using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Front;

namespace Gearyard.Tests.App;

/// <summary>
/// Every scene at the smallest window, the usual ones and an ultra-wide one: each visible control
/// lies inside the window, no two buttons overlap, and no loose label (a title, a badge) sits under
/// a button it does not belong to.
/// </summary>
public sealed class WindowSizeLayoutTests
{
    // Half a pixel of rounding is not a fault.
    private const float Slack = 0.5f;

    public static TheoryData<string, int, int> ScenesAndSizes()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var scene in GameCatalogue.Create().Entries)
        {
            foreach (var (w, h) in Sizes)
                data.Add(scene.Name, w, h);
        }
        return data;
    }

    internal static readonly (int Width, int Height)[] Sizes = [(800, 600), (1024, 768), (1280, 720), (1920, 1080), (2560, 1080)];

    [Theory]
    [MemberData(nameof(ScenesAndSizes))]
    public void Every_control_is_inside_the_window_and_no_two_buttons_overlap(string scene, int width, int height)
    {
        var game = GameRun.Open(scene, new HeadlessOptions { ScreenWidth = width, ScreenHeight = height });
        game.RunFrames(3);
        AssertLaidOut(game);
    }

    public static TheoryData<string, bool, int, int> PanelsAndSizes()
    {
        var data = new TheoryData<string, bool, int, int>();
        foreach (var scene in (string[])[SceneNames.Boxes, SceneNames.LaneDrive])
        {
            foreach (var (w, h) in Sizes)
            {
                data.Add(scene, true, w, h);
                data.Add(scene, false, w, h);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(PanelsAndSizes))]
    public void Each_game_panel_fits_the_window_with_its_buttons_apart(string scene, bool win, int width, int height)
    {
        var game = GameRun.Open(scene, new HeadlessOptions { ScreenWidth = width, ScreenHeight = height });
        var panels = game.FindObjectOfType<LevelPanels>()!;
        game.Within(() =>
        {
            if (win)
                panels.ShowWin(LevelAdvance.CompletionTitle(20), 0f);
            else
                panels.ShowLose("The loader missed the platform.", 0f);
        });
        game.RunSeconds(1);
        Assert.True(panels.IsOpen);
        AssertLaidOut(game);
    }

    /// <summary>Checks the controls drawn at the last layout of <paramref name="game"/>'s window.</summary>
    internal static void AssertLaidOut(HeadlessGame game)
    {
        var (w, h) = (game.Options.ScreenWidth, game.Options.ScreenHeight);
        var buttons = new List<(Button Button, Rect Rect)>();
        var loose = new List<(Graphic Graphic, Rect Rect)>();
        foreach (var g in game.Process.Controls.Drawn)
        {
            var r = g.ScreenRect;
            Assert.True(r.X >= -Slack && r.Y >= -Slack && r.X + r.Width <= w + Slack && r.Y + r.Height <= h + Slack, $"{Path(g.Owner)} at {r} is outside the {w}x{h} window");
            if (g.GetComponent<Button>() is { } b && b.TargetGraphic == g)
                buttons.Add((b, r));
            else if (g.Owner.GetComponentInParent<Button>() is null)
                loose.Add((g, r));
        }
        for (var i = 0; i < buttons.Count; i++)
        {
            var (button, rect) = buttons[i];
            for (var j = i + 1; j < buttons.Count; j++)
                Assert.False(Overlap(rect, buttons[j].Rect), $"{Path(button.Owner)} at {rect} overlaps {Path(buttons[j].Button.Owner)} at {buttons[j].Rect} in the {w}x{h} window");
            foreach (var (g, r) in loose)
            {
                if (CoversOnPurpose(g.Owner, button.Owner, w, h) || !Overlap(r, rect))
                    continue;
                Assert.Fail($"{Path(g.Owner)} {(g as Text)?.Value} at {r} lies on {Path(button.Owner)} at {rect} in the {w}x{h} window");
            }
        }
    }

    // A panel a button sits on, and a full-window shade with what it carries (a dialog over the
    // hub, a button on a dialog over the game's labels), cover one another on purpose.
    private static bool CoversOnPurpose(SceneObject graphic, SceneObject button, int w, int h)
    {
        for (var t = button.Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.Owner == graphic)
                return true;
        }
        var (a, b) = (Group(graphic), Group(button));
        return a != b && (FillsWindow(a, w, h) || FillsWindow(b, w, h));
    }

    // The control hanging straight from the canvas that holds this one.
    private static SceneObject Group(SceneObject o)
    {
        while (o.Transform.Parent is { } p && p.Owner.GetComponent<Canvas>() is null)
            o = p.Owner;
        return o;
    }

    private static bool FillsWindow(SceneObject o, int w, int h) =>
        o.GetComponent<RectControl>() is { } r && r.LaidOutRect.Width >= w - Slack && r.LaidOutRect.Height >= h - Slack;

    private static bool Overlap(Rect a, Rect b) =>
        MathF.Min(a.X + a.Width, b.X + b.Width) - MathF.Max(a.X, b.X) > Slack && MathF.Min(a.Y + a.Height, b.Y + b.Height) - MathF.Max(a.Y, b.Y) > Slack;

    private static string Path(SceneObject o) => o.Transform.Parent is { } p ? Path(p.Owner) + "/" + o.Name : o.Name;
}
