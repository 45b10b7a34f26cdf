using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Games.Snake;

/// <summary>The tractor snake's models, built from primitives: the twelve crops, the tractor and its trailers.</summary>
public static partial class SnakeModels
{
    private static readonly Color Leaf = Color.FromHex("#3FA535");
    private static readonly Color LeafLight = Color.FromHex("#8BD64E");

    /// <summary>The looks of the twelve crops in kind order, for the field and the trailers' loads.</summary>
    public static void Crop(SceneObject root, int kind)
    {
        switch (kind)
        {
            case 0: // carrot: an orange root poking out of the soil under a tuft of leaves
                S(root, "Root", Mesh.Cone, new(0f, 0.32f, 0f), new(0.5f, 0.64f, 0.5f), Color.FromHex("#FF8A1F"), new(180f, 0f, 0f));
                Tuft(root, 0.6f, Leaf);
                break;
            case 1: // beetroot: a round purple-red root
                S(root, "Root", Mesh.Sphere, new(0f, 0.28f, 0f), new(0.56f), Color.FromHex("#A3154A"));
                Tuft(root, 0.5f, Color.FromHex("#5E9E3A"));
                break;
            case 2: // onion: a pale golden bulb with a point and green stalks
                S(root, "Bulb", Mesh.Sphere, new(0f, 0.26f, 0f), new(0.52f, 0.5f, 0.52f), Color.FromHex("#F2D28B"));
                S(root, "Tip", Mesh.Cone, new(0f, 0.56f, 0f), new(0.22f, 0.22f, 0.22f), Color.FromHex("#E0B865"));
                Tuft(root, 0.62f, LeafLight);
                break;
            case 3: // strawberry bush: a green bush with red berries
                Bush(root, Color.FromHex("#E63B2E"));
                break;
            case 4: // blueberry bush: a green bush with blue berries
                Bush(root, Color.FromHex("#3B5BDB"));
                break;
            case 5: // cabbage: a big pale green head in darker leaves
                S(root, "Leaves", Mesh.Sphere, new(0f, 0.22f, 0f), new(0.9f, 0.4f, 0.9f), Color.FromHex("#4E9E3A"));
                S(root, "Head", Mesh.Sphere, new(0f, 0.36f, 0f), new(0.6f), Color.FromHex("#B8E07A"));
                break;
            case 6: // pumpkin: a ribbed orange ball with a stem
                for (var i = 0; i < 4; i++)
                    S(root, "Rib", Mesh.Sphere, new(0f, 0.3f, 0f), new(0.86f - i * 0.08f, 0.58f, 0.5f + i * 0.12f), Color.FromHex("#FF7A00"), new(0f, i * 45f, 0f));
                S(root, "Stem", Mesh.Cylinder, new(0f, 0.64f, 0f), new(0.1f, 0.16f, 0.1f), Color.FromHex("#5C7A1F"));
                break;
            case 7: // watermelon: a long striped green melon
                var melon = S(root, "Melon", Mesh.Sphere, new(0f, 0.3f, 0f), new(0.66f, 0.58f, 0.95f), Color.FromHex("#2E8B2E"));
                melon.SharedMaterial.Texture = TextureKind.Stripes;
                melon.SharedMaterial.TextureColor = Color.FromHex("#9AD66B");
                melon.SharedMaterial.Tiling = 3f;
                break;
            case 8: // tomato plant: a green stalk with red tomatoes
                S(root, "Stalk", Mesh.Cylinder, new(0f, 0.45f, 0f), new(0.1f, 0.9f, 0.1f), Leaf);
                S(root, "Leaves", Mesh.Sphere, new(0f, 0.75f, 0f), new(0.6f, 0.4f, 0.6f), Leaf);
                foreach (var (x, y, z) in (ReadOnlySpan<(float, float, float)>)[(0.2f, 0.5f, 0.1f), (-0.18f, 0.62f, -0.1f), (0.05f, 0.35f, -0.22f), (-0.1f, 0.85f, 0.2f)])
                    S(root, "Tomato", Mesh.Sphere, new(x, y, z), new(0.24f), Color.FromHex("#F03C2E"));
                break;
            case 9: // corn: a tall stalk with a yellow cob in green husks
                S(root, "Stalk", Mesh.Cylinder, new(0f, 0.6f, 0f), new(0.1f, 1.2f, 0.1f), Leaf);
                S(root, "Husk", Mesh.Capsule, new(0.12f, 0.75f, 0f), new(0.26f, 0.5f, 0.26f), LeafLight, new(0f, 0f, -20f));
                S(root, "Cob", Mesh.Capsule, new(0.15f, 0.85f, 0f), new(0.2f, 0.38f, 0.2f), Color.FromHex("#FFD23F"), new(0f, 0f, -20f));
                S(root, "Blade", Mesh.Box, new(-0.2f, 0.9f, 0f), new(0.45f, 0.05f, 0.14f), Leaf, new(0f, 0f, 30f));
                break;
            case 10: // sunflower: a tall stem with a big yellow flower facing the sky
                S(root, "Stem", Mesh.Cylinder, new(0f, 0.6f, 0f), new(0.1f, 1.2f, 0.1f), Leaf);
                S(root, "Petals", Mesh.Cylinder, new(0f, 1.22f, 0f), new(0.8f, 0.06f, 0.8f), Color.FromHex("#FFD000"), new(-30f, 0f, 0f));
                S(root, "Seeds", Mesh.Cylinder, new(0f, 1.25f, 0.02f), new(0.38f, 0.08f, 0.38f), Color.FromHex("#6B3E1E"), new(-30f, 0f, 0f));
                break;
            default: // wheat: a golden sheaf with heavy ears
                for (var i = 0; i < 5; i++)
                {
                    var a = i * MathF.Tau / 5f;
                    var at = new Vector3(MathF.Cos(a) * 0.12f, 0f, MathF.Sin(a) * 0.12f);
                    S(root, "Straw", Mesh.Cylinder, at + new Vector3(0f, 0.4f, 0f), new(0.05f, 0.8f, 0.05f), Color.FromHex("#D9B44A"));
                    S(root, "Ear", Mesh.Capsule, at + new Vector3(0f, 0.9f, 0f), new(0.12f, 0.3f, 0.12f), Color.FromHex("#F2C14E"));
                }
                break;
        }
    }

    /// <summary>A tuft of three leaves standing up from <paramref name="height"/>.</summary>
    private static void Tuft(SceneObject root, float height, Color color)
    {
        for (var i = 0; i < 3; i++)
            S(root, "Leaf", Mesh.Capsule, new(0f, height + 0.18f, 0f), new(0.16f, 0.44f, 0.1f), color, new(0f, i * 60f, -20f + i * 20f));
    }

    /// <summary>A round green bush dotted with berries of <paramref name="berry"/>.</summary>
    private static void Bush(SceneObject root, Color berry)
    {
        S(root, "Bush", Mesh.Sphere, new(0f, 0.36f, 0f), new(0.9f, 0.72f, 0.9f), Leaf);
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.Tau / 6f;
            S(root, "Berry", Mesh.Sphere, new(MathF.Cos(a) * 0.4f, 0.35f + (i % 2) * 0.18f, MathF.Sin(a) * 0.4f), new(0.17f), berry);
        }
        S(root, "Berry", Mesh.Sphere, new(0f, 0.74f, 0f), new(0.17f), berry);
    }

    private static MeshRenderer S(SceneObject parent, string name, Mesh mesh, Vector3 at, Vector3 size, Color color, Vector3 euler = default) =>
        World.Shape(parent, name, mesh, at, size, color, euler);
}
