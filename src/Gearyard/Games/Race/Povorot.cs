using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.Race;

/// <summary>Circles its object round a target about the world's up axis, 20 degrees a second.</summary>
public sealed class Povorot : Behaviour
{
    public SceneObject? target;

    protected override void Update()
    {
        if (target is not null)
            Transform.RotateAround(target.Transform.Position, Vector3.UnitY, 20f * Time.Delta);
    }
}
