using Gearyard.Engine;
using Gearyard.Games.RoadPuzzle;

namespace Gearyard.Tests.Games.RoadPuzzle;

/// <summary>
/// The three tiles: the start turn, what each tap does to the angle, and how the count follows
/// (counted on reaching 0, uncounted on leaving it, never for a tile off the road); and taps while
/// the truck drives.
/// </summary>
public sealed class TileTests
{
    /// <summary>
    /// Chooses the behaviour under test: Corner gives RoadRotation, Straight RoadRotationLine and
    /// Off RoadRotationNo, which is built without the "Track" tag.
    /// </summary>
    public enum Kind
    {
        Corner,
        Straight,
        Off,
    }

    /// <summary>
    /// The start angle is authored plus draw, modulo 360: 270 + 90 gives 0 and 90 + 180 gives 270.
    /// A straight that would lie at 180 becomes 0 instead, so from 90 one tap puts it in place,
    /// where a corner needs three. The count is the board's whole sum, which the second, crooked
    /// tile leaves at 0 or 1.
    /// </summary>
    public static TheoryData<string, Kind, int, int, int, string> Cases() => new()
    {
        // name, kind, authored, start draw, angle at start, then "angle/counted" after each tap
        { "corner authored 270 drawing 90 starts in place", Kind.Corner, 270, 90, 0, "90/0" },
        { "four taps from in place", Kind.Corner, 270, 90, 0, "90/0 180/0 270/0 0/1" },
        { "corner authored 0 drawing 180", Kind.Corner, 0, 180, 180, "270/0 0/1 90/0" },
        { "straight drawing 180 is reset to 0", Kind.Straight, 0, 180, 0, "90/0 0/1 90/0" },
        { "straight drawing 90", Kind.Straight, 0, 90, 90, "0/1 90/0" },
        { "straight authored 90 drawing 180", Kind.Straight, 90, 180, 270, "0/1 90/0 0/1" },
        { "a tile off the road never counts", Kind.Off, 0, 90, 90, "180/0 270/0 0/0 90/0" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Taps_turn_the_tile_a_quarter_and_the_count_follows_it_into_and_out_of_place(string name, Kind kind, int authored, int draw, int startAngle, string taps)
    {
        // Assigned when the board template runs inside Open, so it can be read only after Open
        // returns.
        RoadTile? tile = null;
        var game = RoadStage.Open(root =>
        {
            tile = kind switch
            {
                Kind.Corner => RoadStage.Tile<RoadRotation>(root, 0f, authored, draw, route: true),
                Kind.Straight => RoadStage.Tile<RoadRotationLine>(root, 0f, authored, draw, route: true),
                _ => RoadStage.Tile<RoadRotationNo>(root, 0f, authored, draw, route: false),
            };
            // A second road tile that stays out of place, so that the truck never starts.
            RoadStage.Tile<RoadRotation>(root, 10f, 0, 90, route: true);
        });
        var controller = game.FindObjectOfType<ControllerGame8>()!;
        Assert.True(startAngle == tile!.Angle, $"{name}: starts at {tile.Angle}");
        // A road tile that starts at 0 is counted before any tap. Without that, the first tap away
        // from 0 would have nothing to take off.
        Assert.Equal(startAngle == 0 && kind != Kind.Off ? 1 : 0, controller.sumTrack);
        var clicks = 0;
        // Steps run on one tile without a reset, so each expected pair depends on the taps before
        // it. In "four taps from in place" the count drops once, stays at 0 through 180 and 270,
        // and returns to 1 on the fourth tap.
        foreach (var step in taps.Split(' '))
        {
            var parts = step.Split('/');
            game.Input.TapObject(tile.Owner);
            game.RunFrames(1);
            clicks++;
            Assert.True(int.Parse(parts[0]) == tile.Angle, $"{name}: after tap {clicks} the angle is {tile.Angle}, not {parts[0]}");
            Assert.True(int.Parse(parts[1]) == controller.sumTrack, $"{name}: after tap {clicks} the count is {controller.sumTrack}");
            // The angle itself is exact: the drawn rotation is the identity at 0.
            if (tile.Angle == 0)
                Assert.Equal(System.Numerics.Quaternion.Identity, game.Within(() => tile.Transform.Rotation));
        }
        // One click per tap, whether the tap brought the tile into place, took it out or did
        // neither.
        Assert.Equal(clicks, game.Sounds.Count(s => s == "clik"));
        Assert.False(game.Within(() => ControllerGame8.moveTruckPlayer));
    }

    [Fact]
    public void A_board_whose_road_starts_in_place_starts_the_truck_and_then_taps_neither_turn_nor_click_nor_count()
    {
        RoadTile? road = null, off = null;
        var game = RoadStage.Open(root =>
        {
            road = RoadStage.Tile<RoadRotation>(root, 0f, 270, 90, route: true);
            off = RoadStage.Tile<RoadRotationNo>(root, 10f, 0, 90, route: false);
        });
        // The only road tile lies at 270 + 90 = 360, that is 0, so the count is already 1 of 1
        // when Open returns. The other tile is off the road and does not hold the truck back.
        Assert.True(game.Within(() => ControllerGame8.moveTruckPlayer));
        Assert.Equal(1, game.Log.Count("Move Truck Player"));
        Assert.Single(game.Sounds, s => s == "motor");
        var controller = game.FindObjectOfType<ControllerGame8>()!;
        // Each tile is tapped twice, in turn, so a block that held for just the first tap would
        // show.
        foreach (var tile in new[] { road!, off!, road!, off! })
        {
            var before = tile.Angle;
            game.Input.TapObject(tile.Owner);
            game.RunFrames(1);
            Assert.Equal(before, tile.Angle);
        }
        Assert.DoesNotContain("clik", game.Sounds);
        // Tapping a counted tile that cannot turn does not count it twice.
        Assert.Equal(1, controller.sumTrack);
    }

    [Theory]
    [InlineData(3, true)]   // one over the route (a tile counted twice): down to the route's length, the truck starts
    [InlineData(2, false)]  // the whole route in place, one leaves: the truck waits
    public void A_tile_leaving_its_place_starts_the_truck_when_the_count_comes_down_to_the_route(int before, bool starts)
    {
        var game = RoadStage.Open(root =>
        {
            // Two road tiles, both out of place: only the test moves the count.
            RoadStage.Tile<RoadRotation>(root, 0f, 0, 90, route: true);
            RoadStage.Tile<RoadRotation>(root, 10f, 0, 90, route: true);
        });
        var controller = game.FindObjectOfType<ControllerGame8>()!;
        Assert.Equal((2, 0), (controller._trackMove.Length, controller.sumTrack));
        Assert.False(game.Within(() => ControllerGame8.moveTruckPlayer));
        game.Within(() =>
        {
            controller.sumTrack = before;
            controller.CauntTrackMinus();
        });
        Assert.Equal(before - 1, controller.sumTrack);
        Assert.Equal(starts, game.Within(() => ControllerGame8.moveTruckPlayer));
        Assert.Equal(starts ? 1 : 0, game.Log.Count("Move Truck Player"));
        Assert.Equal(starts, game.Sounds.Contains("motor"));
    }

    [Fact]
    public void Turning_a_tile_away_lowers_the_count_quietly_and_turning_the_last_into_place_starts_the_truck()
    {
        RoadTile? a = null, b = null;
        var game = RoadStage.Open(root =>
        {
            a = RoadStage.Tile<RoadRotation>(root, 0f, 270, 90, route: true);
            b = RoadStage.Tile<RoadRotationLine>(root, 10f, 0, 90, route: true);
        });
        var controller = game.FindObjectOfType<ControllerGame8>()!;
        // The corner starts at 0 and counts; the straight starts at 90 and does not.
        Assert.Equal(1, controller.sumTrack);
        game.Input.TapObject(a!.Owner);
        game.RunFrames(1);
        Assert.Equal(0, controller.sumTrack);
        game.Input.TapObject(b!.Owner);
        game.RunFrames(1);
        // The straight is now in place but the corner lies at 90, so the count is 1 of 2 and the
        // truck must wait.
        Assert.Equal(1, controller.sumTrack);
        Assert.DoesNotContain("motor", game.Sounds);
        // The corner goes 180, 270, 0, and only the third tap completes the road.
        for (var i = 0; i < 3; i++)
        {
            game.Input.TapObject(a.Owner);
            game.RunFrames(1);
        }
        Assert.Equal(2, controller.sumTrack);
        Assert.True(game.Within(() => ControllerGame8.moveTruckPlayer));
        Assert.Single(game.Sounds, s => s == "motor");
        // PrintCaunt writes the number of road tiles and the current count to the log; both must
        // be 2 here.
        game.Within(() => controller.PrintCaunt());
        Assert.True(game.Log.Contains("2_trackMove") && game.Log.Contains("2_sumTrack"));
    }

    [Fact]
    public void The_picture_turns_after_the_tile_and_catches_up_in_a_moment()
    {
        RoadTile? tile = null;
        var game = RoadStage.Open(root =>
        {
            tile = RoadStage.Tile<RoadRotation>(root, 0f, 0, 90, route: true);
            tile.Face = new SceneObject("Face", tile.Owner).Transform;
        });
        game.Input.TapObject(tile!.Owner);
        // Read straight after the tap, with no frames run in between by the test. The tile already
        // has its new angle while Face still trails it, by at most the quarter turn of 90 degrees.
        var lag = game.Within(() => Rotations.Angle(tile.Face!.Rotation, tile.Transform.Rotation));
        Assert.InRange(lag, 30f, 90f);
        // Face is a child of the tile, so an identity local rotation means it has fully caught up.
        // The tile began at 0 + 90, hence 180 after one tap.
        game.RunSeconds(0.3);
        Assert.Equal(System.Numerics.Quaternion.Identity, game.Within(() => tile.Face!.LocalRotation));
        Assert.Equal(180, tile.Angle);
    }

    [Fact]
    public void A_route_tile_in_place_shows_a_gold_frame_and_a_bright_road_and_loses_both_when_turned_away()
    {
        // Level 16's lit tiles were only a shade lighter than the rest: colour alone told them apart.
        var play = RoadPlayer.Open(16);
        var game = play.Game;
        game.RunFrames(2);
        var tiles = game.Within(() => game.Process.Objects.FindObjectsOfType<RoadTile>().Where(t => t is RoadRotation or RoadRotationLine).ToList());
        Assert.NotEmpty(tiles);
        (bool Frame, float Glow) Shown(RoadTile t) => game.Within(() => (t.Rim!.ActiveSelf, t.Glow.Max(r => r.Material.Emission)));
        var inPlace = tiles.Where(t => game.Within(() => t.Angle) == 0).ToList();
        Assert.NotEmpty(inPlace);
        foreach (var t in tiles)
        {
            var counted = game.Within(() => t.Angle) == 0;
            Assert.Equal(counted ? (true, RoadTile.InPlaceGlow) : (false, 0f), Shown(t));
        }
        game.Input.TapObject(inPlace[0].Owner);
        game.RunFrames(1);
        Assert.Equal((false, 0f), Shown(inPlace[0]));
        // A piece of road off the route never lights, whatever its angle.
        Assert.All(game.Within(() => game.Process.Objects.FindObjectsOfType<RoadRotationNo>()), t => Assert.False(game.Within(() => t.Rim?.ActiveSelf ?? false)));
    }
}
