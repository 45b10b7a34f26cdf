/*
 * Drives the tractor on a bare stage with hand-placed crops, fences and gates to check eating,
 * trailers, the end of a run and steering. TractorStage supplies the scene: Place puts a tagged
 * object ahead on the x axis, Go starts the drive, and Stick holds the joystick for a number of
 * seconds. The tractor starts near the origin facing +x and drives at about 5 units a second, from
 * which the waiting times and distances follow. Callbacks added to the snake's events count what
 * happened.
 */
using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.Snake;

namespace Gearyard.Tests.Games.Snake;

/// <summary>The tractor: eating and the trailers it earns, the chasing tail, contacts after the end, and steering.</summary>
public sealed class SnakeControlTests
{
    /// <summary>
    /// The counters run separately for each kind and return to 0 when the fifth crop earns a
    /// trailer. Four carrots and four beetroots in turn therefore earn nothing, and a fifth
    /// beetroot leaves the carrots at 4.
    /// </summary>
    public static TheoryData<string[], string[], string, int> Meals() => new()
    {
        // crops in the order eaten, trailers expected, the kind whose counter is read, its value
        { ["Carrot", "Carrot", "Carrot", "Carrot"], [], "Carrot", 4 },
        { ["Carrot", "Carrot", "Carrot", "Carrot", "Carrot"], ["Trailer Carrot"], "Carrot", 0 },
        { ["Carrot", "Carrot", "Carrot", "Carrot", "Carrot", "Carrot"], ["Trailer Carrot"], "Carrot", 1 },
        { ["Carrot", "Beetroot", "Carrot", "Beetroot", "Carrot", "Beetroot", "Carrot", "Beetroot"], [], "Beetroot", 4 },
        { ["Carrot", "Beetroot", "Carrot", "Beetroot", "Carrot", "Beetroot", "Carrot", "Beetroot", "Beetroot"], ["Trailer Beetroot"], "Carrot", 4 },
        { ["Wheat_Plant", "Wheat_Plant", "Wheat_Plant", "Wheat_Plant", "Wheat_Plant", "Pumpkin"], ["Trailer Wheat_Plant"], "Pumpkin", 1 },
    };

    [Theory]
    [MemberData(nameof(Meals))]
    public void Every_fifth_crop_of_a_kind_hooks_on_a_trailer_of_that_kind(string[] crops, string[] trailers, string kind, int counter)
    {
        var stage = TractorStage.Build();
        var eaten = 0;
        stage.Game.Within(() => stage.Snake.OnFood.Add(() => eaten++));
        for (var i = 0; i < crops.Length; i++)
            stage.Place(crops[i], 3f + i * 2f);
        stage.Go();
        // The last of n crops stands at 1 + 2n, and at 5 units a second this time covers 3 + 2n.
        // Five crops end at 11 and the tractor gets to about 13.
        stage.Game.RunSeconds(0.6 + crops.Length * 2f / 5f);
        Assert.Equal(crops.Length, eaten);
        Assert.Equal(trailers, stage.Trailers());
        Assert.Equal(counter, stage.Game.Within(() => stage.Snake.Counter(CropKinds.IndexOf(kind))));
        Assert.Empty(stage.Game.Process.Objects.FindAllWithTag(crops[0]));
    }

    [Fact]
    public void A_new_trailer_starts_at_the_last_element_and_heads_for_the_oldest_spot_while_the_history_is_short()
    {
        var stage = TractorStage.Build();
        stage.Go();
        // Kept short so that the history is still below Gap entries, the case in which a trailer
        // has no spot far enough back to aim for.
        stage.Game.RunSeconds(0.3);
        var (trailer, spawnedAt, history) = stage.Game.Within(() =>
        {
            stage.Snake.AddTail(0);
            // Body part 0 is the tractor, so the first trailer is number 1.
            return (stage.Snake.BodyParts[1], stage.Tractor.Position, stage.Snake.PositionsHistory.Count);
        });
        Assert.True(history < stage.Snake.Gap, $"{history} entries");
        AssertNear(spawnedAt, trailer.Transform.Position);
        // New spots go in at the front, which leaves the oldest one last.
        var oldest = stage.Game.Within(() => stage.Snake.PositionsHistory[^1]);
        var before = trailer.Transform.Position;
        stage.Game.RunFrames(1);
        // The history grows by one entry per physics step, so its growth tells how many steps fell
        // into that frame; frames and steps differ in length.
        var steps = stage.Game.Within(() => stage.Snake.PositionsHistory.Count) - history;
        Assert.True(steps >= 1);
        // Each step closes 3 × 0.02 of the way to the oldest spot, which is the start.
        var expected = before;
        for (var i = 0; i < steps; i++)
            expected += (oldest - expected) * 3f * 0.02f;
        AssertNear(expected, trailer.Transform.Position, 1e-3f);
        Assert.True(Vector3.Distance(trailer.Transform.Position, oldest) < Vector3.Distance(before, oldest));
    }

    [Theory]
    [InlineData("Bortik", false)]
    [InlineData("Gate", true)]
    public void After_a_fence_or_the_gate_nothing_more_is_eaten_and_the_tail_stays(string tag, bool won)
    {
        var stage = TractorStage.Build();
        var (fails, wins, food) = (0, 0, 0);
        stage.Game.Within(() =>
        {
            stage.Snake.OnDed.Add(() => fails++);
            stage.Snake.OnPobeda.Add(() => wins++);
            stage.Snake.OnFood.Add(() => food++);
            // Hooks on one trailer beforehand, so that there is a tail whose stillness can be
            // checked.
            stage.Snake.AddTail(5);
        });
        stage.Place(tag, 3f);
        // Lies beyond the fence or gate at 3, so it can only be reached after the run has ended.
        var late = stage.Place("Carrot", 5.5f);
        stage.Go();
        // Up on the stick keeps the body sliding on (1 unit a second) through the crop after the end.
        stage.Stick(0f, 1f, 1.2);
        // This flag is set by a win as well as by a loss, so it says only that the run is over.
        Assert.True(stage.Game.Within(() => stage.Snake._dedPayer));
        var tail = stage.Game.Within(() => stage.Snake.BodyParts[1].Transform.Position);
        stage.Stick(0f, 1f, 4);
        // Without this the uneaten crop would prove nothing, because the tractor might never have
        // reached it.
        Assert.True(stage.Tractor.Position.X > 4.5f, $"the tractor stopped at {stage.Tractor.Position}");
        Assert.True(SceneObject.Exists(late));
        Assert.Equal(0, food);
        Assert.Equal((won ? 0 : 1, won ? 1 : 0), (fails, wins));
        Assert.Single(stage.Trailers());
        AssertNear(tail, stage.Game.Within(() => stage.Snake.BodyParts[1].Transform.Position));
        Assert.Equal(won, stage.Snake.loaderLive!.ActiveSelf);
        // A loss hides the live loader and brakes the body with a drag of 5; a win leaves both as
        // they were.
        Assert.Equal(won ? 0f : 5f, stage.Snake.r_Rigidbody!.Drag);
    }

    [Fact]
    public void Before_GO_the_stick_turns_the_tractor_without_driving_it()
    {
        var stage = TractorStage.Build();
        // Right on the stick is world −z: a quarter turn to the right of the field.
        stage.Stick(1f, 0f, 3);
        var yaw = stage.Tractor.EulerAngles.Y;
        // The start heading is yaw 90 along +x, and a quarter turn to the right gives 180, facing
        // −z.
        Assert.InRange(yaw, 175f, 185f);
        // Only the stick's own slow push (1 unit a second, sideways) moved it; nothing forward along +x.
        Assert.InRange(stage.Tractor.Position.X, -0.05f, 0.05f);
        // Three seconds at 1 unit a second make about 3 units towards −z.
        Assert.InRange(stage.Tractor.Position.Z, -3.1f, -2.5f);
        // Three seconds hold about 150 steps of 0.02 s, so the history is recorded even before GO.
        Assert.True(stage.Game.Within(() => stage.Snake.PositionsHistory.Count) > 140);
    }

    [Fact]
    public void With_the_stick_released_it_keeps_its_heading_and_drives_on()
    {
        var stage = TractorStage.Build();
        stage.Go();
        stage.Stick(0.7f, 0.7f, 0.5);
        // One short step with the stick centred lets the release take effect before the heading is
        // sampled.
        stage.Stick(0f, 0f, 0.02);
        var (yaw, at) = (stage.Tractor.EulerAngles.Y, stage.Tractor.Position);
        var forward = stage.Tractor.Forward;
        stage.Game.RunSeconds(1);
        Assert.InRange(stage.Tractor.EulerAngles.Y, yaw - 0.01f, yaw + 0.01f);
        var moved = stage.Tractor.Position - at;
        // The heading is diagonal here, so the movement is projected onto it: about 5 units in a
        // second, with little lost sideways.
        Assert.True(Vector3.Dot(moved, forward) > 4.9f, $"moved {moved}");
    }
}
