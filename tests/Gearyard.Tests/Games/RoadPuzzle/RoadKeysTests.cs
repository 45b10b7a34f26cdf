using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.RoadPuzzle;

namespace Gearyard.Tests.Games.RoadPuzzle;

/// <summary>The board at the keyboard: the frame the arrows and WASD move, Enter or Space turning the framed tile as a tap does, and a board solved with keys alone.</summary>
public sealed class RoadKeysTests
{
    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void The_key_turns_the_framed_tile_as_a_tap_on_it_does(Key turn)
    {
        var tapped = RoadPlayer.Open(3);
        var keyed = RoadPlayer.Open(3);
        var keys = keyed.Game.FindObjectOfType<RoadKeys>()!;
        // The first key only shows the frame, on the road's tile nearest the truck.
        keyed.Game.Input.PressKey(turn);
        var tile = keys.Chosen!;
        Assert.True(keyed.Game.Find("KeyFrame")!.ActiveSelf);
        AssertNear(tile.Transform.Position, keyed.Game.Find("KeyFrame")!.Transform.Position);
        Assert.Equal("Track", tile.Owner.Tag);
        var index = Array.IndexOf(keyed.Road, tile.Owner);
        var before = tile.Angle;

        for (var i = 0; i < 3; i++)
        {
            tapped.Tap(tapped.Road[index]);
            keyed.Game.SoundRecorder.ClearPlayed();
            keyed.Game.Input.PressKey(turn);
            var twin = tapped.Road[index].GetComponent<RoadTile>()!;
            Assert.Equal(twin.Angle, tile.Angle);
            Assert.Equal(tapped.Controller.sumTrack, keyed.Controller.sumTrack);
            Assert.Equal(["clik"], keyed.Game.Sounds);
        }
        Assert.NotEqual(before, tile.Angle);
    }

    public static TheoryData<int, Key, int, int> Steps()
    {
        // board, key, and which way the frame moves on the screen (x right, y up)
        var data = new TheoryData<int, Key, int, int>();
        foreach (var board in (int[])[16, 3])
        {
            foreach (var (key, dx, dy) in ((Key, int, int)[])[(Key.Right, 1, 0), (Key.D, 1, 0), (Key.Left, -1, 0), (Key.A, -1, 0), (Key.Up, 0, 1), (Key.W, 0, 1), (Key.Down, 0, -1), (Key.S, 0, -1)])
                data.Add(board, key, dx, dy);
        }
        return data;
    }

    /// <summary>Where a point shows on the screen.</summary>
    private static Vector2 OnScreen(RoadPlayer play, Vector3 at) => play.Game.Within(() =>
    {
        var s = Camera.Main!.WorldToScreenPoint(at);
        return new Vector2(s.X, s.Y);
    });

    private static Key Back(Key key) => key switch
    {
        Key.Right or Key.D => Key.Left,
        Key.Left or Key.A => Key.Right,
        Key.Up or Key.W => Key.Down,
        _ => Key.Up,
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void Each_arrow_moves_the_frame_one_tile_that_way_on_the_screen_and_the_board_edge_stops_it(int board, Key key, int dx, int dy)
    {
        var play = RoadPlayer.Open(board);
        var keys = play.Game.FindObjectOfType<RoadKeys>()!;
        // The frame shows on the first key; a few steps the other way leave room to walk.
        foreach (var k in (Key[])[key, Back(key), Back(key), Back(key)])
            play.Game.Input.PressKey(k);
        var angles = play.Road.Select(t => t.GetComponent<RoadTile>()!.Angle).ToArray();
        Vector3? step = null;
        for (var moves = 0; moves < 20; moves++)
        {
            var from = keys.Chosen!.Transform.Position;
            play.Game.Input.PressKey(key);
            var to = keys.Chosen!.Transform.Position;
            var moved = OnScreen(play, to) - OnScreen(play, from);
            if (to != from)
            {
                // One tile, the way the key points on the screen: mostly along that axis.
                Assert.Equal(RoadRoute.Cell, Vector3.Distance(from, to), 0.01f);
                Assert.True(moved.X * dx + moved.Y * dy > 2f * MathF.Abs(moved.X * dy + moved.Y * dx), $"{key} moved the frame by {moved} on the screen");
                step ??= to - from;
            }
            if (to == from)
            {
                // At the edge: nothing beyond it, and the frame stays.
                Assert.True(moves > 0, "the board is more than one tile across");
                Assert.DoesNotContain(play.Game.Process.Objects.FindObjectsOfType<RoadTile>(), t => Vector3.Distance(t.Transform.Position, from + step!.Value) < 1f);
                break;
            }
            AssertNear(from + step!.Value, to);
            AssertNear(to, play.Game.Find("KeyFrame")!.Transform.Position);
        }
        // Moving turned nothing.
        Assert.Equal(angles, play.Road.Select(t => t.GetComponent<RoadTile>()!.Angle).ToArray());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(16)]
    public void A_board_is_solved_with_the_keys_alone_and_the_frame_goes_once_the_truck_sets_off(int level)
    {
        var play = RoadPlayer.Open(level);
        var game = play.Game;
        var keys = game.FindObjectOfType<RoadKeys>()!;
        game.Input.PressKey(Key.Enter);
        for (var presses = 0; !play.Driving; presses++)
        {
            Assert.True(presses < 400, "still not solved");
            var crooked = Array.Find(play.Road, t => play.Shown(t) != 0)!;
            // Read off the screen, as a child at the keyboard sees it.
            var off = OnScreen(play, crooked.Transform.Position) - OnScreen(play, keys.Chosen!.Transform.Position);
            var key = off.Length() < 20f ? Key.Enter : MathF.Abs(off.X) > MathF.Abs(off.Y) ? (off.X > 0f ? Key.Right : Key.Left) : off.Y > 0f ? Key.Up : Key.Down;
            game.Input.PressKey(key);
        }
        game.RunFrames(1);
        Assert.False(game.Find("KeyFrame")?.ActiveSelf ?? false);
        // While the truck drives the keys turn nothing.
        var angles = play.Road.Select(t => t.GetComponent<RoadTile>()!.Angle).ToArray();
        game.Input.PressKey(Key.Enter);
        Assert.Equal(angles, play.Road.Select(t => t.GetComponent<RoadTile>()!.Angle).ToArray());
        Assert.True(play.WatchTheDrive());
        // The truck has stopped at the finish: the arrows now walk the panel, not the board.
        game.Input.PressKey(Key.Left);
        Assert.False(game.Find("KeyFrame")?.ActiveSelf ?? false);
        Assert.Equal(angles, play.Road.Select(t => t.GetComponent<RoadTile>()!.Angle).ToArray());
    }
}
