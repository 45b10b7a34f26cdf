using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Games.RoadPuzzle;

/// <summary>
/// What every road tile shares: its angle about the vertical axis held as a whole number of
/// quarter turns (so 0 and 180 compare exactly however often it turns), the random start turn of
/// 90 or 180 degrees, the quick quarter-turn animation of its picture, and the glow of a route
/// tile in place.
/// </summary>
public abstract class RoadTile : Behaviour
{
    /// <summary>How fast the picture catches up with the tile's angle, in degrees per second.</summary>
    public const float TurnSpeed = 720f;

    /// <summary>The turns a tile may take; the start turn is drawn from the first two only.</summary>
    public int[] rotetitRoad = [90, 180, 270];

    /// <summary>The tile's picture, turned a moment behind the tile itself.</summary>
    public Transform? Face;

    /// <summary>The road's surfaces, lit up while a route tile is in place.</summary>
    public MeshRenderer[] Glow = [];

    /// <summary>Where the tile lies along the road from the truck (0 first), or −1 off the road.</summary>
    public int RouteOrder = -1;

    private int quarters;
    private float lag;

    /// <summary>The tile's angle about the vertical axis in degrees: 0, 90, 180 or 270, exactly.</summary>
    public int Angle => quarters * 90;

    protected override void Awake()
    {
        // The authored turn, as placed in the board; from here on the tile holds it as quarters.
        var yaw = Rotations.ToEuler(Transform.Rotation).Y;
        quarters = ((int)MathF.Round(yaw / 90f) % 4 + 4) % 4;
        Apply();
        // Each surface takes its own material now, with the board, rather than at its first glow in play.
        foreach (var r in Glow)
            _ = r.Material;
    }

    protected override void Update()
    {
        if (lag == 0f || Face is null)
            return;
        var step = TurnSpeed * Time.Delta;
        lag = MathF.Abs(lag) <= step ? 0f : lag - MathF.Sign(lag) * step;
        Face.LocalRotation = lag == 0f ? Quaternion.Identity : Rotations.AngleAxis(lag, Vector3.UnitY);
    }

    /// <summary>Does what a tap on the tile does; the keyboard's Enter on the ringed tile.</summary>
    public void Tap() => OnPointerDown();

    /// <summary>The start turn: 90 or 180 degrees with equal chance, shown at once.</summary>
    protected void StartTurn()
    {
        quarters = (quarters + rotetitRoad[Random.Range(0, 2)] / 90) % 4;
        Apply();
    }

    /// <summary>Adds a turn of <paramref name="degrees"/> (a whole number of quarters) about the tile's own vertical axis.</summary>
    protected void TurnBy(int degrees)
    {
        quarters = (quarters + degrees / 90) % 4;
        Apply();
        // The picture stays where it was and turns after the tile.
        lag -= degrees;
    }

    /// <summary>Puts the tile back to no turn at all.</summary>
    protected void ResetRotation()
    {
        quarters = 0;
        Apply();
    }

    /// <summary>A tap turns the tile a quarter, with its click, unless the truck is driving.</summary>
    protected void TapTurn()
    {
        if (ControllerGame8.moveTruckPlayer)
            return;
        AudioManager.Play("clik");
        TurnBy(90);
    }

    /// <summary>Tells the controller that the tile came into place or left it, and lights it accordingly.</summary>
    protected void Report(ControllerGame8? controller, bool inPlace)
    {
        if (inPlace)
            controller?.CauntTrackPlus();
        else
            controller?.CauntTrackMinus();
        ShowInPlace(inPlace);
    }

    /// <summary>Lights the road's surfaces while the tile is in place.</summary>
    protected void ShowInPlace(bool inPlace)
    {
        foreach (var r in Glow)
            r.Material.Emission = inPlace ? 0.45f : 0f;
    }

    /// <summary>Places the transform from the quarters, exactly: identity at 0.</summary>
    protected void Apply() =>
        Transform.Rotation = quarters == 0 ? Quaternion.Identity : Rotations.Euler(0f, quarters * 90f, 0f);
}
