/*
 * Turns the figures that Run has gathered into console lines and an exit code. Report runs first,
 * with per-frame means already worked out by the caller, and its ratio of engine physics to raw
 * replay is handed on to Goals. Goals sets that ratio and the median logic time against the two
 * limits, and Run returns its result. A ratio of null means there was nothing to compare, and it
 * counts as a met goal.
 */
using Gearyard.Engine;

namespace Gearyard.Bench;

internal static partial class FrameBench
{
    /// <summary>At most this much of the raw replay's time for the physics: Jitter2's steps plus the layer around them.</summary>
    private const double PhysicsGoal = 1.10;

    /// <summary>At most this many milliseconds of the game's own logic in a play frame, at the scene's hardest level.</summary>
    private const double LogicGoal = 0.05;

    /// <summary>Prints the scene's figures; returns the physics ratio to the raw replay, or null without physics to compare.</summary>
    private static double? Report(string asked, HeadlessGame game, FramePlayer player, List<(string Key, int Value)> prefs, int frames, int warm, long steps,
        FrameTimes t, double bytes, double raw, long rawBodies, int mismatched)
    {
        var scene = game.ActiveScene;
        var physics = game.Process.PhysicsIfAny;
        var bodies = physics?.BodyCount ?? 0;
        // This count is taken from the Jitter2 world itself, so it also holds the bodies that
        // carry static colliders, which the layer's own BodyCount leaves out.
        var held = physics?.World.RigidBodies.Count ?? 0;
        var level = prefs.Count == 0 ? "no level" : string.Join(", ", prefs.Select(p => $"{p.Key}={p.Value}"));
        Console.WriteLine($"scene {scene} ({level}): {bodies} rigid bodies ({held} Jitter2 bodies with static colliders), {game.Process.Renderers.Count} renderers, {frames} frames after {warm} warm-up frames, {steps} physics steps; load {Load.Text()}");
        Console.WriteLine($"play frames ({t.Play.Count}): whole frame {FrameTimes.Both(t.Play)}; the game's own logic {FrameTimes.Both(t.Logic)}; {Measure.Num(bytes)} B/frame over all frames");
        // The frame count can exceed three per reload, because scenes the game loads by itself are
        // timed as loads too but are not in Reloads.
        Console.WriteLine($"scene loads by the player while measured: {player.Reloads}, their first {LoadFrames} frames apart ({t.Load.Count} frames): {FrameTimes.Both(t.Load)}");
        Console.WriteLine($"headless sight pass (renderers told whether the camera sees them; a window learns it while culling), left out of the figures above: {FrameTimes.Both(t.Sight)}");
        if (player.Installed > 0 || player.Worked > 0)
            Console.WriteLine($"played while measured: {player.Installed} machine parts put in place, {player.Worked} cab and linkage controls worked, the linkage moving in {player.LinkageMoving} frames");
        if (player.Eaten > 0)
            Console.WriteLine($"played while measured: {player.Eaten} crops eaten, {player.Won} runs won");
        if (player.Stops > 0)
            Console.WriteLine($"played while measured: {player.Stops} arcade taps, {player.PerfectStops} perfect stops, {player.Falls} falls");
        if (player.Finished > 0)
            Console.WriteLine($"played while measured: {player.Finished} road puzzle boards solved and driven to the finish");
        // The replay takes the recorded number of steps each frame, so on a mismatched frame the
        // two sides did different amounts of work and the ratio is less exact.
        if (mismatched > 0)
            Console.WriteLine($"warning: {mismatched} frames took other physics steps than the recorded copy");
        // Without a recording the raw time is 0, and dividing by it would give no usable ratio.
        if (steps == 0 || rawBodies == 0)
        {
            Console.WriteLine("physics: no physics bodies to compare with raw Jitter2");
            return null;
        }
        var ours = t.PhysicsSum / t.Count;
        Console.WriteLine($"physics (all frames): Jitter2's steps and the layer around them mean {Measure.Ms(ours)} ms per frame; raw Jitter2 (a plain world of {rawBodies} bodies replaying the engine's moves, its triggers tested by a plain broad-phase filter) mean {Measure.Ms(raw)} ms per frame");
        // For example, 0.21 ms against 0.20 ms gives 1.05, within the goal; 0.23 ms gives 1.15 and
        // misses it.
        return ours / raw;
    }

    /// <summary>Prints the last line, the goals and whether each is met; returns the exit code (1 when one is missed).</summary>
    private static int Goals(string scene, double? physicsRatio, FrameTimes t)
    {
        // Load frames are not in this list; when it is empty the median counts as 0, which meets
        // the goal.
        var logic = t.Logic.Count == 0 ? 0 : Measure.Median([.. t.Logic]);
        var physicsMet = physicsRatio is not { } r || r <= PhysicsGoal;
        var logicMet = logic <= LogicGoal;
        var physics = physicsRatio is { } ratio ? $"physics {Measure.Num(ratio)} to raw (goal <= {Measure.Num(PhysicsGoal)}: {Met(physicsMet)})" : "physics none to compare";
        // Printed for information only: the whole frame has no goal and does not touch the exit
        // code.
        var whole = t.Play.Count == 0 ? 0 : Measure.Median([.. t.Play]);
        Console.WriteLine($"frame {scene}: {physics}; logic median {Measure.Ms(logic)} ms (goal <= {Measure.Num(LogicGoal)} ms: {Met(logicMet)}); whole frame median {Measure.Ms(whole)} ms; " +
            $"{(physicsMet && logicMet ? "goals met" : "GOAL MISSED")}; load {Load.Text()}");
        return physicsMet && logicMet ? 0 : 1;
    }

    private static string Met(bool met) => met ? "met" : "missed";
}
