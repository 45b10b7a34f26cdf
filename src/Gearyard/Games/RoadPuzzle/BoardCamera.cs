using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.RoadPuzzle;

/// <summary>
/// The road puzzle's camera. While the child turns tiles it holds the overview of the board (fitted
/// again whenever the window changes shape); once the road is whole it swoops down behind the
/// truck and rides along with it to the finish, where it circles the truck slowly while the
/// celebration plays, so that the drive itself is the reward.
/// </summary>
[RunOrder(200)]
public sealed class BoardCamera : Behaviour
{
    /// <summary>How far from the truck and how steeply the camera rides along, and how near it circles at the finish.</summary>
    public const float ChaseDistance = 26f, ChasePitch = 50f, FinishDistance = 20f;

    /// <summary>How quickly the camera catches up with where it wants to be, per second, and how fast it circles at the finish, in degrees per second.</summary>
    public const float Catch = 5f, CircleRate = 20f;

    /// <summary>The board's road, which decides the overview.</summary>
    public RoadRoute? Route;

    /// <summary>The truck followed once the road is whole.</summary>
    public Transform? Truck;

    private Vector3[] keep = [];
    private (int Width, int Height) fitted;
    private Vector3 overviewEye, overviewLook, eye, look;
    private float yaw, circled;
    private bool following, arrived;

    /// <summary>The side the overview looks from, in degrees about y (0: looking along +z).</summary>
    public float Yaw => yaw;

    /// <summary>Whether the camera has left the overview to ride with the truck.</summary>
    public bool Following => following;

    protected override void Awake()
    {
        if (Route is not null)
            keep = BoardView.Keep(Route);
        Refit();
        (eye, look) = (overviewEye, overviewLook);
        Place();
    }

    protected override void LateUpdate()
    {
        if (fitted != (Input.ScreenWidth, Input.ScreenHeight))
            Refit();
        following |= ControllerGame8.moveTruckPlayer && Truck is not null;
        if (!following || Truck is null)
        {
            (eye, look) = (overviewEye, overviewLook);
            Place();
            return;
        }
        arrived |= !ControllerGame8.moveTruckPlayer;
        if (arrived)
            circled += CircleRate * Time.Delta;
        // Looking ahead of the truck by as much as the camera lags behind it keeps the truck in the middle.
        var ahead = Truck.Forward * (MoveTruckPetnashki.SpeedTankTrack / Catch);
        var wantLook = Truck.Position + ahead + new Vector3(0f, 1f, 0f);
        var wantEye = BoardView.Eye(wantLook, arrived ? FinishDistance : ChaseDistance, yaw + circled, ChasePitch);
        var k = 1f - MathF.Exp(-Catch * Time.Delta);
        (eye, look) = (Vector3.Lerp(eye, wantEye, k), Vector3.Lerp(look, wantLook, k));
        Place();
    }

    private void Refit()
    {
        fitted = (Input.ScreenWidth, Input.ScreenHeight);
        if (Route is null)
            return;
        var aspect = fitted.Width / (float)Math.Max(1, fitted.Height);
        (overviewEye, overviewLook, yaw) = BoardView.Choose(Route, keep, aspect);
    }

    private void Place()
    {
        Transform.Position = eye;
        Transform.LookAt(look);
    }
}
