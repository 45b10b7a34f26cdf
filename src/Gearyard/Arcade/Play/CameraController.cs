using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Arcade.Play;

/// <summary>Moves the camera with the running runner, along whichever run it is on; it stays still before the start and after the fall.</summary>
public sealed class CameraController : Behaviour
{
    /// <summary>The game manager.</summary>
    public GameManager? gameManager;

    /// <summary>The runner.</summary>
    public PlayerController? playerController;

    protected override void Update()
    {
        // A runner waiting before a gap moved no step in its last frame, so neither does the camera.
        if (gameManager is null || playerController is null || gameManager.gameOver || !playerController.isRunning || playerController.waiting)
            return;
        var step = playerController.movingSpeed * Time.Delta;
        Transform.Position += (playerController.dir - new Vector3(-1f, 0f, 0f)).LengthSquared() < 1e-10f
            ? new Vector3(-step, 0f, 0f)
            : new Vector3(0f, 0f, step);
    }
}
