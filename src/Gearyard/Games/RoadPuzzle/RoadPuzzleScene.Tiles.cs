/*
 * Builds the tiles of the puzzle board out of primitive shapes. Tile creates a nested tree (tile,
 * face, piece), picks a picture builder by look, then attaches the behaviour T and hands it the
 * nodes it drives. The picture builders work in the piece's own space, with the slab's top at y =
 * 0, and return the renderers that light up when the tile is in place. Road pictures return their
 * asphalt, while the scenery ones return an empty array, so RoadTile's glow loops do nothing
 * there.
 */
using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.RoadPuzzle;

public static partial class RoadPuzzleScene
{
    /// <summary>The road's width on a tile, and where its surface lies over the tile's top.</summary>
    public const float RoadWidth = 2.6f, RoadTop = 0.06f;

    private static readonly Color TileGrass = Color.FromHex("#8FD86A");
    private static readonly Color Kerb = Color.FromHex("#F4F1E8");

    /// <summary>
    /// A tile at <paramref name="at"/>, authored turned by <paramref name="quarters"/>: the tapped
    /// object with its collider and behaviour, its turning face, and on it the picture laid
    /// <paramref name="pieceQuarters"/> quarters round, so that the tile at angle 0 shows its piece
    /// as the whole road needs it.
    /// </summary>
    private static T Tile<T>(SceneObject root, Vector3 at, int quarters, int pieceQuarters, TileLook look)
        where T : RoadTile, new()
    {
        var tile = new SceneObject(look is TileLook.Straight or TileLook.Corner ? "RoadTile" : "GrassTile", root);
        tile.Transform.LocalPosition = at;
        // RoadTile.Awake reads this yaw back and rounds it to whole quarters, so the authored turn
        // must be a multiple of 90.
        tile.Transform.LocalEulerAngles = new Vector3(0f, quarters * 90f, 0f);
        var collider = tile.AddComponent<BoxCollider>();
        // At 4.9 wide on a 5-unit grid, neighbouring colliders stay 0.1 apart, yet each covers its
        // 4.75 slab completely.
        collider.Size = new Vector3(RoadRoute.Cell - 0.1f, 0.5f, RoadRoute.Cell - 0.1f);
        collider.Center = new Vector3(0f, -0.2f, 0f);
        // A tap turns the tile 90 degrees at once and the face lags by −90, so the picture seems
        // to stay put; at 720 degrees per second it catches up in 0.125 s.
        var face = new SceneObject("Face", tile);
        var piece = new SceneObject("Piece", face);
        // This fixed offset makes Angle 0 the solved position: a straight crossed eastward has a
        // solved quarter of 1, so its z-aligned picture is laid at 90 degrees.
        piece.Transform.LocalEulerAngles = new Vector3(0f, pieceQuarters * 90f, 0f);
        var slab = World.Shape(piece, "Slab", Mesh.RoundedBox, new Vector3(0f, -0.22f, 0f), new Vector3(RoadRoute.Cell - 0.25f, 0.44f, RoadRoute.Cell - 0.25f), TileGrass);
        slab.CastShadow = false;
        var glow = look switch
        {
            TileLook.Straight => Straight(piece),
            TileLook.Corner => Corner(piece),
            TileLook.Flowers => Flowers(piece),
            TileLook.Tree => TileTree(piece),
            _ => Bush(piece),
        };
        var behaviour = tile.AddComponent<T>();
        behaviour.Face = face.Transform;
        behaviour.Glow = glow;
        if (look is TileLook.Straight or TileLook.Corner)
            behaviour.Rim = Rim(face);
        return behaviour;
    }

    /// <summary>A straight along the tile's z, with kerbs and a dashed middle line.</summary>
    private static MeshRenderer[] Straight(SceneObject piece)
    {
        var road = RoadStrip(piece, new Vector3(0f, RoadTop / 2f, 0f), new Vector3(RoadWidth, RoadTop, RoadRoute.Cell - 0.25f));
        foreach (var x in (ReadOnlySpan<float>)[-RoadWidth / 2f, RoadWidth / 2f])
            World.Shape(piece, "Kerb", Mesh.Box, new Vector3(x, RoadTop, 0f), new Vector3(0.22f, 0.12f, RoadRoute.Cell - 0.25f), Kerb).CastShadow = false;
        // Dashes are 0.8 long, so these centres leave gaps of 0.8, and the outer dashes end at
        // 2.0, inside the slab's edge at 2.375.
        foreach (var z in (ReadOnlySpan<float>)[-1.6f, 0f, 1.6f])
            Dash(piece, new Vector3(0f, RoadTop + 0.01f, z), 0f);
        return [road];
    }

    /// <summary>A corner joining the tile's south (−z) and east (+x) sides, rounded where they meet.</summary>
    private static MeshRenderer[] Corner(SceneObject piece)
    {
        // Each arm runs from the middle to the slab's edge, 2.375. South and east are the sides
        // RoadRoute assumes for an unturned corner: driving in northward and out eastward gives 0
        // quarters.
        var half = (RoadRoute.Cell - 0.25f) / 2f;
        var south = RoadStrip(piece, new Vector3(0f, RoadTop / 2f, -half / 2f), new Vector3(RoadWidth, RoadTop, half));
        var east = RoadStrip(piece, new Vector3(half / 2f, RoadTop / 2f, 0f), new Vector3(half, RoadTop, RoadWidth));
        // The arms alone would leave a notch at the outer corner; a disc as wide as the road
        // rounds it off.
        var bend = World.Shape(piece, "Bend", Mesh.Cylinder, new Vector3(0f, RoadTop / 2f, 0f), new Vector3(RoadWidth, RoadTop, RoadWidth), Palette.Asphalt);
        bend.CastShadow = false;
        Dash(piece, new Vector3(0f, RoadTop + 0.01f, -1.5f), 0f);
        Dash(piece, new Vector3(1.5f, RoadTop + 0.01f, 0f), 90f);
        Dash(piece, new Vector3(0.35f, RoadTop + 0.01f, -0.35f), 45f);
        // The three surfaces meet at one height, so they must glow together, or the bend would
        // show as a patch.
        return [south, east, bend];
    }

    /// <summary>The in-place frame: four gold bars along the tile's top edges, hidden until the tile is in place.</summary>
    private static SceneObject Rim(SceneObject face)
    {
        var rim = new SceneObject("Rim", face);
        // Bar centres sit at (4.75 − 0.26) / 2 = 2.245, which puts their outer edges flush with
        // the slab. Their tops reach 0.15, just over the kerbs' 0.12.
        const float side = RoadRoute.Cell - 0.25f, bar = 0.26f, y = RoadTop + 0.04f;
        foreach (var (x, z, w, d) in (ReadOnlySpan<(float, float, float, float)>)[(0f, (side - bar) / 2f, side, bar), (0f, -(side - bar) / 2f, side, bar), ((side - bar) / 2f, 0f, bar, side), (-(side - bar) / 2f, 0f, bar, side)])
        {
            var edge = World.Shape(rim, "Edge", Mesh.Box, new Vector3(x, y, z), new Vector3(w, 0.1f, d), Palette.Gold);
            edge.CastShadow = false;
            edge.SharedMaterial.Emission = 0.3f;
        }
        rim.SetActive(false);
        return rim;
    }

    private static MeshRenderer RoadStrip(SceneObject piece, Vector3 at, Vector3 size)
    {
        var road = World.Shape(piece, "Road", Mesh.Box, at, size, Palette.Asphalt);
        road.CastShadow = false;
        return road;
    }

    /// <summary>
    /// At yaw 0 the dash runs along z. Its underside rests on the road's surface, so the two tops
    /// never share a plane and flicker.
    /// </summary>
    private static void Dash(SceneObject piece, Vector3 at, float yaw) =>
        World.Shape(piece, "Dash", Mesh.Box, at, new Vector3(0.2f, 0.02f, 0.8f), Palette.RoadLine, new Vector3(0f, yaw, 0f)).CastShadow = false;

    private static MeshRenderer[] Flowers(SceneObject piece)
    {
        var colours = (ReadOnlySpan<Color>)[Palette.MachineRed, Palette.Gold, Palette.RoadLine, Palette.MachineBlue];
        for (var i = 0; i < 7; i++)
        {
            // Steps of 2.4 radians, about 137.5 degrees, spread the flowers in a spiral without
            // lining them up. The radius grows from 0.6 to 1.92, which keeps the last one on the
            // slab.
            var a = i * 2.4f;
            var at = new Vector3(MathF.Cos(a) * (0.6f + i * 0.22f), 0.15f, MathF.Sin(a) * (0.6f + i * 0.22f));
            World.Shape(piece, "Flower", Mesh.Sphere, at, new Vector3(0.45f), colours[i % colours.Length]);
        }
        return [];
    }

    private static MeshRenderer[] TileTree(SceneObject piece)
    {
        World.Shape(piece, "Trunk", Mesh.Cylinder, new Vector3(0.6f, 0.6f, 0.4f), new Vector3(0.4f, 1.2f, 0.4f), Palette.Wood);
        // The crown's underside, at 0.85, hides the trunk's top at 1.2. Standing off centre, the
        // tree visibly moves when the tile turns.
        World.Shape(piece, "Crown", Mesh.Sphere, new Vector3(0.6f, 1.8f, 0.4f), new Vector3(2.2f, 1.9f, 2.2f), Palette.MachineGreen);
        return [];
    }

    private static MeshRenderer[] Bush(SceneObject piece)
    {
        // Bush and stone are centred lower than half their height, so they sink slightly into the
        // slab instead of balancing on it.
        World.Shape(piece, "Bush", Mesh.Sphere, new Vector3(-0.8f, 0.3f, 0.7f), new Vector3(1.3f, 0.8f, 1.3f), Palette.GrassDark);
        World.Shape(piece, "Stone", Mesh.Sphere, new Vector3(1f, 0.15f, -0.9f), new Vector3(0.7f, 0.4f, 0.6f), Palette.Steel);
        return [];
    }
}
