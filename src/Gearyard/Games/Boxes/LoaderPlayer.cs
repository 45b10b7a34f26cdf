using Gearyard.Engine;

namespace Gearyard.Games.Boxes;

/// <summary>
/// The loader on top of the crates. Every physics step it reports whether it has come to rest
/// (its velocity is exactly zero, which the physics layer gives for a sleeping or stopped body)
/// while the level is still open; the level controller judges the outcome then.
/// </summary>
/// <remarks>Runs before the controller so that the controller sees this step's report.</remarks>
[RunOrder(-10)]
public sealed class LoaderPlayer : Behaviour
{
    private static readonly ProcessValue<bool> pokoi = new(false);

    /// <summary>The loader's rigid body.</summary>
    public RigidBody? rbGO;

    /// <summary>The loader is at rest and the level is not yet decided; kept across scene loads.</summary>
    public static bool PlayerPokoi
    {
        get => pokoi.Value;
        set => pokoi.Value = value;
    }

    protected override void Awake()
    {
        // The loader leaves the spawned layout so that it no longer moves with it.
        Transform.SetParent(null, true);
        PlayerPokoi = false;
    }

    // A crate taken from under a sleeping loader wakes it in the physics layer, so it never sleeps on in mid-air.
    protected override void FixedUpdate()
    {
        var v = rbGO is not null ? rbGO.Velocity : default;
        var atRest = v.LengthSquared() < 1e-10f;
        PlayerPokoi = atRest && !LevelController._levelPobeda;
    }
}
