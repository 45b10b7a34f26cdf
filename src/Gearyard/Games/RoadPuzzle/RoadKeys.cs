using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Games.RoadPuzzle;

/// <summary>
/// The board at the keyboard: the arrow keys or WASD move an orange frame from tile to tile as they
/// lie on the screen (up is away from the camera, whichever side of the board it looks from), and
/// Enter or Space turns the framed tile as a tap does. The first key shows the frame on the road's tile nearest the truck. Once the truck sets off
/// the frame goes for good: the keys then belong to the win panel that follows.
/// </summary>
public sealed class RoadKeys : Behaviour
{
    /// <summary>The frame laid round the chosen tile.</summary>
    public SceneObject? Frame;

    private RoadTile[] tiles = [];
    private RoadTile? chosen;
    private bool roadWhole;

    /// <summary>The framed tile, or null before the first key.</summary>
    public RoadTile? Chosen => chosen;

    protected override void Start() => Frame?.SetActive(false);

    protected override void Update()
    {
        roadWhole |= ControllerGame8.moveTruckPlayer;
        if (roadWhole)
        {
            if (Frame is { ActiveSelf: true })
                Frame.SetActive(false);
            return;
        }
        var (right, up) = ScreenAxes();
        var step = Input.GetKeyDown(Key.Left) || Input.GetKeyDown(Key.A) ? -right
            : Input.GetKeyDown(Key.Right) || Input.GetKeyDown(Key.D) ? right
            : Input.GetKeyDown(Key.Up) || Input.GetKeyDown(Key.W) ? up
            : Input.GetKeyDown(Key.Down) || Input.GetKeyDown(Key.S) ? -up
            : Vector3.Zero;
        var alt = Input.GetKey(Key.LeftAlt) || Input.GetKey(Key.RightAlt);
        var turn = !alt && (Input.GetKeyDown(Key.Enter) || Input.GetKeyDown(Key.Space));
        if (step == Vector3.Zero && !turn)
            return;
        if (chosen is null || !SceneObject.Exists(chosen.Owner))
        {
            // The first key only shows where the frame is.
            Choose(First());
            return;
        }
        if (turn)
            chosen.Tap();
        else if (Neighbour(chosen, step) is { } next)
            Choose(next);
        else
            AudioManager.Play("clik");
    }

    /// <summary>The board's directions that show as right and as up on the screen, whichever side the camera looks from.</summary>
    private (Vector3 Right, Vector3 Up) ScreenAxes()
    {
        var cam = Process.MainCamera;
        if (cam is null)
            return (Vector3.UnitX, Vector3.UnitZ);
        var right = Grid(cam.Transform.Right);
        return (right, new Vector3(-right.Z, 0f, right.X));
    }

    // The board axis nearest a direction.
    private static Vector3 Grid(Vector3 v) =>
        MathF.Abs(v.X) >= MathF.Abs(v.Z) ? new Vector3(MathF.Sign(v.X), 0f, 0f) : new Vector3(0f, 0f, MathF.Sign(v.Z));

    /// <summary>The road's tile nearest the truck, where a child would start; any tile on a board without a road.</summary>
    private RoadTile? First()
    {
        tiles = Process.Objects.FindObjectsOfType<RoadTile>().ToArray();
        var truck = FindObjectOfType<MoveTruckPetnashki>()?.Transform.Position ?? Vector3.Zero;
        RoadTile? best = null;
        var nearest = float.MaxValue;
        foreach (var t in tiles)
        {
            var d = Vector3.DistanceSquared(t.Transform.Position, truck);
            if (t.Owner.Tag == "Track" && d < nearest)
                (best, nearest) = (t, d);
        }
        return best ?? (tiles.Length > 0 ? tiles[0] : null);
    }

    /// <summary>The tile one cell from <paramref name="from"/> along <paramref name="step"/>, or null at the board's edge.</summary>
    private RoadTile? Neighbour(RoadTile from, Vector3 step)
    {
        var want = from.Transform.Position + step * RoadRoute.Cell;
        foreach (var t in tiles)
        {
            var off = t.Transform.Position - want;
            if (SceneObject.Exists(t.Owner) && off.X * off.X + off.Z * off.Z < RoadRoute.Cell * RoadRoute.Cell / 4f)
                return t;
        }
        return null;
    }

    private void Choose(RoadTile? tile)
    {
        if (tile is null || Frame is null)
            return;
        chosen = tile;
        AudioManager.Play("clik");
        Frame.Transform.Position = tile.Transform.Position;
        Frame.SetActive(true);
        Frame.Transform.PunchScale(new Vector3(0.08f), 0.25f);
    }
}
