/*
 * Plays the road puzzle headlessly through RoadPlayer, which opens a board, taps tiles and reports
 * whether the truck is driving. One theory takes each board from unsolved to the next level;
 * another taps only the tiles off the road and expects nothing to start; two facts follow the hint
 * arrow on board 1. Scene objects are read inside Game.Within, and frames must be run between an
 * action and the reading of its effect. A road tile counts as straight when Shown gives 0 for it.
 */
using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Games.RoadPuzzle;
using Xunit.Abstractions;

namespace Gearyard.Tests.Games.RoadPuzzle;

/// <summary>
/// The automated player: every board is solved by tapping its road tiles where the camera shows
/// them until they lie straight; the truck then drives to the finish, the panel comes in, and
/// Next moves on. Turning only the tiles off the road never starts the truck.
/// </summary>
public sealed class AutomatedPlayerTests(ITestOutputHelper output)
{
    public static TheoryData<int> Boards()
    {
        // Levels count from 1 because they are player-facing numbers; the board's data sits at
        // index level - 1 in RoadBoards.All.
        var data = new TheoryData<int>();
        for (var n = 1; n <= RoadBoards.All.Count; n++)
            data.Add(n);
        return data;
    }

    [Theory]
    [MemberData(nameof(Boards))]
    [Trait("Speed", "Slow")]
    public void The_player_solves_the_board_and_the_truck_drives_to_the_finish(int level)
    {
        var play = RoadPlayer.Open(level);
        Assert.Equal("LEVEL " + level, play.Game.Find("Title")!.GetComponent<Text>()!.Value);
        Assert.False(play.Driving, $"board {level} started solved");
        // Kept only for the report below, which gives the straight distance from start to finish,
        // not the length of road driven.
        var start = play.Game.Within(() => play.Truck.Transform.Position);

        play.Solve();
        Assert.True(play.Driving, $"board {level}: every road tile is straight but the truck waits");
        Assert.Contains("motor", play.Game.Sounds);
        Assert.True(play.Game.Log.Contains("Move Truck Player"));
        // Once the road is whole, the controller's count equals the number of road tiles, so tiles
        // off the road must not add to it.
        Assert.Equal(play.Road.Length, play.Controller.sumTrack);
        play.Game.RunFrames(1);
        var engine = play.Game.Within(() => play.Truck.GetComponent<AudioSource>()!);
        Assert.True(play.Game.Within(() => engine.IsPlaying), "the truck drives without its engine hum");

        Assert.True(play.WatchTheDrive(), $"board {level}: no panel after the drive");
        var (end, index, count) = play.Game.Within(() => (play.Truck.Transform.Position, play.Truck.WaypointIndex, play.Truck.Waypoints.Length));
        var last = play.Game.Within(() => play.Truck.Waypoints[^1].Position);
        output.WriteLine($"board {level}: {play.Road.Length} road tiles, {play.Others.Length} others, solved in {play.Taps} taps, drove {System.Numerics.Vector3.Distance(start, end):0} units, {play.Game.Time.Now:0.0} s of game time");
        // The index must rest on the last waypoint and not run past it: with 12 waypoints it ends
        // at 11.
        Assert.Equal(count - 1, index);
        Assert.True(System.Numerics.Vector3.Distance(end, last) < MoveTruckPetnashki.Reach);
        Assert.False(play.Driving);
        Assert.False(play.Game.Within(() => engine.IsPlaying), "the engine hums on after the finish");
        Assert.Equal(LevelAdvance.CompletionTitle(level), play.Game.Find("CompleteTitle")!.GetComponent<Text>()!.Value);
        Assert.Single(play.Game.Sounds, s => s == "Level_complete");

        play.Game.Input.Press(play.Game.Find("Next")!.GetComponent<Button>()!);
        play.Game.RunFrames(2);
        // The last board wraps round to board 1. The scene's name is the same before and after
        // Next, so the stored level and the title are what prove the move.
        var next = level == RoadBoards.All.Count ? 1 : level + 1;
        Assert.Equal(next, play.Game.Prefs.GetInt(ProgressKeys.RoadPuzzleLevel));
        Assert.Equal(SceneNames.RoadPuzzle, play.Game.ActiveScene);
        Assert.Equal("LEVEL " + next, play.Game.Find("Title")!.GetComponent<Text>()!.Value);
        Assert.DoesNotContain(play.Game.Log.Lines, l => l.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    [InlineData(16)]
    public void Turning_only_the_tiles_off_the_road_never_starts_the_truck(int level)
    {
        var play = RoadPlayer.Open(level);
        // Compared with its own starting value, not with zero, so the test holds however many road
        // tiles begin straight.
        var counted = play.Controller.sumTrack;
        var start = play.Game.Within(() => play.Truck.Transform.Position);
        foreach (var tile in play.Others)
        {
            for (var i = 0; i < 4; i++)
                play.Tap(tile);
        }
        // Gives a truck that was wrongly started two seconds of game time to move and sound its
        // motor before the checks.
        play.Game.RunSeconds(2);
        Assert.False(play.Driving);
        Assert.Equal(counted, play.Controller.sumTrack);
        Assert.Equal(start, play.Game.Within(() => play.Truck.Transform.Position));
        Assert.DoesNotContain("motor", play.Game.Sounds);
        Assert.Equal(play.Taps, play.Game.Sounds.Count(s => s == "clik"));
    }

    [Fact]
    public void On_the_first_board_an_arrow_points_at_a_wrong_tile_until_the_road_is_whole_and_later_boards_have_none()
    {
        var play = RoadPlayer.Open(1);
        play.Game.RunFrames(1);
        // Finds the road tile whose position, raised by TapHint.Lift, matches that of the arrow's
        // parent. Null means either that there is no arrow or that it stands over something other
        // than a road tile.
        SceneObject? Under()
        {
            var arrow = play.Game.Find("Arrow");
            if (arrow is null)
                return null;
            var at = play.Game.Within(() => arrow.Transform.Parent!.Position);
            return Array.Find(play.Road, t => play.Game.Within(() => System.Numerics.Vector3.Distance(t.Transform.Position + new System.Numerics.Vector3(0f, TapHint.Lift, 0f), at)) < 0.01f);
        }
        var first = Under();
        Assert.NotNull(first);
        Assert.NotEqual(0, play.Shown(first));
        while (play.Shown(first) != 0)
            play.Tap(first);
        play.Game.RunFrames(1);
        var next = Under();
        // If the first tile was the only wrong one, straightening it has already started the truck
        // and no next tile is left to point at.
        if (!play.Driving)
        {
            Assert.NotNull(next);
            Assert.NotSame(first, next);
            Assert.NotEqual(0, play.Shown(next));
        }
        play.Solve();
        play.Game.RunFrames(1);
        Assert.Null(play.Game.Find("Arrow"));

        Assert.Null(RoadPlayer.Open(2).Game.Find("Arrow"));
    }

    [Fact]
    public void The_arrow_goes_back_to_an_earlier_road_tile_turned_wrong_again()
    {
        var play = RoadPlayer.Open(1);
        play.Game.RunFrames(1);
        // The road's tiles in the order the truck drives them, found where the board's data puts them.
        var route = RoadRoute.Of(RoadBoards.All[0]);
        // Matching by local position against the route's cell centres makes the result independent
        // of the order of play.Road.
        var inOrder = route.Cells.Select(c => Array.Find(play.Road, t => play.Game.Within(() =>
            System.Numerics.Vector3.Distance(t.Transform.LocalPosition, route.Centre(c)) < 0.01f))!).ToArray();
        // Runs a frame first so that the arrow can follow the latest tap. It needs an arrow in the
        // scene, so call it only while the road is not whole.
        SceneObject Under()
        {
            play.Game.RunFrames(1);
            var at = play.Game.Within(() => play.Game.Find("Arrow")!.Transform.Parent!.Position);
            return Array.Find(play.Road, t => play.Game.Within(() => System.Numerics.Vector3.Distance(t.Transform.Position + new System.Numerics.Vector3(0f, TapHint.Lift, 0f), at)) < 0.01f)!;
        }
        // Straightens the first three tiles so that there are earlier ones to spoil later; the
        // road must still be unfinished afterwards, or there would be no arrow to follow.
        for (var i = 0; i < 3; i++)
        {
            while (play.Shown(inOrder[i]) != 0)
                play.Tap(inOrder[i]);
        }
        Assert.False(play.Driving);
        // Some later tiles may already lie straight, so the expected one is searched for: if index
        // 3 is straight and 4 is not, it is 4.
        var next = Array.Find(inOrder, t => play.Shown(t) != 0)!;
        Assert.Same(next, Under());

        // The second tile is turned wrong again: the arrow leaves the later tile for it.
        play.Tap(inOrder[1]);
        Assert.NotEqual(0, play.Shown(inOrder[1]));
        Assert.Same(inOrder[1], Under());
        // And the first as well: now that one is first.
        play.Tap(inOrder[0]);
        Assert.Same(inOrder[0], Under());
        // Put right, the arrow moves on to the next one wrong.
        while (play.Shown(inOrder[0]) != 0)
            play.Tap(inOrder[0]);
        // Tile 1 is still wrong from the tap above, so the arrow must stop there and not jump back
        // to the later tile it first marked.
        Assert.Same(inOrder[1], Under());
    }
}
