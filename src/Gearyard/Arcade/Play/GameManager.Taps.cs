using System.Numerics;
using Gearyard.Arcade.Kit;
using Gearyard.Engine;

namespace Gearyard.Arcade.Play;

// A tap stops the next sliding platform; near enough to the line it snaps on and pays.
public sealed partial class GameManager
{
    /// <summary>
    /// While set (a new player is being shown when to tap), the next sliding platform waits in line
    /// with the path and the runner waits before its gap, so that only the player's own tap lets
    /// the run go on and score.
    /// </summary>
    public bool waitForTap;

    /// <summary>The sliding platform the next tap stops, while it still slides.</summary>
    public PlaneController? NextSliding()
    {
        if (listIndex >= listMovingPlane.Count || !SceneObject.Exists(listMovingPlane[listIndex]))
            return null;
        return listMovingPlane[listIndex].GetComponent<PlaneController>() is { stopMoving: false } p ? p : null;
    }

    protected override void Update()
    {
        if (IsTap())
            Tap();
    }

    // The left button (or finger) pressed off the screen's controls, or Space or Enter.
    private bool IsTap() =>
        (Input.PointerPressed && !Input.PointerOverControl) || Input.GetKeyDown(Key.Space) || Input.GetKeyDown(Key.Enter);

    /// <summary>Stops the next sliding platform, if the runner runs and the player has seen it, and judges the stop.</summary>
    public void Tap()
    {
        if (playerController is not { isRunning: true } || gameOver || listIndex >= listMovingPlane.Count)
            return;
        var p = listMovingPlane[listIndex];
        if (!SceneObject.Exists(p) || p.GetComponent<PlaneController>() is not { isVisible: true } plane)
            return;
        plane.stopMoving = true;
        var left = Quaternion.Dot(p.Transform.Rotation, slideTurn) > 0.999999f;
        var at = p.Transform.Position;
        var back = left ? Vector3.UnitX : -Vector3.UnitZ;
        if (!Physics.Raycast(new Vector3(at.X, at.Y + yPlaneScale * 0.5f, at.Z), back, out var hit, zPlaneScale))
        {
            listIndex++;
            return;
        }
        if (hit.Object.GetComponentInParent<PlaneController>() is { isMove: false } fixedPlane)
            checkPosition = left ? fixedPlane.Transform.Position.Z : fixedPlane.Transform.Position.X;
        var d = MathF.Abs((left ? at.Z : at.X) - checkPosition);
        var sounds = ArcadeKit.Of(Process).Sounds;
        if (d <= minDeviation)
        {
            p.Transform.Position = left ? new Vector3(at.X, at.Y, checkPosition) : new Vector3(checkPosition, at.Y, at.Z);
            CreateGold(p, 1f);
            ArcadeKit.Of(Process).Score.AddScore(2);
            sounds.PlaySound(ArcadeSound.PerfectPlacing, true, 1f);
        }
        else
        {
            sounds.PlaySound(ArcadeSound.Placing, true, 1f);
        }
        listIndex++;
    }
}
