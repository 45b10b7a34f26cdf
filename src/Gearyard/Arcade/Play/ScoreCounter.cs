using Gearyard.Arcade.Kit;
using Gearyard.Engine;

namespace Gearyard.Arcade.Play;

/// <summary>A point on the path: the runner passing through it scores 1.</summary>
public sealed class ScoreCounter : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (other.CompareTag("Player"))
            ArcadeKit.Of(Process).Score.AddScore(1);
    }
}
