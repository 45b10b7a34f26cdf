using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.Bridge;

/// <summary>
/// Watches the load bed: its trigger volume encloses the cargo, and every piece that leaves it is
/// lost. It also knows which pieces ride in it, so that a push of the truck takes them along.
/// </summary>
public sealed class KuzovControlGruz : Behaviour
{
    private readonly List<RigidBody> aboard = new();

    /// <summary>Raised once for every cargo piece that leaves the bed.</summary>
    public event Action? ControlGruz;

    /// <summary>The cargo pieces inside the bed's volume now.</summary>
    public IReadOnlyList<RigidBody> Aboard => aboard;

    /// <summary>The whole load went into the river with the truck.</summary>
    public void Overboard() => ControlGruz?.Invoke();

    /// <summary>
    /// Moves every piece in the bed by <paramref name="delta"/>: the truck was moved by script, not
    /// driven, and a load left where it stood would slide off the back of the moving bed.
    /// </summary>
    public void Carry(Vector3 delta)
    {
        foreach (var piece in aboard)
        {
            if (SceneObject.Exists(piece.Owner))
                piece.Transform.Position += delta;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsCargo(other) && other.AttachedRigidBody is { } body && !aboard.Contains(body))
            aboard.Add(body);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!IsCargo(other))
            return;
        if (other.AttachedRigidBody is { } body)
            aboard.Remove(body);
        ControlGruz?.Invoke();
    }

    private static bool IsCargo(Collider c) =>
        c.Owner.GetComponent<Gruz>() is not null || c.AttachedRigidBody?.Owner.GetComponent<Gruz>() is not null;
}
