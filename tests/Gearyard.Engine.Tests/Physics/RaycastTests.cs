/*
 * Checks ray casts: which object is hit, at what distance, and with what point and normal. Yard
 * stacks ground, crate and trigger zone on one vertical line, so a ray down that line meets a
 * different one as the mask, the trigger flag, the length or the start changes. The Casts table
 * feeds these cases to one theory; a separate test covers a rigid body after some simulation.
 */
using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Engine.Tests.Physics;

public sealed class RaycastTests
{
    /// <summary>
    /// A layer index, not a mask: the casts use 1 &lt;&lt; 8, or its complement to leave the crate
    /// out.
    /// </summary>
    private const int CrateLayer = 8;

    /// <summary>Ground (top at 0), a crate on layer 8 (top at 2), a trigger slab above it (bottom at 3).</summary>
    private static HeadlessGame Yard() => PhysicsScene.Load(() =>
    {
        PhysicsScene.Ground();
        var crate = new SceneObject("crate") { Layer = CrateLayer };
        crate.Transform.Position = new Vector3(0f, 1f, 0f);
        crate.AddComponent<BoxCollider>().Size = new Vector3(2f);
        var zone = new SceneObject("zone");
        zone.Transform.Position = new Vector3(0f, 3.5f, 0f);
        var trigger = zone.AddComponent<BoxCollider>();
        trigger.Size = new Vector3(2f, 1f, 2f);
        trigger.IsTrigger = true;
    });

    /// <summary>
    /// Distances follow from the faces: from y = 10 the zone's top at 4 is 6 away, the crate's at 2
    /// is 8 and the ground's 10. A direction of length 5 still gives 8, so distance is in world
    /// units, not multiples of the direction.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, float, int, bool, string?, float> Casts => new()
    {
        // case, origin, direction, max length, mask, triggers count, expected object, expected distance
        { "down hits the trigger first", new Vector3(0f, 10f, 0f), -Vector3.UnitY, float.PositiveInfinity, Layers.All, true, "zone", 6f },
        { "down without triggers hits the crate", new Vector3(0f, 10f, 0f), -Vector3.UnitY * 5f, float.PositiveInfinity, Layers.All, false, "crate", 8f },
        { "mask without the crate layer hits the ground", new Vector3(0f, 10f, 0f), -Vector3.UnitY, 100f, ~(1 << CrateLayer), false, "ground", 10f },
        { "mask of the crate layer only", new Vector3(0f, 10f, 0f), -Vector3.UnitY, 100f, 1 << CrateLayer, true, "crate", 8f },
        { "too short to reach", new Vector3(0f, 10f, 0f), -Vector3.UnitY, 7.9f, Layers.All, false, null, 0f },
        { "from inside the crate goes on to the ground", new Vector3(0f, 1f, 0f), -Vector3.UnitY, float.PositiveInfinity, Layers.All, false, "ground", 1f },
        { "sideways from inside the crate finds nothing", new Vector3(0f, 1f, 0f), Vector3.UnitX, float.PositiveInfinity, Layers.All, false, null, 0f },
        { "sideways at the crate", new Vector3(-10f, 1f, 0f), Vector3.UnitX, float.PositiveInfinity, Layers.All, true, "crate", 9f },
        { "zero direction", new Vector3(0f, 10f, 0f), Vector3.Zero, float.PositiveInfinity, Layers.All, true, null, 0f },
    };

    [Theory]
    [MemberData(nameof(Casts))]
    public void Raycast_finds_the_nearest_admitted_collider(string scenario, Vector3 origin, Vector3 direction, float max, int mask, bool triggers, string? expected, float distance)
    {
        var game = Yard();
        // A miss becomes null, so it can't be mistaken for a default hit at distance 0.
        var found = game.Within(() => game.Process.Physics.Raycast(origin, direction, out var h, max, mask, triggers) ? h : (RaycastHit?)null);

        if (expected is null)
        {
            Assert.True(found is null, $"{scenario}: hit {found?.Object.Name}");
            return;
        }
        Assert.True(found is not null, $"{scenario}: no hit");
        var hit = found.Value;
        Assert.Equal(expected, hit.Object.Name);
        Assert.Equal(distance, hit.Distance, 0.01f);
        // Done after the null return, because normalizing the zero direction would give NaN.
        var unit = Vector3.Normalize(direction);
        Assert.True(Vector3.Distance(origin + unit * distance, hit.Point) < 0.01f, $"point {hit.Point}");
        // A dot product near -1 means the normal points back against the ray; -0.99 allows about 8
        // degrees.
        Assert.True(Vector3.Dot(hit.Normal, unit) < -0.99f, $"normal {hit.Normal} faces the ray");
    }

    [Fact]
    public void Raycast_sees_a_body_where_it_is_now_and_names_its_body()
    {
        RigidBody box = null!;
        var game = PhysicsScene.Load(() =>
        {
            PhysicsScene.Ground();
            box = PhysicsScene.Box("box", new Vector3(3f, 0.5f, 0f));
        });
        game.RunFrames(5);
        var hit = game.Within(() =>
        {
            Assert.True(game.Process.Physics.Raycast(new Ray(new Vector3(3f, 5f, 0f), -Vector3.UnitY), out var h));
            return h;
        });

        Assert.Same(box, hit.RigidBody);
        // The box's top is at 1, so a ray from 5 travels 4; the tolerance leaves room for slight
        // settling.
        Assert.Equal(4f, hit.Distance, 0.03f);
    }
}
