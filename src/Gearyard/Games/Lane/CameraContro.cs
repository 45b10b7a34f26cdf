using Gearyard.Engine;

namespace Gearyard.Games.Lane;

/// <summary>
/// The follow camera: it keeps the offset to the car it had at the start, after every update of
/// the frame, and never turns, so it does not swing round with the car at the gate.
/// </summary>
public sealed class CameraContro : Behaviour
{
    /// <summary>The car to follow.</summary>
    public SceneObject? Player;

    /// <summary>The camera's position relative to the car, taken before the first frame.</summary>
    public System.Numerics.Vector3 offset;

    protected override void Start()
    {
        if (Player is not null)
            offset = Transform.Position - Player.Transform.Position;
    }

    protected override void LateUpdate()
    {
        if (Player is not null)
            Transform.Position = Player.Transform.Position + offset;
    }
}
