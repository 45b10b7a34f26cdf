using System.Globalization;
using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Tests.Players;

namespace Gearyard.Tests.Games.Boxes;

/// <summary>
/// A child playing box clearing. It sees the crates and the loader on the screen, follows an arrow
/// when one points at a crate, and otherwise taps a crate of its own choosing, most often one near
/// the loader; after each tap it waits until nothing moves. It remembers what lost: the same taps
/// in the same order, from the same start, are never tried twice (crates are told apart by where
/// they stood on the screen when the level opened, as a person remembers "the box on the left").
/// </summary>
public sealed class BoxesChild : LevelChild
{
    // A child waits this long at most for the pile to settle, and gives a try this long in all.
    private const double SettleSeconds = 8, TrySeconds = 90;

    // Nothing has moved more than this (world units) for this many frames: the pile is still.
    private const float StillMove = 0.002f;
    private const int StillFrames = 15;

    private readonly Dictionary<int, HashSet<string>> losing = new();

    /// <inheritdoc/>
    public override string Game => "boxes";

    /// <inheritdoc/>
    protected override ChildTry Try(int level, int seed)
    {
        var game = GameRun.Open(SceneNames.Boxes, new HeadlessOptions { Hands = Hands.Child(seed) }, p => p.SetInt(ProgressKeys.BoxesLevel, level));
        var lost = losing.TryGetValue(level, out var known) ? known : losing[level] = new HashSet<string>();
        var start = game.Time.Now;
        WaitUntilStill(game);
        // Where each crate stands on the screen at first: how the child tells them apart.
        var names = new Dictionary<SceneObject, string>();
        foreach (var crate in Crates(game))
            names[crate] = Place(game, crate);
        // The taps that moved the loader: what the child remembers of how a try went (a crate that
        // went without the loader stirring changed nothing it would think of).
        var taps = new List<string>();
        var tapped = 0;
        while (Verdict(game) == Outcome.Undecided && game.Time.Now - start < TrySeconds)
        {
            var pick = Choose(game, names, taps, lost);
            if (pick is null)
                break;
            var before = Crates(game);
            var was = LoaderAt(game);
            game.Input.TapObject(pick);
            game.RunFrames(2);
            WaitUntilStill(game);
            // What went is what was tapped, wherever the finger landed.
            foreach (var crate in before)
            {
                if (SceneObject.Exists(crate))
                    continue;
                tapped++;
                if (Vector3.Distance(LoaderAt(game), was) > 0.05f || Verdict(game) != Outcome.Undecided)
                    taps.Add(names.TryGetValue(crate, out var n) ? n : "?");
            }
        }
        // The panel comes a moment after the verdict.
        game.RunUntil(() => Verdict(game) != Outcome.Undecided, 3);
        var outcome = Verdict(game);
        var seconds = game.Time.Now - start;
        var sequence = string.Join(" ", taps);
        if (outcome != Outcome.Won)
            lost.Add(sequence);
        var end = outcome switch
        {
            Outcome.Won => $"won in {tapped} taps",
            Outcome.Lost => $"{LoseWords(game)} after {tapped} taps",
            _ => $"stuck after {tapped} taps, nothing more to do",
        };
        return new ChildTry("level " + level.ToString(CultureInfo.InvariantCulture), outcome == Outcome.Won, seconds, end);
    }

    /// <summary>
    /// The crate to tap next: the one an arrow points at, else one of the crates on the screen, near
    /// the loader more often than far from it; never one that would repeat taps that lost.
    /// </summary>
    private static SceneObject? Choose(HeadlessGame game, Dictionary<SceneObject, string> names, List<string> taps, HashSet<string> lost)
    {
        var prefix = string.Join(" ", taps);
        var open = new List<(SceneObject Crate, Vector2 At)>();
        foreach (var crate in Crates(game))
        {
            var at = game.Input.ScreenPointOf(crate);
            if (at.X < 0f || at.Y < 0f || at.X > game.Options.ScreenWidth || at.Y > game.Options.ScreenHeight)
                continue;
            var name = names.TryGetValue(crate, out var n) ? n : "?";
            if (!lost.Contains((prefix.Length > 0 ? prefix + " " : "") + name))
                open.Add((crate, at));
        }
        if (open.Count == 0)
            return null;
        if (Arrow(game) is { } tip)
        {
            var nearest = open[0];
            foreach (var c in open)
            {
                if (Vector2.Distance(c.At, tip) < Vector2.Distance(nearest.At, tip))
                    nearest = c;
            }
            if (Vector2.Distance(nearest.At, tip) < 200f)
                return nearest.Crate;
        }
        var loader = game.Find("LoaderPlayer") is { } l ? game.Input.ScreenPointOf(l) : new Vector2(game.Options.ScreenWidth / 2f, game.Options.ScreenHeight / 2f);
        var weights = new float[open.Count];
        var total = 0f;
        for (var i = 0; i < open.Count; i++)
            total += weights[i] = 1f / (1f + Vector2.Distance(open[i].At, loader) / 150f);
        var pick = game.Input.Hands.Choice() * total;
        for (var i = 0; i < open.Count; i++)
        {
            pick -= weights[i];
            if (pick <= 0f)
                return open[i].Crate;
        }
        return open[^1].Crate;
    }

    // Where an arrow on the screen points, if one is shown.
    private static Vector2? Arrow(HeadlessGame game)
    {
        foreach (var name in (string[])["TapArrow", "NextTapArrow"])
        {
            if (game.Find(name) is { } arrow)
                return game.Input.ScreenPointOf(arrow);
        }
        return null;
    }

    /// <summary>Runs frames until nothing on the screen moves (or a panel comes up), as a child waits to see what happens.</summary>
    private static void WaitUntilStill(HeadlessGame game)
    {
        var last = new Dictionary<SceneObject, Vector3>();
        var still = 0;
        var frames = (int)(SettleSeconds / game.Options.FrameTime);
        for (var f = 0; f < frames && still < StillFrames && Verdict(game) == Outcome.Undecided; f++)
        {
            game.Step();
            var moved = false;
            foreach (var o in Moving(game))
            {
                var p = o.Transform.Position;
                moved |= !last.TryGetValue(o, out var was) || Vector3.Distance(p, was) > StillMove;
                last[o] = p;
            }
            still = moved ? 0 : still + 1;
        }
    }

    private static Vector3 LoaderAt(HeadlessGame game) => game.Find("LoaderPlayer") is { } l ? l.Transform.Position : Vector3.Zero;

    // What the failure card says, in lower case, as the child would tell it.
    private static string LoseWords(HeadlessGame game)
    {
        var words = game.Find("Why")?.GetComponent<Text>()?.Value ?? "lost";
        return words.Length > 1 ? char.ToLowerInvariant(words[0]) + words[1..].TrimEnd('.') : words;
    }

    private static List<SceneObject> Moving(HeadlessGame game)
    {
        var things = Crates(game);
        if (game.Find("LoaderPlayer") is { } loader)
            things.Add(loader);
        return things;
    }

    private static List<SceneObject> Crates(HeadlessGame game) =>
        game.Within(() => game.Process.Objects.FindAllWithTag("BoxRemov").Where(SceneObject.Exists).ToList());

    private static string Place(HeadlessGame game, SceneObject crate)
    {
        var at = game.Input.ScreenPointOf(crate);
        return string.Create(CultureInfo.InvariantCulture, $"({MathF.Round(at.X / 20f) * 20f:0},{MathF.Round(at.Y / 20f) * 20f:0})");
    }

    private static Outcome Verdict(HeadlessGame game) => game.Within(() =>
        game.Find("LevelRestart") is not null ? Outcome.Lost
        : game.Find("LevelComplete") is not null ? Outcome.Won
        : Outcome.Undecided);
}
