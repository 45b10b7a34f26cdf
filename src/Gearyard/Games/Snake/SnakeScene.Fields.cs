/*
 * Makes the ground and the backdrop of the snake field. The ground comes as templates that differ
 * only in colours and pattern, while the scenery is placed directly in the world. Positions are
 * mostly derived from the half extents in SnakeLevels, so trees, barn and windmill move along when
 * the field's size changes; the hills have fixed places. Tree trunks, walls and tower start at y =
 * -0.3 to reach below the field's level.
 */
using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.Snake;

public static partial class SnakeScene
{
    /// <summary>The field's ground, one picked per level: ploughed brown soil, sandy soil, or dark fresh soil.</summary>
    private static Template?[] Fields() =>
    [
        Field("Ploughed", Palette.Dirt, Palette.Dirt.Scaled(0.82f), TextureKind.Stripes),
        Field("Sandy", Palette.Sand.Scaled(0.92f), Palette.Dirt, TextureKind.Dots),
        Field("Dark", Palette.Dirt.Scaled(0.7f), Palette.Dirt.Scaled(0.55f), TextureKind.Stripes),
    ];

    private static Template Field(string name, Color ground, Color pattern, TextureKind texture) => new("Field " + name, () =>
    {
        // Doubling the half extents makes the ground end on the fence line. At y = 0.06 it lies
        // 0.02 above the top of the exit road.
        var field = World.Shape(null, "Field", Mesh.Plane, new Vector3(0f, 0.06f, 0f), new Vector3(SnakeLevels.HalfWidth * 2f, 1f, SnakeLevels.HalfDepth * 2f), ground);
        field.SharedMaterial.Texture = texture;
        field.SharedMaterial.TextureColor = pattern;
        field.SharedMaterial.Tiling = 8f;
        field.CastShadow = false;
        return field.Owner;
    });

    /// <summary>Hills, trees, a barn and a windmill around the field; they reach down into the meadow, which lies lower than the field.</summary>
    private static void Scenery()
    {
        const float w = SnakeLevels.HalfWidth, d = SnakeLevels.HalfDepth;
        // Only a low cap of each hill shows: for size 30 the centre is at -9 and the half height
        // 10.5, so the top is at 1.5.
        foreach (var (x, z, size) in (ReadOnlySpan<(float, float, float)>)[(45f, -30f, 30f), (55f, 10f, 36f), (40f, 40f, 26f), (-40f, -35f, 24f)])
            World.Shape(null, "Hill", Mesh.Sphere, new Vector3(x, -size * 0.3f, z), new Vector3(size, size * 0.7f, size), Palette.GrassDark);
        for (var i = 0; i < 14; i++)
        {
            // Fourteen trees leave thirteen gaps, so the row runs exactly from -w to w.
            var x = -w + i * (2f * w / 13f);
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                // The distance beyond the fence cycles through 4, 5.5 and 7, which breaks up the
                // straight row.
                var z = side * (d + 4f + (i % 3) * 1.5f);
                World.Shape(null, "Trunk", Mesh.Cylinder, new Vector3(x, 0.65f, z), new Vector3(0.4f, 1.9f, 0.4f), Palette.Wood.Scaled(0.7f));
                World.Shape(null, "Crown", Mesh.Sphere, new Vector3(x, 2.4f, z), new Vector3(2.6f), i % 2 == 0 ? Palette.MachineGreen : Palette.GrassDark);
            }
        }
        Barn(new Vector3(w + 9f, 0f, -d + 2f));
        Windmill(new Vector3(w + 9f, 0f, d - 1f));
    }

    private static void Barn(Vector3 at)
    {
        var barn = new SceneObject("Barn");
        barn.Transform.Position = at;
        World.Shape(barn, "Walls", Mesh.Box, new Vector3(0f, 1.85f, 0f), new Vector3(6f, 4.3f, 7f), BarnRed);
        World.Shape(barn, "Roof", Mesh.Box, new Vector3(0f, 4.6f, 0f), new Vector3(4.4f, 0.3f, 7.4f), FenceWhite, new Vector3(0f, 0f, 35f));
        World.Shape(barn, "Roof", Mesh.Box, new Vector3(0f, 4.6f, 0f), new Vector3(4.4f, 0.3f, 7.4f), FenceWhite, new Vector3(0f, 0f, -35f));
        // The barn stands beyond the +x fence, so its door goes on the -x wall, facing the field;
        // the wall's face is at -3.
        World.Shape(barn, "BarnDoor", Mesh.Box, new Vector3(-3.02f, 1.25f, 0f), new Vector3(0.1f, 3.1f, 2.6f), FenceWhite);
    }

    private static void Windmill(Vector3 at)
    {
        var mill = new SceneObject("Windmill");
        mill.Transform.Position = at;
        World.Shape(mill, "Tower", Mesh.Cylinder, new Vector3(0f, 3.35f, 0f), new Vector3(2.2f, 7.3f, 2.2f), FenceWhite);
        World.Shape(mill, "Cap", Mesh.Cone, new Vector3(0f, 7.6f, 0f), new Vector3(2.6f, 1.4f, 2.6f), BarnRed);
        var hub = new SceneObject("Sails", mill);
        // The tower's radius is 1.1, so at x = -1.3 the sails turn clear of it on the field side.
        hub.Transform.LocalPosition = new Vector3(-1.3f, 6.4f, 0f);
        // The sails cross in the hub's xy plane; this yaw turns that plane to face along x,
        // towards the field.
        hub.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        hub.AddComponent<RotatorZ>().speed = 0.5f;
        // Two bars of length 6 crossed at 0 and 90 degrees give four arms of 3, whose tips come
        // down to y = 3.4.
        for (var i = 0; i < 2; i++)
            World.Shape(hub, "Sail", Mesh.Box, Vector3.Zero, new Vector3(0.7f, 6f, 0.08f), Palette.Wood, new Vector3(0f, 0f, i * 90f));
    }
}
