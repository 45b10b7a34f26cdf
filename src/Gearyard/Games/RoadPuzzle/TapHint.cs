using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.RoadPuzzle;

/// <summary>
/// On the first board, a bobbing arrow over the first road tile from the truck that lies wrong, so
/// a child who cannot read sees what to tap: it moves on as tiles come right, back again when an
/// earlier one is turned wrong, and goes when the road is whole.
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

    /// <summary>The tile the arrow is over, or null before the first frame.</summary>
    public RoadTile? Pointed => pointed;

    protected override void Start()
    {
        controller = Find("LevelController")?.GetComponent<ControllerGame8>();
        // Built hidden, so that it never shows for the first frame of a later board.
        Arrow?.SetActive(controller?.Level == 1);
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
        RoadTile? first = null;
        foreach (var tile in controller._trackMove)
        {
            if (tile.GetComponent<RoadTile>() is { Angle: not 0 } crooked && (first is null || crooked.RouteOrder < first.RouteOrder))
                first = crooked;
        }
        if (first is null || first == pointed)
            return;
        pointed = first;
        Transform.Position = first.Transform.Position + new Vector3(0f, Lift, 0f);
        // The arrow leans toward the camera, whichever side of the board it looks from.
        if (Process.MainCamera is { } cam)
        {
            var ahead = cam.Transform.Forward;
            Transform.Rotation = Rotations.Euler(0f, MathF.Atan2(ahead.X, ahead.Z) * 180f / MathF.PI, 0f);
        }
    }
}
