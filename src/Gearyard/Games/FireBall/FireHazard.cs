using Gearyard.Engine;

namespace Gearyard.Games.FireBall;

/// <summary>Marks an obstacle that ends the run, with its kind, so the lose card can show what the ball met.</summary>
public sealed class FireHazard : Behaviour
{
    public HazardKind kind;
}
