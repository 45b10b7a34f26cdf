using Gearyard.Engine;

namespace Gearyard.Games.Boxes;

/// <summary>The road the loader must not touch: reports every physics step in which the loader touches it.</summary>
public sealed class Doroga : Behaviour
{
    /// <summary>Raised every physics step in which the loader touches the road.</summary>
    public event Action? LoadeDoroga;

    protected override void OnCollisionStay(Collision collision)
    {
        // The loader touches by one of its parts; the body they belong to carries the loader's behaviour.
        if ((collision.Body?.Owner ?? collision.Other).GetComponent<LoaderPlayer>() is not null)
            LoadeDoroga?.Invoke();
    }
}
