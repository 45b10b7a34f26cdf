/*
 * Runs lifts, slides and the barrier arm alone on an empty stage and measures their motion frame
 * by frame. Stage fixes the frame time at 0.01 s, and the time arithmetic and tolerances below
 * rely on it. Deck builds a moving section of any kind, and Pauses turns a lift's heights into a
 * list of waits that two tests compare with the LiftSection constants. Stop taps act through a
 * speed shared by all decks of one kind, so they are tested with several decks side by side.
 */
using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.Bridge;

namespace Gearyard.Tests.Games.Bridge;

/// <summary>The moving decks and the barrier arm, on a stage of their own.</summary>
public sealed class SectionTests
{
    /// <summary>
    /// With frames of 0.01 s, a run of 0.5 s is 50 frames, and a measured time can be wrong by
    /// about one frame.
    /// </summary>
    private static HeadlessGame Stage(Action build) => HeadlessGame.OnStage(build, new HeadlessOptions { FrameTime = 0.01 });

    /// <summary>
    /// The position and scale are set before the behaviour is added, so it finds its deck already
    /// in place. At height 2 and y -3 the deck's top lies at -2.
    /// </summary>
    private static T Deck<T>(Vector3 at, float height = 2f)
        where T : Behaviour, new()
    {
        var o = new SceneObject(typeof(T).Name);
        o.Transform.Position = at;
        o.Transform.LocalScale = new Vector3(7f, height, 10f);
        o.AddComponent<BoxCollider>();
        return o.AddComponent<T>();
    }

    [Fact]
    public void A_stop_tap_stops_every_deck_of_its_kind_in_the_same_frame_and_no_other()
    {
        var decks = new List<Behaviour>();
        var game = Stage(() =>
        {
            decks.Add(Deck<MoveDown>(new Vector3(0f, -3f, 0f)));
            decks.Add(Deck<MoveDown>(new Vector3(20f, -3f, 0f)));
            decks.Add(Deck<MoveTop>(new Vector3(40f, -3f, 0f)));
            decks.Add(Deck<MoveGorizontLeft>(new Vector3(0f, 0f, 30f)));
            decks.Add(Deck<MoveGorizontRight>(new Vector3(0f, 0f, 60f)));
        });
        game.RunSeconds(0.2);
        // A newly made StopMoveDown is enough, as the tap works on the speed shared by the kind
        // and needs no reference to a deck.
        game.Within(() => new StopMoveDown().Stop());
        // No frame runs between the tap and this reading, so a deck that moved even once more
        // after the tap would fail the comparison.
        var before = game.Within(() => decks.Select(d => d.Transform.Position).ToArray());
        game.RunFrames(1);
        var after = game.Within(() => decks.Select(d => d.Transform.Position).ToArray());
        Assert.Equal(before[0], after[0]);
        Assert.Equal(before[1], after[1]);
        // Decks 2 to 4 are the MoveTop lift and the two slides, which must keep moving.
        for (var i = 2; i < decks.Count; i++)
            Assert.NotEqual(before[i], after[i]);
    }

    /// <summary>The lift's pauses in order, each with whether it stood at the top, over <paramref name="seconds"/> of play.</summary>
    private static List<(double Seconds, bool AtTop)> Pauses(bool random, double seconds, int most)
    {
        MoveDown lift = null!;
        var game = Stage(() =>
        {
            lift = Deck<MoveDown>(new Vector3(0f, -3f, 0f));
            lift.isRandom = random;
        });
        var pauses = new List<(double, bool)>();
        // NaN equals no height, so the first frame can never be taken for standing still.
        var lastY = float.NaN;
        var stillSince = -1.0;
        while (game.Time.Now < seconds && pauses.Count < most)
        {
            game.RunFrames(1);
            var y = game.Within(() => lift.Transform.Position.Y);
            // Stillness shows one frame late, so its start is set back by 0.01, and the frame that
            // moves again is taken off the end likewise. If the last move is at 1.00, the height
            // repeats at 1.01 and changes at 1.26, the pause is 1.25 - 1.00 = 0.25.
            if (y == lastY && stillSince < 0)
                stillSince = game.Time.Now - 0.01;
            else if (y != lastY && stillSince >= 0)
            {
                // Going down after the pause means that the lift had been standing at the top.
                pauses.Add((game.Time.Now - 0.01 - stillSince, y < lastY));
                stillSince = -1;
            }
            lastY = y;
        }
        return pauses;
    }

    [Fact]
    public void A_lift_that_never_holds_pauses_exactly_a_quarter_second_at_each_end()
    {
        var pauses = Pauses(random: false, 6, 4);
        Assert.Equal(4, pauses.Count);
        Assert.All(pauses, p => Assert.Equal(LiftSection.TurnWait, p.Seconds, 0.015));
    }

    [Fact]
    public void A_lift_that_may_hold_stays_at_the_top_for_one_and_a_half_seconds_then_steps_of_one_and_a_quarter()
    {
        // Holds are random, so the run is long enough to gather up to 60 pauses, about half of
        // them at the top. The set then has to contain at least the cases 0, 1 and 2; longer holds
        // are allowed.
        var pauses = Pauses(random: true, 120, 60);
        var holds = new HashSet<int>();
        foreach (var (seconds, atTop) in pauses)
        {
            if (!atTop)
            {
                Assert.Equal(LiftSection.TurnWait, seconds, 0.015);
                continue;
            }
            var extra = seconds - LiftSection.TurnWait;
            if (extra < 0.1)
            {
                holds.Add(0);
                continue;
            }
            // Only 1.5 s, then further steps of 1.25 s, make a hold.
            var further = (extra - LiftSection.FirstHold) / LiftSection.FurtherHold;
            // An extra of 1.5 s gives 0 further steps and is noted as 1; 2.75 s gives (2.75 - 1.5)
            // / 1.25 = 1 and is noted as 2. The tolerance of 0.02 steps is 0.025 s.
            Assert.Equal(Math.Round(further), further, 0.02);
            // An extra of 0.25 s would give exactly -1, a whole number too, so the sign has to be
            // checked as well.
            Assert.True(further > -0.01, $"a hold of {extra} s");
            holds.Add(1 + (int)Math.Round(further));
        }
        // In a couple of minutes the top sees no hold, one hold, and a hold with a further step.
        Assert.Superset(new HashSet<int> { 0, 1, 2 }, holds);
    }

    [Fact]
    public void A_stopped_lift_between_its_ends_never_starts_a_wait()
    {
        MoveTop lift = null!;
        var game = Stage(() => lift = Deck<MoveTop>(new Vector3(0f, -3f, 0f)));
        game.RunSeconds(0.2);
        game.Within(() => new StopMoveTop().Stop());
        game.RunSeconds(3);
        // A lift at speed 0 must not take standing still for having reached an end, even after 3
        // s, many times the turn wait.
        Assert.False(lift.isWaiting);
        Assert.True(lift.isDown);
    }

    /// <summary>
    /// In 0.5 s at speed 3 a slide covers 1.5. One that starts at offset 5 turns at once and is at
    /// 5 - 1.5 = 3.5; one that starts beyond its distance, at 7, also comes back, to 5.5 on its own
    /// side.
    /// </summary>
    public static TheoryData<bool, bool, float, Vector3> Slides => new()
    {
        // right-moving?, along x?, offset, where it is 0.5 s after start (speed 3, distance 5)
        { true, true, 0f, new Vector3(1.5f, 0f, 0f) },
        { false, true, 0f, new Vector3(-1.5f, 0f, 0f) },
        { true, false, 0f, new Vector3(0f, 0f, 1.5f) },
        { false, false, 0f, new Vector3(0f, 0f, -1.5f) },
        // with the offset at its distance it turns on its first frame and comes back
        { true, true, 5f, new Vector3(3.5f, 0f, 0f) },
        { false, false, 7f, new Vector3(0f, 0f, -5.5f) },
    };

    [Theory]
    [MemberData(nameof(Slides))]
    public void Slides_go_out_in_their_own_direction_from_their_offset(bool right, bool horizontal, float offset, Vector3 expected)
    {
        SlideSection slide = null!;
        var game = Stage(() =>
        {
            var o = new SceneObject("Slide");
            slide = right ? o.AddComponent<MoveGorizontRight>() : o.AddComponent<MoveGorizontLeft>();
            // The settings are made in the build step, before the first frame runs, because the
            // offset decides where the slide starts.
            slide.horizontal = horizontal;
            slide.offset = offset;
        });
        game.RunSeconds(0.5);
        var at = game.Within(() => slide.Transform.Position);
        // The slack of 0.06 is two frames of travel at 3 × 0.01 = 0.03 each.
        Assert.True(Vector3.Distance(expected, at) < 0.06f, $"at {at}, expected {expected}");
    }

    [Fact]
    public void The_barrier_arm_swings_up_about_89_degrees_in_about_18_seconds_and_stays()
    {
        Transform arm = null!;
        var game = Stage(() => arm = new SceneObject("Arm").AddComponent<RotationShlakbaum>().Transform);
        var stoppedAt = -1.0;
        var last = 0f;
        // The run goes on to 25 s, well past the stop near 18 s, so that a later movement would
        // show in the final angle.
        while (game.Time.Now < 25)
        {
            game.RunFrames(1);
            var z = game.Within(() => arm.EulerAngles.Z);
            Assert.True(z >= last, "the arm turned back");
            // The first frame without a change counts as the stop, so the arm has to turn in every
            // frame until then, the first included. About 88.85 degrees in 17.8 s is close to 5
            // degrees a second.
            if (z == last && stoppedAt < 0)
                stoppedAt = game.Time.Now;
            last = z;
        }
        Assert.Equal(88.85f, last, 0.1f);
        Assert.Equal(17.8, stoppedAt, 0.2);
    }
}
