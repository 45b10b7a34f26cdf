using Gearyard.App;

namespace Gearyard.Games.RoadPuzzle;

/// <summary>
/// A corner of the route: each tap turns it a quarter (0, 90, 180, 270, 0); it is counted in
/// place at 0 and uncounted when it leaves 0. While the truck drives it neither turns nor clicks.
/// </summary>
public sealed class RoadRotation : RoadTile
{
    /// <summary>The level controller the tile reports to.</summary>
    public ControllerGame8? _controllerGame8;

    /// <summary>This tile is counted as in place.</summary>
    public bool _cauntMinus;

    protected override void Start()
    {
        StartTurn();
        _controllerGame8 = Find("LevelController")?.GetComponent<ControllerGame8>();
        _cauntMinus = false;
        if (Angle == 0)
            Count(true);
    }

    protected override void OnPointerDown()
    {
        TapTurn();
        // A full turn comes back below 90: it is no turn at all.
        if (Angle < 90)
            ResetRotation();
        // A tile already counted is not counted again (a tap while the truck drives leaves it at 0).
        if (Angle == 0 && !_cauntMinus)
            Count(true);
        if (Angle != 0 && _cauntMinus)
            Count(false);
    }

    private void Count(bool inPlace)
    {
        _cauntMinus = inPlace;
        Report(_controllerGame8, inPlace);
    }
}
