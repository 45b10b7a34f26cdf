using Gearyard.Engine;

namespace Gearyard.Games.Boxes;

public sealed partial class LevelController
{
    // Nearly still (slower than these, per second) on the platform on its wheels for this long is landed.
    private const float StillSpeed = 0.05f, StillTurn = 0.1f, StillSeconds = 0.15f;

    private LoaderPlayer? loader;
    private int platformSeen;
    private float landedFor;

    /// <summary>
    /// A loader that has come down on the platform on its wheels and stays nearly still is put to
    /// rest at once, instead of dozing for the physics layer's half second first, so that the win
    /// comes as soon as a child sees the landing. Anywhere else it comes to rest in its own time.
    /// </summary>
    private void SettleOnPlatform()
    {
        // The platform's report of the last step came after this controller's last physics step.
        var touching = _cauntPlatformaEnter != platformSeen;
        platformSeen = _cauntPlatformaEnter;
        var body = Loader()?.rbGO;
        if (!touching || body is null || body.IsSleeping || !OnItsWheels())
        {
            landedFor = 0f;
            return;
        }
        var still = body.Velocity.LengthSquared() < StillSpeed * StillSpeed && body.AngularVelocity.LengthSquared() < StillTurn * StillTurn;
        landedFor = still ? landedFor + Time.FixedDelta : 0f;
        if (landedFor >= StillSeconds)
            body.Sleep();
    }

    private LoaderPlayer? Loader()
    {
        if (!SceneObject.Exists(loader))
            loader = FindObjectOfType<LoaderPlayer>();
        return loader;
    }
}
