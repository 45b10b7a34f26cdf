using Gearyard.Engine;

namespace Gearyard.Games.Race;

/// <summary>Moves its object along the world's z by a fixed step every physics step.</summary>
public sealed class CarMoveGame6 : Behaviour
{
    public float _speed;

    protected override void FixedUpdate()
    {
        var p = Transform.Position;
        Transform.Position = p with { Z = p.Z + _speed };
    }
}
