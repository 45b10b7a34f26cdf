using System.Numerics;
using Gearyard.Arcade.Play;
using Gearyard.Engine;

namespace Gearyard.Arcade.Screens;

/// <summary>
/// Shows a new player what to do: on the first runs a hand points down at the gap in the path where
/// the next sliding platform belongs, pulsing; the platform stops in the gap and the runner waits
/// before it (<see cref="GameManager.waitForTap"/>) while the hand taps, so the player's own tap is
/// what lets the run go on and score. It goes
/// once a run has its first good stop (one the runner can cross), and after
/// <see cref="HelpedRuns"/> runs with a good stop it is not shown again. It stands above the gap,
/// never over the runner, who comes from below.
/// </summary>
public sealed class TapHand : Behaviour
{
    /// <summary>The store key counting the runs that had a good stop while the hand was shown.</summary>
    public const string HelpedKey = "arcadeHelpedRuns";

    /// <summary>Runs with a good stop after which a player needs no more showing.</summary>
    public const int HelpedRuns = 3;

    /// <summary>Seconds of one pulse.</summary>
    private const float Beat = 0.9f;

    public GameManager? gameManager;

    /// <summary>The hand's picture (its rectangle's bottom middle is the finger's tip).</summary>
    public RectControl? hand;

    private bool doneThisRun;
    private SceneObject? watched;
    private float clock;

    /// <summary>Whether the hand is on the screen.</summary>
    public bool Showing => hand is not null && hand.Owner.ActiveSelf;

    protected override void Start() => Show(false);

    protected override void Update()
    {
        var m = gameManager;
        if (m is null || hand is null || doneThisRun || Prefs.GetInt(HelpedKey) >= HelpedRuns || m.GameState != GameState.Playing || m.gameOver)
        {
            if (m is not null)
                m.waitForTap = false;
            Show(false);
            return;
        }
        JudgeLastStop(m);
        // Until this run's first good stop, the platform and the runner wait for the player's tap.
        m.waitForTap = !doneThisRun;
        if (doneThisRun || m.listIndex >= m.listMovingPlane.Count || MainCamera is not { } cam)
        {
            Show(false);
            return;
        }
        var next = m.listMovingPlane[m.listIndex];
        if (!SceneObject.Exists(next) || next.GetComponent<PlaneController>() is not { isVisible: true } plane || !Line(m, plane, out var spot))
        {
            Show(false);
            return;
        }
        watched = next;
        var screen = cam.WorldToScreenPoint(spot);
        var scale = Hud().ScaleFactor;
        if (screen.Z <= 0f || scale <= 0f)
        {
            Show(false);
            return;
        }
        Show(true);
        clock += Time.Delta;
        // A slow breath, a dip as the platform comes under the finger, and taps while it waits there.
        var across = plane.movingByXAxis ? next.Transform.Position.X - spot.X : next.Transform.Position.Z - spot.Z;
        var dip = MathF.Max(0f, 1f - MathF.Abs(across) / 1.5f);
        if (MathF.Abs(across) < 0.01f)
            dip = MathF.Max(0f, MathF.Sin(MathF.Tau * clock / (Beat * 0.6f)));
        var breath = 1f + 0.08f * MathF.Sin(MathF.Tau * clock / Beat);
        hand.Transform.LocalScale = new Vector3(breath - 0.15f * dip, breath - 0.2f * dip, 1f);
        hand.AnchoredPosition = new Vector2(screen.X / scale, (screen.Y / scale) - 30f * dip + 12f);
    }

    private Canvas Hud() => hand!.GetComponentInParent<Canvas>()!;

    // The platform the hand pointed at has been stopped: a stop the runner can cross ends the showing for this run.
    private void JudgeLastStop(GameManager m)
    {
        if (watched is null || m.listIndex < m.listMovingPlane.Count && m.listMovingPlane[m.listIndex] == watched)
            return;
        var stopped = watched;
        watched = null;
        if (!SceneObject.Exists(stopped) || stopped.GetComponent<PlaneController>() is not { } plane || !Line(m, plane, out var spot))
            return;
        var across = plane.movingByXAxis ? stopped.Transform.Position.X - spot.X : stopped.Transform.Position.Z - spot.Z;
        if (MathF.Abs(across) > PlatformTemplates.Width / 2f - 0.5f)
            return;
        doneThisRun = true;
        Prefs.SetInt(HelpedKey, Prefs.GetInt(HelpedKey) + 1);
    }

    /// <summary>The middle of the gap the sliding platform belongs in, at the path's top: in line with the plain platform nearest behind it.</summary>
    private static bool Line(GameManager m, PlaneController plane, out Vector3 spot)
    {
        var p = plane.Transform.Position;
        var forward = plane.movingByXAxis;
        var best = float.MaxValue;
        spot = default;
        var children = m.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var q = children[i].Position;
            var behind = forward ? p.Z - q.Z : q.X - p.X;
            if (behind <= 0.5f || behind >= best)
                continue;
            best = behind;
            spot = forward ? new Vector3(q.X, p.Y + PlatformTemplates.Height, p.Z) : new Vector3(p.X, p.Y + PlatformTemplates.Height, q.Z);
        }
        return best < float.MaxValue;
    }

    private void Show(bool on)
    {
        if (hand is not null && hand.Owner.ActiveSelf != on)
            hand.Owner.SetActive(on);
    }
}
