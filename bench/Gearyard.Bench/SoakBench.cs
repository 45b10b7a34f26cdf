using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Front;
using Gearyard.Tests.Players;
using Gearyard.Workshop;

namespace Gearyard.Bench;

/// <summary>
/// Plays every scene of the game for many frames with random input — taps, holds, drags, every key a
/// game reads, the stick, on-screen buttons, Esc, and in the workshop now and then a part dragged to
/// its place — starting each visit of a game at a stored level across its whole range and beyond, with
/// every other stored key set to extremes in turn, on the real file store in a folder of its own. It
/// counts every exception, every object that is no longer a number or runs away, every world fault
/// (the players' world watch, every 10 frames) and every error or warning line the game does not
/// mean to write, and reports per game the levels played to a win or a loss and the machines finished.
/// </summary>
internal static class SoakBench
{
    // Error lines the game writes on purpose (a sound name that does not exist, a missing countdown text).
    private static readonly string[] ExpectedErrors = ["there is no sound with the given name:"];

    // Every key a game reads: arrows and WASD, Space and Enter, the bridge's 1-4, the machines' R/F, T/G, Y/H, Esc.
    private static readonly Key[] Keys =
    [
        Key.Left, Key.Right, Key.Up, Key.Down, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.Enter,
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.R, Key.F, Key.T, Key.G, Key.Y, Key.H, Key.Escape,
    ];

    // Warnings the game writes on purpose (a stored value the soak put out of its range, mended; a
    // switch of the grown-ups' corner out of its values, dropped); any other warning is a failure.
    private static readonly string[] ExpectedWarnings = ["stored ", "dropped " + CornerSwitches.AdvertsKey + " (", "dropped " + CornerSwitches.BreakKey + " ("];

    public static int Run(string[] args)
    {
        var catalogue = GameCatalogue.Create();
        var names = new List<string>();
        foreach (var entry in catalogue.Entries)
            names.Add(entry.Name);
        if (SoakOptions.Parse(args, names, out var error) is not { } options)
        {
            Console.Error.WriteLine(error);
            return SoakOptions.BadOptionsExitCode;
        }
        var failures = 0;
        var scenes = 0;
        var total = 0L;
        foreach (var entry in catalogue.Entries)
        {
            if (options.Scene is not null && entry.Name != options.Scene)
                continue;
            var levels = SoakLevels.For(entry.Name, options.Seed + entry.Index);
            var folder = Directory.CreateTempSubdirectory("gearyard-soak-").FullName;
            var (f, n, report) = Soak(entry.Name, options.Frames, options.Seed + entry.Index, levels, folder);
            failures += f;
            total += n;
            scenes++;
            Console.WriteLine($"{entry.Name}: {n} frames, {f} failures{(levels is null ? "" : ", " + levels.Summary)}{report}");
            if (f == 0)
                Directory.Delete(folder, true);
            else
                Console.WriteLine($"  its store is kept in {folder}");
        }
        Console.WriteLine($"soak: {scenes} scenes, {total} frames, {failures} failures");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>Plays one scene for up to <paramref name="frames"/> frames; returns the failures, the frames really run and what the visits came to.</summary>
    private static (int Failures, int Frames, string Report) Soak(string scene, int frames, int seed, SoakLevels? levels, string folder)
    {
        var game = new HeadlessGame(GameCatalogue.Create(), new HeadlessOptions { Seed = seed, RethrowExceptions = false, DataFolder = folder });
        GameSetup.Install(game.Process);
        var watch = WorldWatch.Attach(game, s =>
        {
            var rules = SceneWorlds.For(game, s);
            rules.Every = 10;
            return rules;
        });
        watch.Collect = true;
        game.LoadScene(0);
        game.RunFrames(2);
        var random = new Random(seed);
        var store = new SoakStore(new Random(seed + 1), levels?.Key);
        var outcomes = new SoakOutcomes();
        var level = 0;
        var seenFaults = 0;
        // Short enough visits that every level of the longest game gets one, long enough to play a little.
        // (A tenth to spare: a visit also ends early when the game itself leaves the scene.)
        var visitFrames = levels is null ? frames : Math.Clamp(frames * 9 / (levels.RoundLength * 10), 100, 1200);
        var failures = 0;
        var seenErrors = 0;
        var seenExceptions = 0L;
        var visitLeft = 0;
        var run = 0;
        for (var i = 0; i < frames && failures <= 20; i++, run++)
        {
            // A visit elsewhere (a back button, a finished level) is fine; the soak goes on in its own scene.
            if (game.ActiveScene != scene || visitLeft-- <= 0)
            {
                store.Note(game.Prefs);
                store.Stir(game.Prefs);
                levels?.BeforeVisit(game.Prefs);
                game.LoadScene(scene);
                visitLeft = visitFrames;
                outcomes.Visit();
                if (levels?.AfterLoad(game.Prefs) is { } wrong)
                {
                    failures++;
                    Console.WriteLine($"  {scene} frame {i}: {wrong}");
                }
                level = levels?.Key is { } key ? game.Prefs.GetInt(key) : 0;
            }
            Poke(game, random);
            game.Step();
            outcomes.Look(game, level);
            for (; seenFaults < watch.Faults.Count; seenFaults++)
            {
                failures++;
                Console.WriteLine($"  {scene} frame {i}: {watch.Faults[seenFaults]}");
            }
            failures += NewExceptions(game, scene, i, ref seenExceptions);
            failures += NewBadLines(game, scene, i, ref seenErrors);
            if (i % 10 == 0 && SoakChecks.FirstFault(game) is { } fault)
            {
                failures++;
                Console.WriteLine($"  {scene} frame {i}: {fault}");
            }
        }
        store.Note(game.Prefs);
        var known = watch.Known.Count > 0 ? $", known world faults met {watch.Known.Count}" : "";
        var played = outcomes.Summary(levels?.Key is not null);
        return (failures, run, (played.Length > 0 ? ", " + played : "") + $", stored keys {store.Keys} ({store.Wild} set to extremes){known}");
    }

    private static int NewExceptions(HeadlessGame game, string scene, int frame, ref long seen)
    {
        var p = game.Process;
        var fresh = (int)(p.ExceptionCount - seen);
        seen = p.ExceptionCount;
        // Only the latest are kept; the count says how many there were.
        for (var k = Math.Max(0, p.Exceptions.Count - fresh); k < p.Exceptions.Count; k++)
            Console.WriteLine($"  {scene} frame {frame}: {p.Exceptions[k]}");
        return fresh;
    }

    private static int NewBadLines(HeadlessGame game, string scene, int frame, ref int seen)
    {
        var failures = 0;
        var lines = game.Log.Lines;
        for (; seen < lines.Count; seen++)
        {
            var line = lines[seen];
            var unexpected = line.Level switch
            {
                LogLevel.Error => !StartsWithAny(line.Text, ExpectedErrors) && !line.Text.StartsWith("exception in", StringComparison.Ordinal),
                LogLevel.Warning => !StartsWithAny(line.Text, ExpectedWarnings),
                _ => false,
            };
            if (unexpected)
            {
                failures++;
                Console.WriteLine($"  {scene} frame {frame}: {line.Level.ToString().ToLowerInvariant()}: {line.Text}");
            }
        }
        if (lines.Count > 5000)
        {
            game.Log.Clear();
            seen = 0;
        }
        return failures;
    }

    private static bool StartsWithAny(string text, string[] starts) => Array.Exists(starts, e => text.StartsWith(e, StringComparison.Ordinal));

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
            case 8 when random.Next(3) == 0:
                DragSomePartHome(game, random);
                break;
            case 9 when random.Next(3) == 0:
                TouchSomeThing(game, random);
                break;
            default:
                break;
        }
    }

    /// <summary>In a machine scene, drags a waiting part's icon onto where its part shows, as a child building it would.</summary>
    private static void DragSomePartHome(HeadlessGame game, Random random)
    {
        if (game.FindObjectOfType<InstallPartsSizeView>() is not { } view)
            return;
        var (from, to) = game.Within(() =>
        {
            var waiting = view._draggableUIObject.FindAll(d => SceneObject.Exists(d) && d.IsActiveAndEnabled && d._dragNDrop is not null);
            if (waiting.Count == 0 || DragNDropConfig.Instance?.ViewCamera is not { } cam)
                return (Vector2.Zero, Vector2.Zero);
            var icon = waiting[random.Next(waiting.Count)];
            var s = cam.WorldToScreenPoint(icon._dragNDrop!.Destination.Transform.Position);
            return (game.Input.ScreenPointOf(icon), new Vector2(s.X, s.Y));
        });
        if (from != Vector2.Zero)
        {
            game.Input.ReleasePointer();
            game.Input.Drag(from, to, 0.3);
        }
    }

    /// <summary>Puts the finger on something the scene shows that can be touched (a crate, a tile), as players go for what they see.</summary>
    private static void TouchSomeThing(HeadlessGame game, Random random)
    {
        var point = game.Within(() =>
        {
            var colliders = game.Process.Physics.Colliders;
            if (colliders.Count == 0 || game.Process.MainCamera is not { } cam)
                return (Vector2?)null;
            var c = colliders[random.Next(colliders.Count)];
            var s = cam.WorldToScreenPoint(c.Transform.Position);
            return s.Z > 0 && s.X >= 0 && s.Y >= 0 && s.X < game.Options.ScreenWidth && s.Y < game.Options.ScreenHeight ? new Vector2(s.X, s.Y) : null;
        });
        if (point is { } p)
            game.Input.HoldPointer(p);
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
}
