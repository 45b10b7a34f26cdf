using System.Numerics;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Arcade.Kit;

/// <summary>
/// The runners' models: small cheerful machines with friendly eyes in their windscreens, each one
/// mesh with its colours in the vertices, about a unit wide and high, facing +z, centred on the origin.
/// </summary>
public static class CharacterModels
{
    private static readonly Color Eye = Color.White;
    private static readonly Color Pupil = Palette.Ink;

    /// <summary>A yellow loader with its bucket held low in front.</summary>
    public static Mesh Digger()
    {
        var m = new PartMesh();
        Wheels(m, 0.42f, -0.28f, 0.3f, 0.24f, 0.22f);
        m.Box(new Vector3(0f, -0.1f, -0.05f), new Vector3(0.72f, 0.32f, 0.9f), Palette.MachineYellow);
        Cab(m, new Vector3(0f, 0.25f, -0.15f), new Vector3(0.56f, 0.42f, 0.46f), Palette.MachineYellow);
        m.Box(new Vector3(0f, 0.48f, -0.15f), new Vector3(0.62f, 0.06f, 0.52f), Palette.MachineOrange);
        m.Box(new Vector3(0.3f, -0.05f, 0.38f), new Vector3(0.07f, 0.07f, 0.36f), Palette.Steel);
        m.Box(new Vector3(-0.3f, -0.05f, 0.38f), new Vector3(0.07f, 0.07f, 0.36f), Palette.Steel);
        m.Box(new Vector3(0f, -0.3f, 0.56f), new Vector3(0.86f, 0.24f, 0.12f), Palette.Steel);
        m.Box(new Vector3(0f, -0.41f, 0.48f), new Vector3(0.86f, 0.04f, 0.22f), Palette.Steel);
        return m.Build("Digger");
    }

    /// <summary>A red tractor with big back wheels and a little chimney.</summary>
    public static Mesh Tractor()
    {
        var m = new PartMesh();
        m.Wheel(new Vector3(0.38f, -0.2f, -0.3f), 0.3f, 0.2f, Palette.Tyre);
        m.Wheel(new Vector3(-0.38f, -0.2f, -0.3f), 0.3f, 0.2f, Palette.Tyre);
        m.Wheel(new Vector3(0.36f, -0.32f, 0.36f), 0.18f, 0.16f, Palette.Tyre);
        m.Wheel(new Vector3(-0.36f, -0.32f, 0.36f), 0.18f, 0.16f, Palette.Tyre);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Hubs(m, new Vector3(0.38f * side, -0.2f, -0.3f), 0.2f, 0.12f, Palette.MachineYellow);
            Hubs(m, new Vector3(0.36f * side, -0.32f, 0.36f), 0.16f, 0.08f, Palette.MachineYellow);
        }
        m.Box(new Vector3(0f, -0.14f, 0.28f), new Vector3(0.46f, 0.3f, 0.6f), Palette.MachineRed);
        Cab(m, new Vector3(0f, 0.18f, -0.28f), new Vector3(0.54f, 0.56f, 0.46f), Palette.MachineRed);
        m.Box(new Vector3(0f, 0.48f, -0.28f), new Vector3(0.62f, 0.06f, 0.56f), Palette.Panel);
        m.Box(new Vector3(0.14f, 0.13f, 0.44f), new Vector3(0.07f, 0.28f, 0.07f), Palette.Tyre);
        m.Ball(new Vector3(0f, -0.1f, 0.59f), 0.05f, Palette.Lamp);
        return m.Build("Tractor");
    }

    /// <summary>An orange dump truck with its tipper behind the cab.</summary>
    public static Mesh Dumper()
    {
        var m = new PartMesh();
        Wheels(m, 0.4f, -0.32f, 0.34f, 0.3f, 0.18f);
        m.Box(new Vector3(0f, -0.2f, 0f), new Vector3(0.66f, 0.16f, 1.16f), Palette.Steel);
        Cab(m, new Vector3(0f, 0.05f, 0.38f), new Vector3(0.66f, 0.46f, 0.38f), Palette.MachineOrange);
        m.Box(new Vector3(0f, 0.06f, -0.22f), new Vector3(0.78f, 0.36f, 0.7f), Palette.MachineYellow);
        m.Box(new Vector3(0f, 0.26f, -0.2f), new Vector3(0.82f, 0.05f, 0.74f), Palette.MachineOrange);
        m.Box(new Vector3(0f, 0.31f, 0.12f), new Vector3(0.7f, 0.05f, 0.12f), Palette.MachineYellow);
        return m.Build("Dumper");
    }

    /// <summary>A blue road roller with its big drum in front.</summary>
    public static Mesh Roller()
    {
        var m = new PartMesh();
        m.Wheel(new Vector3(0f, -0.24f, 0.34f), 0.26f, 0.84f, Palette.Steel, 20);
        m.Wheel(new Vector3(0f, -0.24f, 0.34f), 0.12f, 0.88f, Palette.MachineYellow);
        m.Wheel(new Vector3(0.36f, -0.28f, -0.34f), 0.22f, 0.18f, Palette.Tyre);
        m.Wheel(new Vector3(-0.36f, -0.28f, -0.34f), 0.22f, 0.18f, Palette.Tyre);
        m.Box(new Vector3(0f, -0.1f, -0.2f), new Vector3(0.6f, 0.3f, 0.64f), Palette.MachineBlue);
        m.Box(new Vector3(0f, 0.02f, 0.34f), new Vector3(0.7f, 0.1f, 0.5f), Palette.MachineBlue);
        Cab(m, new Vector3(0f, 0.26f, -0.22f), new Vector3(0.5f, 0.44f, 0.42f), Palette.MachineBlue);
        m.Box(new Vector3(0f, 0.5f, -0.22f), new Vector3(0.6f, 0.05f, 0.5f), Palette.MachineYellow);
        return m.Build("Roller");
    }

    /// <summary>A green combine harvester with its yellow reel out in front.</summary>
    public static Mesh Combine()
    {
        var m = new PartMesh();
        Wheels(m, 0.36f, -0.3f, 0.18f, 0.26f, 0.2f, back: -0.34f, backRadius: 0.18f);
        m.Box(new Vector3(0f, -0.05f, -0.12f), new Vector3(0.64f, 0.44f, 0.72f), Palette.MachineGreen);
        Cab(m, new Vector3(0f, 0.3f, 0.12f), new Vector3(0.44f, 0.34f, 0.32f), Palette.MachineGreen);
        m.Box(new Vector3(0f, 0.49f, 0.12f), new Vector3(0.5f, 0.05f, 0.38f), Palette.Panel);
        m.Box(new Vector3(0f, -0.28f, 0.5f), new Vector3(0.96f, 0.14f, 0.2f), Palette.MachineYellow);
        m.Wheel(new Vector3(0f, -0.14f, 0.54f), 0.12f, 0.92f, Palette.MachineYellow, 10);
        m.Box(new Vector3(-0.28f, 0.22f, -0.34f), new Vector3(0.08f, 0.08f, 0.34f), Palette.MachineGreen);
        return m.Build("Combine");
    }

    /// <summary>A concrete mixer with its striped drum.</summary>
    public static Mesh Mixer()
    {
        var m = new PartMesh();
        Wheels(m, 0.38f, -0.32f, 0.34f, 0.3f, 0.18f);
        m.Box(new Vector3(0f, -0.2f, 0f), new Vector3(0.62f, 0.14f, 1.16f), Palette.Tyre);
        Cab(m, new Vector3(0f, 0.05f, 0.38f), new Vector3(0.66f, 0.46f, 0.38f), Palette.MachineBlue);
        m.Ball(new Vector3(0f, 0.1f, -0.22f), 0.36f, Palette.Panel, new Vector3(1f, 1f, 1.25f));
        m.Ball(new Vector3(0f, 0.1f, -0.22f), 0.37f, Palette.MachineRed, new Vector3(1f, 1f, 0.28f));
        return m.Build("Mixer");
    }

    /// <summary>A cab of <paramref name="size"/> with its windscreen at the front and two eyes looking ahead.</summary>
    private static void Cab(PartMesh m, Vector3 centre, Vector3 size, Color paint)
    {
        m.Box(centre, size, paint);
        var front = centre.Z + size.Z / 2f;
        var glass = new Vector3(size.X * 0.8f, size.Y * 0.55f, 0.02f);
        var middle = new Vector3(centre.X, centre.Y + size.Y * 0.08f, front + 0.01f);
        m.Box(middle, glass, Palette.Glass);
        var eye = MathF.Min(glass.X * 0.2f, glass.Y * 0.36f);
        for (var side = -1; side <= 1; side += 2)
        {
            var at = middle + new Vector3(side * glass.X * 0.22f, 0f, 0.01f);
            m.Ball(at, eye, Eye, new Vector3(1f, 1.15f, 0.35f));
            m.Ball(at + new Vector3(0f, -eye * 0.15f, eye * 0.3f), eye * 0.5f, Pupil, new Vector3(1f, 1.1f, 0.4f));
        }
    }

    /// <summary>Four wheels: the pair at the front at <paramref name="front"/>, the back pair at <paramref name="back"/> (−front unless given).</summary>
    private static void Wheels(PartMesh m, float x, float y, float front, float radius, float width, float? back = null, float? backRadius = null)
    {
        var rear = back ?? -front;
        var rr = backRadius ?? radius;
        foreach (var side in (ReadOnlySpan<float>)[-x, x])
        {
            m.Wheel(new Vector3(side, y, front), radius, width, Palette.Tyre);
            m.Wheel(new Vector3(side, y + (radius - rr), rear), rr, width, Palette.Tyre);
            Hubs(m, new Vector3(side, y, front), width, radius * 0.4f, Palette.Steel);
            Hubs(m, new Vector3(side, y + (radius - rr), rear), width, rr * 0.4f, Palette.Steel);
        }
    }

    /// <summary>A hub cap standing just out of the outer face of the wheel at <paramref name="wheel"/>, <paramref name="width"/> wide.</summary>
    private static void Hubs(PartMesh m, Vector3 wheel, float width, float radius, Color color)
    {
        var side = MathF.Sign(wheel.X);
        m.Wheel(wheel + new Vector3(side * width * 0.5f, 0f, 0f), radius, 0.06f, color, 10);
    }
}
