/*
 * Builds the scene objects of each road puzzle from its board data. Boards wraps each entry of
 * RoadBoards.All in a template whose factory calls Board with a route worked out beforehand. Board
 * lays the tiles row by row, adds the waypoints and ends with FinishFlag. Other classes find the
 * results by tag or name ("Track", "WayPoint", "Finish"), so those strings must stay in step with
 * ControllerGame8, MoveTruckPetnashki and RoadKeys.
 */
using System.Globalization;
using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.RoadPuzzle;

public static partial class RoadPuzzleScene
{
    /// <summary>The board templates, indexed by level number; entry 0 is not used.</summary>
    private static Template?[] Boards()
    {
        // One longer than the list, so that the level number is the index: level 1 reads entry 1,
        // built from All[0].
        var boards = new Template?[RoadBoards.All.Count + 1];
        for (var n = 1; n <= RoadBoards.All.Count; n++)
        {
            var route = RoadRoute.Of(RoadBoards.All[n - 1]);
            boards[n] = new Template("Board " + n.ToString(CultureInfo.InvariantCulture), () => Board(route));
        }
        return boards;
    }

    /// <summary>A board: a soil frame, one tile per cell (the route's tagged "Track"), the waypoints and the finish flag.</summary>
    public static SceneObject Board(RoadRoute route)
    {
        var board = route.Board;
        var root = new SceneObject("Board");
        // The extra 1.2 leaves 0.6 of soil on each side, the same margin BoardView.Keep uses to
        // hold the frame's edges in sight.
        World.Shape(root, "Frame", Mesh.RoundedBox, new Vector3(0f, -0.55f, 0f), new Vector3(board.Width * RoadRoute.Cell + 1.2f, 0.6f, board.Height * RoadRoute.Cell + 1.2f), Palette.Dirt.Scaled(0.8f)).CastShadow = false;
        var decoy = 0;
        for (var row = 0; row < board.Height; row++)
        {
            for (var col = 0; col < board.Width; col++)
            {
                // The place along the road, not along the rows: Turns, SolvedQuarters and Straight
                // are all read by it. It is -1 off the route.
                var i = Array.IndexOf(route.Cells, (col, row));
                if (i >= 0)
                {
                    var (at, turn, lie) = (route.Centre((col, row)), board.Turns[i] - '0', route.SolvedQuarters[i]);
                    RoadTile tile = route.Straight[i]
                        ? Tile<RoadRotationLine>(root, at, turn, lie, TileLook.Straight)
                        : Tile<RoadRotation>(root, at, turn, lie, TileLook.Corner);
                    // ControllerGame8 counts the tagged tiles and starts the truck when as many
                    // are in place.
                    tile.Owner.Tag = "Track";
                    tile.RouteOrder = i;
                }
                else
                {
                    // The pattern wraps round: 13 characters over 21 spare cells start again at
                    // the 14th.
                    var look = board.Decoys.Length == 0 ? '.' : board.Decoys[decoy % board.Decoys.Length];
                    // Worked out from the cell, so a board looks alike at every build: column 2,
                    // row 1 gives 3 and 0.
                    Tile<RoadRotationNo>(root, route.Centre((col, row)), (col * 3 + row) % 4, (col + row * 2) % 4, DecoyLook(look));
                    decoy++;
                }
            }
        }
        for (var i = 0; i < route.Waypoints.Length; i++)
        {
            // Two digits keep the truck's text sort in road order: "02" comes before "10", where
            // "2" would not.
            var w = new SceneObject("WayPoint " + (i + 1).ToString("00", CultureInfo.InvariantCulture), root) { Tag = "WayPoint" };
            w.Transform.LocalPosition = route.Waypoints[i];
            w.AddComponent<MovementePath>();
        }
        FinishFlag(root, route);
        return root;
    }

    private static TileLook DecoyLook(char c) => c switch
    {
        's' => TileLook.Straight,
        'c' => TileLook.Corner,
        'f' => TileLook.Flowers,
        't' => TileLook.Tree,
        _ => TileLook.Grass,
    };

    /// <summary>How far before the road's end the finish gate stands, so that the truck drives through it and stops just past.</summary>
    public const float GateBeforeFinish = 4.3f;

    /// <summary>The finish gate at the board's edge: two posts with gold knobs, a red and white chequered banner high over the road, and a chequered line across it.</summary>
    private static void FinishFlag(SceneObject root, RoadRoute route)
    {
        // BoardView.Keep repeats this sum to frame the gate, so change both together.
        var before = route.Waypoints.Length > 1 ? route.Waypoints[^2] : route.Start;
        var along = Vector3.Normalize(route.Finish - before);
        // Zero faces +z and 90 faces +x.
        var yaw = MathF.Atan2(along.X, along.Z) * 180f / MathF.PI;
        var finish = new SceneObject("Finish", root);
        finish.Transform.LocalPosition = route.Finish - along * GateBeforeFinish;
        finish.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        var line = World.Shape(finish, "Line", Mesh.Box, new Vector3(0f, 0.02f, 0f), new Vector3(4f, 0.04f, 0.6f), Palette.Ink);
        line.SharedMaterial.Texture = TextureKind.Checks;
        line.SharedMaterial.TextureColor = Palette.RoadLine;
        line.SharedMaterial.Tiling = 3f;
        line.CastShadow = false;
        // Keep's box reaches 2.9 sideways and 4.6 up; a larger gate needs a larger box.
        foreach (var side in (ReadOnlySpan<float>)[-2.6f, 2.6f])
        {
            World.Shape(finish, "Pole", Mesh.Cylinder, new Vector3(side, 2.1f, 0f), new Vector3(0.3f, 4.2f, 0.3f), Palette.Steel);
            World.Shape(finish, "Knob", Mesh.Sphere, new Vector3(side, 4.3f, 0f), new Vector3(0.55f), Palette.Gold).SharedMaterial.Emission = 0.2f;
        }
        var banner = World.Shape(finish, "Banner", Mesh.Box, new Vector3(0f, 3.7f, 0f), new Vector3(5.2f, 0.9f, 0.12f), Palette.MachineRed);
        banner.SharedMaterial.Texture = TextureKind.Checks;
        banner.SharedMaterial.TextureColor = Palette.RoadLine;
        banner.SharedMaterial.Tiling = 4f;
    }
}
