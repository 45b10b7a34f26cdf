using System.Diagnostics;
using System.Globalization;
using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Front;

namespace Gearyard.Bench;

/// <summary>
/// One scene's cost per frame, headless, played by <see cref="FramePlayer"/> at the scene's hardest
/// level unless a level is asked for: logic, controls and physics, beside a plain Jitter2 world holding the same bodies and shapes that replays
/// what the physics layer did to its world (script moves, pushes, bodies added and removed) and casts
/// the wheels' suspension rays through Jitter2's own ray cast, recorded from a first copy of the game
/// played the same way. Both sides warm up until the JIT has settled,
/// then take turns of 100 frames. Three figures judge the scene: the physics (Jitter2's steps and
/// the layer around them) against the raw replay, goal at most 1.10; the game's own logic per play
/// frame, goal at most 0.05 ms; and the whole frame. The first frames after each scene load, and the
/// headless-only pass that tells renderers whether the camera sees them, are counted on lines of
/// their own. The last line states the goals and whether they are met, and the exit code says the
/// same (1 on a missed goal). Options: <c>--scene NAME</c>, <c>--frames N</c>, <c>--pref KEY=VALUE</c>
/// (repeatable, a known progress key), <c>--allocs</c> (list each measured frame that allocated, to find what does).
/// </summary>
internal static partial class FrameBench
{
    /// <summary>
    /// Also the sampling interval: body and awake counts are read once at the end of a turn, so
    /// their averages divide by turns, not by frames.
    /// </summary>
    private const int Turn = 100;
    private const int WarmBatch = 200;

    // A scene's first frames build it (a level spawns its layout in its first frame): they are counted apart.
    private const int LoadFrames = 3;

    public static int Run(string[] args)
    {
        var scene = Measure.Option(args, "--scene") ?? SceneNames.Boxes;
        var frames = int.TryParse(Measure.Option(args, "--frames"), CultureInfo.InvariantCulture, out var f) ? f : 3000;
        var prefs = HardestLevels.With(scene, Measure.Prefs(args));
        var listAllocs = args.Contains("--allocs");

        // The recording copy: played first, it also warms the game's code.
        var recorder = Open();
        var recorderPlayer = new FramePlayer(recorder, scene, prefs);
        recorderPlayer.Open(again: false);
        JitterRecording? recording = null;
        void RecordFrame()
        {
            recorderPlayer.BeforeFrame();
            if (recording is null && recorder.Process.PhysicsIfAny is { } p)
                recording = new JitterRecording(p, recorder.Process);
            var before = recorder.Process.PhysicsIfAny?.StepCount ?? 0;
            recorder.Step();
            recording?.FrameSteps.Add((int)((recorder.Process.PhysicsIfAny?.StepCount ?? 0) - before));
        }
        var warmFrames = WarmBatch * Measure.SettleJit(() =>
        {
            for (var i = 0; i < WarmBatch; i++)
                RecordFrame();
        });
        for (var i = 0; i < frames; i++)
            RecordFrame();
        // Frames before physics was first used took no steps.
        var stepsOf = new int[warmFrames + frames];
        if (recording is not null)
            recording.FrameSteps.CopyTo(0, stepsOf, stepsOf.Length - recording.FrameSteps.Count, recording.FrameSteps.Count);

        var game = Open();
        var player = new FramePlayer(game, scene, prefs);
        player.Open(again: false);
        using var raw = recording is null ? null : new JitterReplay(recording, recorder.Process.Physics.World, (float)game.Time.FixedDelta);
        var frame = 0;
        var mismatched = 0;
        void GameFrame()
        {
            player.BeforeFrame();
            game.Step();
        }
        void RawFrames(int from, int count)
        {
            for (var i = from; i < from + count; i++)
            {
                for (var s = 0; s < stepsOf[i]; s++)
                    raw!.Step();
            }
        }
        for (; frame < warmFrames; frame++)
            GameFrame();
        if (raw is not null)
            RawFrames(0, warmFrames);
        Thread.Sleep(200);
        player.StartCounting();
        long sightTicks = 0, sightStart = 0;
        game.SightMarks = before =>
        {
            if (before)
                sightStart = Stopwatch.GetTimestamp();
            else
                sightTicks += Stopwatch.GetTimestamp() - sightStart;
        };
        var timer = raw is null ? null : new PhysicsStepTimer(game);

        var t = new FrameTimes(frames);
        var allocating = new List<(int Frame, long Bytes)>();
        var sw = new Stopwatch();
        double rawMs = 0, bytes = 0, loadBytes = 0, endBytes = 0;
        // A level's win or loss may allocate (its confetti and fireworks): set apart from the frames of play.
        LevelPanels? panels = null;
        var loads = game.Process.Scenes.LoadCount;
        var sinceLoad = int.MaxValue;
        long allocatingFrames = 0, largest = 0;
        long steps = 0;
        long rawBodies = 0;
        long engineAwake = 0, rawAwake = 0;
        for (var done = 0; done < frames; done += Turn)
        {
            var n = Math.Min(Turn, frames - done);
            for (var i = 0; i < n; i++)
            {
                var reloads = player.Reloads;
                player.BeforeFrame();
                sinceLoad = player.Reloads != reloads ? 0 : sinceLoad == int.MaxValue ? sinceLoad : sinceLoad + 1;
                var stepBefore = game.Process.PhysicsIfAny?.StepCount ?? 0;
                var sightBefore = sightTicks;
                var layerBefore = timer?.Layer ?? 0;
                var allocated = GC.GetAllocatedBytesForCurrentThread();
                sw.Restart();
                game.Step();
                sw.Stop();
                var allocatedNow = GC.GetAllocatedBytesForCurrentThread() - allocated;
                bytes += allocatedNow;
                if (listAllocs && allocatedNow > 0)
                    allocating.Add((frame + i, allocatedNow));
                if (game.Process.Scenes.LoadCount != loads)
                {
                    // The game loaded a scene itself (the splash its hub, a level its next): that frame starts a load.
                    (loads, sinceLoad, panels) = (game.Process.Scenes.LoadCount, 0, null);
                }
                if (sinceLoad == 0 || panels is null || panels.IsDestroyed)
                    panels = game.FindObjectOfType<LevelPanels>();
                if (sinceLoad < LoadFrames)
                    loadBytes += allocatedNow;
                else if (panels?.IsDecided == true)
                    endBytes += allocatedNow;
                else if (allocatedNow > 0)
                {
                    allocatingFrames++;
                    largest = Math.Max(largest, allocatedNow);
                }
                var sight = PhysicsStepTimer.Ms(sightTicks - sightBefore);
                t.Add(sw.Elapsed.TotalMilliseconds - sight, PhysicsStepTimer.Ms((timer?.Layer ?? 0) - layerBefore), sight, sinceLoad < LoadFrames);
                var took = (int)((game.Process.PhysicsIfAny?.StepCount ?? 0) - stepBefore);
                if (took != stepsOf[frame + i])
                    mismatched++;
                steps += took;
            }
            if (raw is not null)
            {
                sw.Restart();
                RawFrames(frame, n);
                sw.Stop();
                rawMs += sw.Elapsed.TotalMilliseconds;
                rawBodies += raw.BodyCount;
                rawAwake += raw.ActiveCount;
                engineAwake += game.Process.PhysicsIfAny?.World.RigidBodies.ActiveCount ?? 0;
            }
            frame += n;
        }
        foreach (var (at, b) in allocating)
            Console.WriteLine($"frame {at - warmFrames}: {b} B");
        if (bytes > 0)
            Console.WriteLine($"of the bytes, {Measure.Num(loadBytes / frames)} B/frame fell in the first {LoadFrames} frames after scene loads, {Measure.Num(endBytes / frames)} B/frame after a level was decided (its win's or loss's effects), {Measure.Num((bytes - loadBytes - endBytes) / frames)} B/frame in play frames, of which {allocatingFrames} allocated at all (the most, {largest} B, in one frame)");
        var physicsRatio = Report(scene, game, player, prefs, frames, warmFrames, steps, t, bytes / frames, rawMs / frames, raw is null ? 0 : rawBodies / ((frames + Turn - 1) / Turn), mismatched);
        if (raw is { Wheels.Cast: > 0 } && steps > 0)
            Console.WriteLine($"the raw side also cast the engine's wheel rays through Jitter2's own ray cast: {Measure.Num(raw.Wheels.Cast / (double)raw.StepsDone)} a step ({Measure.Num(100.0 * raw.Wheels.Hits / raw.Wheels.Cast)} % met the ground); what the wheels do with a hit (springs, grip, friction passes) is the engine's alone");
        if (timer is not null && steps > 0)
        {
            var layer = PhysicsStepTimer.Ms(timer.Layer) / frames;
            var jitter = PhysicsStepTimer.Ms(timer.Jitter) / frames;
            var turns = (frames + Turn - 1) / Turn;
            Console.WriteLine($"awake at the ends of turns, on average: engine {Measure.Num(engineAwake / (double)turns)} Jitter2 bodies, raw {Measure.Num(rawAwake / (double)turns)}");
            Console.WriteLine($"where the frame goes (all frames): Jitter2's own steps {Measure.Ms(jitter)} ms, the physics layer around them {Measure.Ms(layer - jitter)} ms, game logic and the rest {Measure.Ms(t.AllMean - layer)} ms per frame");
        }
        if (scene == SceneNames.RoadPuzzle)
            RoadPuzzleBench.Report();
        return Goals(scene, physicsRatio, t);
    }

    /// <summary>
    /// Both copies start through here, with the same setup, first scene and two frames, so the
    /// player meets them in the same state.
    /// </summary>
    private static HeadlessGame Open()
    {
        var game = new HeadlessGame(GameCatalogue.Create(), new HeadlessOptions { RethrowExceptions = false });
        GameSetup.Install(game.Process);
        game.LoadScene(0);
        game.RunFrames(2);
        return game;
    }
}
