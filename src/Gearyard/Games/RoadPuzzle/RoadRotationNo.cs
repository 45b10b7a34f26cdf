using Gearyard.App;

namespace Gearyard.Games.RoadPuzzle;

/// <summary>A tile off the route: it turns a quarter on each tap, but never counts toward the road.</summary>
public sealed class RoadRotationNo : RoadTile
{
    protected override void Start() => StartTurn();

    protected override void OnPointerDown()
    {
        if (ControllerGame8.moveTruckPlayer)
            return;
        AudioManager.Play("clik");
        TurnBy(90);
    }
}
