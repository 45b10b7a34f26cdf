using System.Numerics;
using Gearyard.Arcade.Kit;
using Gearyard.Arcade.Play;
using Gearyard.Engine;

namespace Gearyard.Tests.Arcade.Play;

/// <summary>
/// Plays the platform-stop arcade as a person watching the screen would: it taps the start control,
/// then taps when the next sliding platform, on screen, crosses the line of the fixed platform before
/// its series, or sooner, anywhere over the path, when the runner is about to reach it.
/// </summary>
internal sealed class ArcadePlayer(HeadlessGame game)
{
    /// <summary>A player who has been shown when to tap: the first gap does not wait for the tap.</summary>
    public static void Shown(PreferenceStore prefs) => prefs.SetInt(Gearyard.Arcade.Screens.TapHand.HelpedKey, Gearyard.Arcade.Screens.TapHand.HelpedRuns);

    /// <summary>Perfect stops seen so far (the platform snapped onto the line).</summary>
    public int Perfects { get; private set; }

    /// <summary>Taps given in play.</summary>
    public int Taps { get; private set; }

    public GameManager Manager => game.FindObjectOfType<GameManager>() ?? throw new InvalidOperationException("no arcade manager");

    public int Score => game.Within(() => ArcadeKit.Of(game.Process).Score.Score);

    /// <summary>Taps the big start control, as the first screen asks.</summary>
    public void Start()
    {
        var start = game.Find("TapToStart")?.GetComponent<Button>() ?? throw new InvalidOperationException("no start button on screen");
        game.Input.Press(start);
        game.RunUntil(() => Manager.playerController!.isRunning, 2);
    }

    /// <summary>Plays until <paramref name="done"/> holds or the runner falls; true if it held.</summary>
    public bool PlayUntil(Func<bool> done, double maxSeconds = 240)
    {
        var frames = (int)(maxSeconds / game.Options.FrameTime);
        for (var i = 0; i < frames; i++)
        {
            if (done())
                return true;
            if (Manager.gameOver)
                return false;
            var tap = game.Within(() => ShouldTap(perfectOnly: false));
            Step(tap);
        }
        return done();
    }

    /// <summary>Taps the next sliding platform when it is farthest from the line (so the runner falls), then waits for the fall.</summary>
    public void MissOnPurpose()
    {
        for (var i = 0; i < 60 * 30 && !Manager.gameOver; i++)
        {
            var tap = game.Within(() => Next() is { } p && Line(p, out var line) && MathF.Abs(Across(p) - line) >= p.GetComponent<PlaneController>()!.movingAmplitude - 0.15f);
            Step(tap);
        }
    }

    /// <summary>Whether a person watching would tap in the coming frame.</summary>
    public bool WantsTap() => game.Within(() => ShouldTap(perfectOnly: false));

    /// <summary>Sets the pointer for the coming frame: pressed on the next sliding platform for a tap, else up.</summary>
    public void BeforeFrame(bool tap)
    {
        judged = null;
        // A press needs the pointer up in between.
        if (!tap || held)
        {
            game.Input.ReleasePointer();
            held = false;
            return;
        }
        judged = game.Within(() => Next());
        // A person taps the platform itself, or the open middle of the screen when a button covers it.
        var point = judged is { } p ? game.Input.ScreenPointOf(p) : game.Input.Centre;
        if (game.Process.Controls.IsOverControl(point))
            point = game.Input.Centre;
        game.Input.HoldPointer(point);
        held = true;
        Taps++;
    }

    /// <summary>After the frame: counts a perfect stop when the tapped platform now lies on its line.</summary>
    public void AfterFrame() => game.Within(() =>
    {
        if (judged is not null && Line(judged, out var line) && MathF.Abs(Across(judged) - line) < 1e-4f)
            Perfects++;
        judged = null;
    });

    private SceneObject? judged;
    private bool held;

    private void Step(bool tap)
    {
        BeforeFrame(tap);
        game.Step();
        AfterFrame();
    }

    // The sliding platform the next tap stops, once it is on screen.
    private SceneObject? Next()
    {
        var m = Manager;
        if (!m.playerController!.isRunning || m.listIndex >= m.listMovingPlane.Count)
            return null;
        var p = m.listMovingPlane[m.listIndex];
        return SceneObject.Exists(p) && MainCameraSees(p) ? p : null;
    }

    private bool MainCameraSees(SceneObject p) => game.Process.MainCamera!.CanSee(p.Transform.Position + new Vector3(0f, PlatformTemplates.Height, 0f));

    private bool ShouldTap(bool perfectOnly)
    {
        if (Next() is not { } p || !Line(p, out var line))
            return false;
        var d = MathF.Abs(Across(p) - line);
        if (d <= 0.25f)
            return true;
        // The runner is almost at the gap: any stop that still carries it will do.
        return !perfectOnly && d < 1.2f && RunnerGap(p) < 2.5f;
    }

    private static bool Forward(SceneObject p) => p.GetComponent<PlaneController>()!.movingByXAxis;

    private static float Across(SceneObject p) => Forward(p) ? p.Transform.Position.X : p.Transform.Position.Z;

    // How far the runner's front still is from the sliding platform's near edge, along the run.
    private float RunnerGap(SceneObject p)
    {
        var r = Manager.playerController!.Transform.Position;
        var along = Forward(p) ? p.Transform.Position.Z - r.Z : r.X - p.Transform.Position.X;
        return along - PlatformTemplates.Width / 2f - 0.5f;
    }

    // The line across the run: the fixed platform nearest behind the sliding one's series, as seen.
    private bool Line(SceneObject p, out float line)
    {
        line = 0f;
        var forward = Forward(p);
        var best = float.MaxValue;
        var found = false;
        foreach (var child in Manager.Transform.Children)
        {
            var q = child.Position;
            var behind = forward ? p.Transform.Position.Z - q.Z : q.X - p.Transform.Position.X;
            if (behind > 0.5f && behind < best)
            {
                (best, found) = (behind, true);
                line = forward ? q.X : q.Z;
            }
        }
        return found;
    }
}
