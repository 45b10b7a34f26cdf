using System.Numerics;

namespace Gearyard.Engine;

/// <summary>
/// The hands that give a <see cref="HeadlessGame"/> its scripted input. An expert's act lands in the
/// frame it is asked for, exactly where it is aimed. A child's hands (<see cref="Child"/>) are a
/// person's: every act comes a reaction after the look that chose it, taps and drops land a little
/// off, drags move at a hand's pace with a wobble, and a held finger or key lets go a little late.
/// </summary>
/// <remarks>
/// The limits are one shared set for every game's player, so a game that a child cannot play shows
/// up the same way in each. Their draws come from a source of their own, so the game's own
/// randomness is the same with either hands.
/// </remarks>
public sealed class Hands
{
    /// <summary>The quickest a child answers what appears on the screen, in seconds.</summary>
    public const double ReactionMin = 0.35;

    /// <summary>The slowest a child answers what appears on the screen, in seconds.</summary>
    public const double ReactionMax = 0.5;

    /// <summary>How far off a tap or a drop may land, in pixels of a 1280×720 window (scaled with the window).</summary>
    public const float AimRadius = 24f;

    /// <summary>The shortest time a hold lasts past its intended end, in seconds.</summary>
    public const double OverrunMin = 0.1;

    /// <summary>The longest time a hold lasts past its intended end, in seconds.</summary>
    public const double OverrunMax = 0.3;

    /// <summary>A hand's pace across the screen while dragging, in pixels a second of a 1280×720 window.</summary>
    public const float DragSpeed = 700f;

    /// <summary>How far a drag's path wanders from the straight line, in pixels of a 1280×720 window.</summary>
    public const float Wobble = 6f;

    private readonly Rng rng;

    private Hands(bool child, int seed)
    {
        IsChild = child;
        Seed = seed;
        rng = new Rng(seed);
    }

    /// <summary>Hands that act at once and aim to the pixel (the default).</summary>
    public static Hands Expert => new(false, 0);

    /// <summary>A child's hands, their slips drawn from <paramref name="seed"/>.</summary>
    public static Hands Child(int seed) => new(true, seed);

    /// <summary>Whether these are a child's hands.</summary>
    public bool IsChild { get; }

    /// <summary>The seed of the slips.</summary>
    public int Seed { get; }

    /// <summary>Seconds between seeing something and acting on it (0 for an expert).</summary>
    public double Reaction() => IsChild ? ReactionMin + (ReactionMax - ReactionMin) * rng.Value : 0.0;

    /// <summary>Seconds a hold lasts past its intended end (0 for an expert).</summary>
    public double Overrun() => IsChild ? OverrunMin + (OverrunMax - OverrunMin) * rng.Value : 0.0;

    /// <summary>Where a tap aimed at <paramref name="point"/> lands, for a window whose interface scale is <paramref name="scale"/>.</summary>
    public Vector2 Aim(Vector2 point, float scale) => IsChild ? point + rng.InsideUnitCircle() * (AimRadius * scale) : point;

    /// <summary>
    /// A number in [0, 1] from the hands' own source, for a player's own choices (which crate to try,
    /// which way to turn), so a child's tries differ by seed and replay exactly.
    /// </summary>
    public float Choice() => rng.Value;

    /// <summary>The wander of a drag's path at <paramref name="t"/> (0..1 along it), across a drag of direction <paramref name="along"/>.</summary>
    internal Vector2 WobbleAt(float t, Vector2 along, float phase, float scale)
    {
        if (!IsChild || along.LengthSquared() < 1e-6f)
            return Vector2.Zero;
        var across = Vector2.Normalize(new Vector2(-along.Y, along.X));
        // Zero at both ends, so the press and the drop are where the aim put them.
        return across * (MathF.Sin(t * MathF.PI) * MathF.Sin(t * 3f * MathF.PI + phase) * Wobble * scale);
    }

    /// <summary>A phase for one drag's wobble.</summary>
    internal float Phase() => IsChild ? rng.Range(0f, MathF.Tau) : 0f;
}
