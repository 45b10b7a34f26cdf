using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.Boxes;

/// <summary>
/// Keeps the pile believable. The crates stand fixed, so that the puzzle plays the same every time,
/// but only while something holds them up: once a tap takes away what is under a crate, or leaves
/// its middle beyond what remains under it, the crate is given a body and falls or tumbles, and so
/// does whatever stood on it. The level's judging never looks at crates, only at the loader.
/// </summary>
/// <remarks>Checks the pile when it starts and in the physics step after any crate has gone.</remarks>
public sealed class CrateFall : Behaviour
{
    /// <summary>A falling crate's mass, the loader's own: enough to knock it, not to crush it.</summary>
    public const float CrateMass = 1f;

    // How near a support's top must come to a crate's bottom to hold it: the tables' own rounding.
    private const float Touch = 0.02f;

    private SceneObject[] crates = [];
    private BoxCollider?[] ground = [];
    private int present;

    // The controller beside it has found the level's crates by the time anything starts.
    protected override void Start()
    {
        var controller = GetComponent<LevelController>();
        crates = controller?._clearBox ?? [];
        ground = [controller?._platforma?.GetComponent<BoxCollider>(), controller?._doroga?.GetComponent<BoxCollider>()];
        Check();
    }

    protected override void FixedUpdate()
    {
        if (Present() != present)
            Check();
    }

    /// <summary>Gives a body to every fixed crate that nothing holds up, until the pile that is left stands.</summary>
    public void Check()
    {
        bool fell;
        do
        {
            fell = false;
            foreach (var crate in crates)
            {
                if (!Fixed(crate) || Stands(crate))
                    continue;
                crate.AddComponent<RigidBody>().Mass = CrateMass;
                fell = true;
            }
        }
        while (fell);
        present = Present();
    }

    /// <summary>
    /// Whether the fixed things right under the crate (other standing crates, the platform, the road)
    /// reach under its middle from both sides, as a block needs to stand on flat supports.
    /// </summary>
    public bool Stands(SceneObject crate)
    {
        var (min, max) = Box(crate.GetComponent<BoxCollider>()!);
        var (low, high) = (float.PositiveInfinity, float.NegativeInfinity);
        foreach (var other in crates)
        {
            if (other != crate && Fixed(other))
                Under(other.GetComponent<BoxCollider>()!, min, max, ref low, ref high);
        }
        foreach (var g in ground)
        {
            if (g is not null)
                Under(g, min, max, ref low, ref high);
        }
        var middle = (min.Z + max.Z) / 2f;
        return low <= middle + 1e-4f && high >= middle - 1e-4f;
    }

    // Widens low..high by the part of the block's top that lies right under the crate's bottom.
    private static void Under(BoxCollider block, Vector3 min, Vector3 max, ref float low, ref float high)
    {
        var (bmin, bmax) = Box(block);
        if (MathF.Abs(bmax.Y - min.Y) > Touch || bmax.X <= min.X || bmin.X >= max.X || bmax.Z <= min.Z || bmin.Z >= max.Z)
            return;
        low = MathF.Min(low, MathF.Max(bmin.Z, min.Z));
        high = MathF.Max(high, MathF.Min(bmax.Z, max.Z));
    }

    // The world box of an unturned block's collider.
    private static (Vector3 Min, Vector3 Max) Box(BoxCollider c)
    {
        var scale = c.Transform.LossyScale;
        var centre = c.Transform.Position + c.Center * scale;
        var half = c.Size * scale / 2f;
        return (centre - half, centre + half);
    }

    private static bool Fixed(SceneObject crate) => SceneObject.Exists(crate) && crate.GetComponent<RigidBody>() is null;

    private int Present()
    {
        var n = 0;
        foreach (var crate in crates)
        {
            if (SceneObject.Exists(crate))
                n++;
        }
        return n;
    }
}
