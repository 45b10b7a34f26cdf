using Gearyard.Engine;

namespace Gearyard.Games.Boxes;

/// <summary>The platform the loader should land on: reports every physics step in which the loader touches it.</summary>
public sealed class Platforma : Behaviour
{
    /// <summary>Raised every physics step in which the loader touches the platform.</summary>
    public event Action? LoadePlatforma;

    /// <summary>Kept for listeners of the loader leaving; the platform never raises it.</summary>
    public event Action? LoadePlatformaExit;

    protected override void OnCollisionStay(Collision collision)
    {
        // The loader touches by one of its parts; the body they belong to carries the loader's behaviour.
        if ((collision.Body?.Owner ?? collision.Other).GetComponent<LoaderPlayer>() is not null)
            LoadePlatforma?.Invoke();
    }

    internal bool HasExitListeners => LoadePlatformaExit is not null;
}
