using Gearyard.Engine;

namespace Gearyard.Games.Race;

/// <summary>Removes its own object two seconds after it starts.</summary>
public sealed class DeletePuf : Behaviour
{
    protected override void Start() => Destroy(Owner, 2f);
}
