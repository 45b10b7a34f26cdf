using System.Numerics;

namespace Gearyard.Bench;

/// <summary>Where the physics benchmark's bodies start and how they are thrown: the same on both sides.</summary>
internal static class PhysicsBenchLayout
{
    public const float Dt = 0.02f;

    // Every this many steps a tenth of the bodies is thrown up.
    public const int WaveSteps = 10;

    // Turning drag per second on every body, so that a thrown ball does not roll for ever.
    public const float AngularDrag = 1f;

    /// <summary>The ground and the four walls of the pen that keeps thrown bodies in: centre and full size.</summary>
    public static readonly (Vector3 Centre, Vector3 Size)[] Statics =
    [
        (new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f)),
        (new Vector3(-9f, 2f, 0f), new Vector3(1f, 4f, 19f)),
        (new Vector3(9f, 2f, 0f), new Vector3(1f, 4f, 19f)),
        (new Vector3(0f, 2f, -9f), new Vector3(19f, 4f, 1f)),
        (new Vector3(0f, 2f, 9f), new Vector3(19f, 4f, 1f)),
    ];

    public static Vector3 Place(int i) => new((i % 10) * 1.3f - 6f, 1f + (i / 100) * 1.3f, ((i / 10) % 10) * 1.3f - 6f);

    /// <summary>Whether body <paramref name="i"/> is thrown in the wave at <paramref name="step"/>, and with what velocity.</summary>
    public static bool Throw(int i, long step, out Vector3 velocity)
    {
        velocity = default;
        if (step % WaveSteps != 0 || i % 10 != (int)(step / WaveSteps % 10))
            return false;
        var a = (i * 7 + step) * 0.37f;
        velocity = new Vector3(MathF.Sin(a) * 1.5f, 4f, MathF.Cos(a) * 1.5f);
        return true;
    }
}
