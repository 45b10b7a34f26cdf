using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.Lane;

namespace Gearyard.Tests.Games.Lane;

/// <summary>
/// Drives the lane car as a watching player would, with hold and release only: it drives while the
/// way ahead is clear, stops short of each obstacle's reach, and sets off across it when the
/// obstacles' motion, followed from where they are now, leaves a gap the car can cross.
/// </summary>
internal sealed partial class LanePlayer
{
    private const float CarHalfWidth = 0.65f + 0.15f;
    private const float CarHalfLength = 1.1f + 0.25f;
    private const float CarSpeed = CarController.DriveStep / 0.02f;
    private const float Frame = 1f / 60f;
    private const float Probe = 0.15f;

    private readonly HeadlessGame game;
    private readonly CarController car;
    private readonly List<Hazard> hazards = new();
    private float committedTo = float.NegativeInfinity;

    public LanePlayer(HeadlessGame game)
    {
        this.game = game;
        car = game.Car();
        game.Within(() =>
        {
            foreach (var b in game.Process.Objects.Find("Roads")!.GetComponentsInChildren<Gearyard.Games.Lane.Barrier>())
                hazards.Add(new Hazard(b.Owner));
        });
    }

    /// <summary>
    /// Plays until the run ends or <paramref name="maxSeconds"/> pass; true when the car reached the gate.
    /// <paramref name="afterFrame"/> runs after every frame, for tests that watch the drive.
    /// </summary>
    public bool Drive(double maxSeconds = 300, Action? afterFrame = null)
    {
        var won = false;
        var lost = false;
        car.CarGate += () => won = true;
        car.CarBarrier += () => lost = true;
        var frames = (int)(maxSeconds * 60);
        for (var i = 0; i < frames && !won && !lost; i++)
        {
            if (ShouldHold())
                game.Input.HoldPointer();
            else
                game.Input.ReleasePointer();
            game.Step();
            afterFrame?.Invoke();
        }
        game.Input.ReleasePointer();
        return won;
    }

    private bool ShouldHold()
    {
        var z = game.Within(() => car.Transform.Position.Z);
        if (z < committedTo)
            return true;
        var blocked = NextUnsafe(z);
        if (blocked - z > 3f * Probe)
            return true;
        var safe = NextSafe(blocked);
        if (!Clear(z, safe))
            return false;
        committedTo = safe;
        return true;
    }

    private float NextUnsafe(float z)
    {
        for (var at = z; at < z + 60f; at += Probe)
        {
            if (!SafeAt(at))
                return at;
        }
        return float.PositiveInfinity;
    }

    private float NextSafe(float z)
    {
        for (var at = z; ; at += Probe)
        {
            if (SafeAt(at) && SafeAt(at + 0.3f) && SafeAt(at + 0.6f))
                return at + 0.3f;
        }
    }

    private bool SafeAt(float z)
    {
        foreach (var h in hazards)
        {
            if (h.Reaches(z))
                return false;
        }
        return true;
    }

    /// <summary>Whether driving from <paramref name="from"/> to <paramref name="to"/> now meets no obstacle on the way.</summary>
    private bool Clear(float from, float to) => game.Within(() =>
    {
        // The car sets off a frame or two after the press.
        var frames = (int)MathF.Ceiling((to - from) / CarSpeed / Frame) + 4;
        foreach (var h in hazards)
        {
            if (!h.Near(from, to))
                continue;
            h.Look();
            for (var k = 0; k <= frames; k++)
            {
                var zc = from + CarSpeed * MathF.Max(0f, (k - 2) * Frame);
                if (h.HitsCar(k, zc))
                    return false;
            }
        }
        return true;
    });
}
