using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.Snake;

/// <summary>An exit door: shut while the shared door speed is 0, then rising until it reaches <see cref="heightDooor"/>; it never closes again.</summary>
public sealed class MovableDoor : Behaviour
{
    private static readonly ProcessValue<float> speed = new(0f);

    /// <summary>The height (world y) at which the door stops rising.</summary>
    public float heightDooor = 5f;

    /// <summary>The speed of every door, units per second: 0 keeps them shut, 2 makes them rise.</summary>
    public static float speedDoor
    {
        get => speed.Value;
        set => speed.Value = value;
    }

    protected override void Update()
    {
        if (Transform.Position.Y < heightDooor)
            Transform.Position += Vector3.UnitY * Time.Delta * speedDoor;
    }
}
