using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.RoadPuzzle;

/// <summary>
/// On the first board, a bobbing arrow over a road tile that still lies wrong, so a child who
/// cannot read sees what to tap; it moves on to the next such tile, and goes when the road is whole.
/// </summary>
[RunOrder(100)]
public sealed class TapHint : Behaviour
{
    /// <summary>How high over the tile the arrow's tip floats.</summary>
    public const float Lift = 0.5f;

    /// <summary>The arrow shown over the tile.</summary>
    public SceneObject? Arrow;

    private ControllerGame8? controller;
    private RoadTile? pointed;

    protected override void Start()
    {
        controller = Find("LevelController")?.GetComponent<ControllerGame8>();
        if (controller?.Level != 1)
            Arrow?.SetActive(false);
    }

    protected override void Update()
    {
        if (Arrow is null || !Arrow.ActiveSelf || controller is null)
            return;
        if (ControllerGame8.moveTruckPlayer)
        {
            Arrow.SetActive(false);
            return;
        }
        if (pointed is not null && pointed.Angle != 0)
            return;
        pointed = null;
        foreach (var tile in controller._trackMove)
        {
            if (tile.GetComponent<RoadTile>() is { Angle: not 0 } crooked)
            {
                pointed = crooked;
                break;
            }
        }
        if (pointed is not null)
            Transform.Position = pointed.Transform.Position + new Vector3(0f, Lift, 0f);
    }
}
