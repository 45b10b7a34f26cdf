using System.Globalization;
using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Bench;

/// <summary>
/// Plays every scene of the game for many frames with random input — taps, holds, drags, keys, the
/// stick, on-screen buttons, Esc — and counts every exception, every position that is no longer a
/// number and every error line the game does not mean to write.
/// </summary>
internal static class SoakBench
{
    // Error lines the game writes on purpose (a sound name that does not exist, a missing countdown text).
    private static readonly string[] ExpectedErrors = ["there is no sound with the given name:"];

    private static readonly Key[] Keys = [Key.Left, Key.Right, Key.Up, Key.Down, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.Enter, Key.Escape];

    public static int Run(string[] args)
    {
        var frames = Option(args, "--frames", 2000);
        var seed = Option(args, "--seed", 1);
        var only = OptionText(args, "--scene");
        var catalogue = GameCatalogue.Create();
        var failures = 0;
        var scenes = 0;
        var total = 0L;
        foreach (var entry in catalogue.Entries)
        {
            if (only is not null && entry.Name != only)
                continue;
            var (f, n) = Soak(entry.Name, frames, seed + entry.Index);
            failures += f;
            total += n;
            scenes++;
            Console.WriteLine($"{entry.Name}: {n} frames, {f} failures");
        }
        Console.WriteLine($"soak: {scenes} scenes, {total} frames, {failures} failures");
        return failures == 0 ? 0 : 1;
    }

    private static (int Failures, int Frames) Soak(string scene, int frames, int seed)
    {
        var game = new HeadlessGame(GameCatalogue.Create(), new HeadlessOptions { Seed = seed, RethrowExceptions = false });
        GameSetup.Install(game.Process);
        game.LoadScene(0);
        game.RunFrames(2);
        game.LoadScene(scene);
        var random = new Random(seed);
        var failures = 0;
        var seenErrors = 0;
        var seenExceptions = 0;
        for (var i = 0; i < frames; i++)
        {
            // A visit elsewhere (a back button, a finished level) is fine; the soak goes on in its own scene.
            if (game.ActiveScene != scene)
                game.LoadScene(scene);
            Poke(game, random);
            game.Step();
            for (; seenExceptions < game.Process.Exceptions.Count; seenExceptions++)
            {
                failures++;
                Console.WriteLine($"  {scene} frame {i}: {game.Process.Exceptions[seenExceptions]}");
            }
            var lines = game.Log.Lines;
            for (; seenErrors < lines.Count; seenErrors++)
            {
                var line = lines[seenErrors];
                if (line.Level == LogLevel.Error && !Array.Exists(ExpectedErrors, e => line.Text.StartsWith(e, StringComparison.Ordinal)) && !line.Text.StartsWith("exception in", StringComparison.Ordinal))
                {
                    failures++;
                    Console.WriteLine($"  {scene} frame {i}: {line.Text}");
                }
            }
            if (game.Log.Lines.Count > 5000)
            {
                game.Log.Clear();
                seenErrors = 0;
            }
            if (i % 10 == 0 && !AllFinite(game, scene, i))
                failures++;
            if (failures > 20)
                break;
        }
        return (failures, frames);
    }

    private static void Poke(HeadlessGame game, Random random)
    {
        var w = game.Options.ScreenWidth;
        var h = game.Options.ScreenHeight;
        var input = game.Input;
        switch (random.Next(12))
        {
            case 0:
                input.HoldPointer(new Vector2(random.Next(w), random.Next(h)));
                break;
            case 1:
            case 2:
                input.ReleasePointer();
                break;
            case 3:
                input.MovePointer(new Vector2(random.Next(w), random.Next(h)));
                break;
            case 4:
                var key = Keys[random.Next(Keys.Length)];
                // Esc only now and then, so that scenes get played rather than left at once.
                if (key != Key.Escape || random.Next(20) == 0)
                    input.HoldKey(key);
                break;
            case 5:
                foreach (var k in Keys)
                    input.ReleaseKey(k);
                break;
            case 6:
                input.SetStick(new Vector2(random.NextSingle() * 2f - 1f, random.NextSingle() * 2f - 1f));
                break;
            case 7 when random.Next(4) == 0:
                PressSomeButton(game, random);
                break;
            default:
                break;
        }
    }

    private static void PressSomeButton(HeadlessGame game, Random random)
    {
        var buttons = game.Within(() => game.Process.Objects.FindObjectsOfType<Button>());
        if (buttons.Count == 0)
            return;
        var b = buttons[random.Next(buttons.Count)];
        var rect = b.GetComponent<RectControl>();
        if (rect is null)
            return;
        var r = game.Within(() => rect.ScreenRect);
        game.Input.HoldPointer(new Vector2(r.X + r.Width / 2f, r.Y + r.Height / 2f));
    }

    private static bool AllFinite(HeadlessGame game, string scene, int frame)
    {
        foreach (var o in game.Within(() => game.Process.Objects.RootObjects()))
        {
            if (!Finite(o.Transform))
            {
                Console.WriteLine($"  {scene} frame {frame}: {o.Name} is no longer at a finite position");
                return false;
            }
        }
        return true;
    }

    private static bool Finite(Transform t)
    {
        var p = t.LocalPosition;
        var q = t.LocalRotation;
        if (!float.IsFinite(p.X) || !float.IsFinite(p.Y) || !float.IsFinite(p.Z) || !float.IsFinite(q.W) || !float.IsFinite(q.X))
            return false;
        foreach (var c in t.Children)
        {
            if (!Finite(c))
                return false;
        }
        return true;
    }

    private static int Option(string[] args, string name, int fallback)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : fallback;
    }

    private static string? OptionText(string[] args, string name)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }
}
