using Gearyard.Engine;

namespace Gearyard.Games.Race;

/// <summary>
/// Paces a computer car: it drives at its track's share of its top speed, and while it leads the
/// player's car by more than a few car lengths it eases off, down to a crawl, so that a child who
/// is behind (or has not found out yet how to drive) still sees it ahead, within reach. It never
/// stops: a player who stands still is still left behind.
/// </summary>
public sealed class BotPace : Behaviour
{
    /// <summary>The player's car's driver, whose progress the lead is measured against.</summary>
    public CircuitDriver? Player;

    /// <summary>The share of its top speed the car drives at on its own.</summary>
    public float Pace = 1f;

    /// <summary>The lead (metres along the track) up to which the car keeps its pace.</summary>
    public float Near = 25f;

    /// <summary>The lead at which the car has eased off to <see cref="Least"/> of its pace.</summary>
    public float Far = 55f;

    /// <summary>The least share of its pace the car keeps, however far it leads.</summary>
    public float Least = 0.25f;

    private CircuitDriver? own;

    /// <summary>How far the car is ahead of the player's car along the track, in metres (negative: behind).</summary>
    public float Lead { get; private set; }

    protected override void Awake() => own = GetComponent<CircuitDriver>();

    protected override void FixedUpdate()
    {
        if (own?.Circuit is not { Length: > 0f } mine || Player?.Circuit is not { Length: > 0f } theirs)
            return;
        // The lanes differ in length: the lead is compared in laps, then read in the player's metres.
        Lead = (own.Progress / mine.Length - Player.Progress / theirs.Length) * theirs.Length;
        var t = Math.Clamp((Lead - Near) / MathF.Max(Far - Near, 1f), 0f, 1f);
        own.SpeedFactor = Pace * (1f + (Least - 1f) * t);
    }
}
