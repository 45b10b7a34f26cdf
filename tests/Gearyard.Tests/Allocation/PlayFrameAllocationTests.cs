using Gearyard.Engine;

namespace Gearyard.Tests.Allocation;

/// <summary>
/// No play frame of any scene makes garbage. Each scene is played once by its player to warm every
/// path, then opened again in the same game and played again while each frame's bytes are counted on
/// this thread. Only a scene load and a level's end (its win or loss, and what follows until the next
/// level) may allocate, and then in at most 1 % of the frames.
/// </summary>
[Collection(AllocationCollection.Name)]
public sealed class PlayFrameAllocationTests
{
    public static TheoryData<string> Scenes() => [.. ScenePlay.All.Keys];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Play_frames_allocate_nothing(string row)
    {
        var scene = ScenePlay.All[row];
        void SetLevel(PreferenceStore p)
        {
            if (scene.Level is { } l)
                p.SetInt(l.Key, l.Level);
        }
        var game = GameRun.Open(scene.Scene, prefs: SetLevel);
        scene.Play(game);

        SetLevel(game.Prefs);
        // The sound recorder's lists keep their room, so the second play's sounds fit in it.
        game.SoundRecorder.ClearPlayed();
        using var ledger = new FrameLedger(game, scene.Scene, scene.Ended);
        game.LoadScene(scene.Scene);
        game.RunFrames(1);
        scene.Play(game);

        Assert.True(ledger.Frames >= 200, $"{row}: only {ledger.Frames} frames played in {scene.Scene}, ending in {game.ActiveScene}");
        var play = string.Join("; ", ledger.Play.Take(6).Select(f => $"frame {f.Frame}: {f.Bytes} B, first in {f.Where}"));
        Assert.True(ledger.Play.Count == 0, $"{row} ({scene.Scene}): {ledger.Play.Count} of {ledger.Frames} play frames allocated: {play}");
        var allowed = string.Join("; ", ledger.Allowed.Take(6).Select(f => $"frame {f.Frame} ({f.Why}): {f.Bytes} B"));
        Assert.True(ledger.Allowed.Count * 100 <= ledger.Frames,
            $"{row} ({scene.Scene}): {ledger.Allowed.Count} of {ledger.Frames} frames of loads and level ends allocated, more than 1 %: {allowed}");
    }
}
