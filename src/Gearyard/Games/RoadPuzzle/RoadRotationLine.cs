using Gearyard.App;

namespace Gearyard.Games.RoadPuzzle;

/// <summary>
/// A straight of the route: a half turn looks the same as none, so it goes 0, 90, 0; it is counted
/// in place at 0 and uncounted when it leaves 0. While the truck drives it neither turns nor clicks.
/// </summary>
public sealed class RoadRotationLine : RoadTile
{
    /// <summary>The level controller the tile reports to.</summary>
    public ControllerGame8? _controllerGame8;

    /// <summary>This tile is counted as in place.</summary>
    public bool _cauntMinusLine;

    protected override void Start()
    {
        StartTurn();
        _cauntMinusLine = false;
        _controllerGame8 = Find("LevelController")?.GetComponent<ControllerGame8>();
        if (Angle == 180)
            ResetRotation();
        if (Angle == 0)
            Count(true);
    }

    protected override void OnPointerDown()
    {
        TapTurn();
        if (Angle == 180)
            ResetRotation();
        // A tile already counted is not counted again (a tap while the truck drives leaves it at 0).
        if (Angle == 0 && !_cauntMinusLine)
            Count(true);
        if (Angle != 0 && _cauntMinusLine)
            Count(false);
    }

    private void Count(bool inPlace)
    {
        _cauntMinusLine = inPlace;
        Report(_controllerGame8, inPlace);
    }
}
