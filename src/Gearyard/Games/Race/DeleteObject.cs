using Gearyard.Engine;

namespace Gearyard.Games.Race;

/// <summary>A breakable obstacle: a car that touches it knocks it away at once, leaving a puff for a second.</summary>
public sealed class DeleteObject : Behaviour
{
    public SceneObject? pufEffect;
    public Template? _victoriEffect;

    protected override void OnCollisionEnter(Collision collision) => Hit(collision.Other);

    // Computer cars pass through other cars as triggers; they knock barriers all the same.
    protected override void OnTriggerEnter(Collider other) => Hit(other.Owner);

    private void Hit(SceneObject other)
    {
        if (!other.CompareTag("Player") && !other.CompareTag("CarBot"))
            return;
        if (_victoriEffect is not null)
            pufEffect = Instantiate(_victoriEffect, Transform.Position, System.Numerics.Quaternion.Identity);
        Destroy(Owner);
        Destroy(pufEffect, 1f);
    }
}
