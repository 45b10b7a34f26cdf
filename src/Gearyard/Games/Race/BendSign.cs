using Gearyard.Engine;

namespace Gearyard.Games.Race;

/// <summary>
/// The "let go" sign: on the tracks where the car keeps its speed through the bends, a round road
/// sign with the bend's arrow comes up while the car is too fast for the bend ahead to be slowed in
/// time by a finger lifted now, and goes once it is slow enough. It pulses, so that it is seen
/// without being read: a child learns that the sign means "let go".
/// </summary>
public sealed class BendSign : Behaviour
{
    /// <summary>The speed the sign asks for in a bend of radius r: this times √r, in km/h.</summary>
    public const float SignSpeed = 14f;

    /// <summary>Seconds a child needs to see the sign and lift the finger; the sign comes this much earlier.</summary>
    public const float LetGoReaction = 0.8f;

    /// <summary>Seconds a child needs to see the sign gone and hold again; the sign goes this much earlier.</summary>
    public const float HoldReaction = 0.45f;

    /// <summary>How fast the sign counts on the car slowing once the finger is up (m/s², under what letting go does).</summary>
    public const float Easing = 9f;

    // How fast a held finger raises the top speed, and a lifted one lowers it (km/h per second).
    private const float HoldClimb = 25f, LetGoFall = 45f;

    // Once up, the sign stays until the car is this much under the speed asked for, so it does not flicker.
    private const float Hysteresis = 4f;

    // Bends further ahead than this do not bring the sign (metres).
    private const float Sight = 200f;

    /// <summary>The race whose player's car the sign watches.</summary>
    public CarUserControl? Race;

    /// <summary>The sign itself, and the arrows for a bend to the left and to the right.</summary>
    public SceneObject? Sign, LeftArrow, RightArrow;

    private TrackBends? bends;
    private CircuitDriver? driver;
    private float pulse, lastTop;

    /// <summary>Whether the sign is up.</summary>
    public bool Showing => Sign?.ActiveSelf ?? false;

    /// <summary>The speed (km/h) the car may have here to make the bend ahead with the finger lifted now.</summary>
    public float Allowed { get; private set; } = float.PositiveInfinity;

    protected override void Start()
    {
        Sign?.SetActive(false);
        if (Race is null || RaceTracks.ForLevel(Race.Level).CarTakesBends)
            return;
        var track = RaceTracks.ForLevel(Race.Level);
        bends = TrackBends.Of(track);
        driver = Race.CarPlayer?.GetComponent<CircuitDriver>();
    }

    protected override void Update()
    {
        if (bends is null || driver?.Circuit is not { Length: > 0f } circuit || Race?._carController is not { } car || Race.levelOver)
        {
            Sign?.SetActive(false);
            return;
        }
        var along = TrackBends.Wrap(driver.StartDistance + driver.Progress, circuit.Length);
        // The sign reads the top speed as it will be when the child has reacted to it: a held throttle
        // still climbs meanwhile, a lifted one still falls.
        var change = car.TopSpeed >= lastTop ? HoldClimb * LetGoReaction : -LetGoFall * HoldReaction;
        lastTop = car.TopSpeed;
        var top = Math.Clamp(car.TopSpeed + change, 0f, CarUserControl.HoldTop);
        var v = MathF.Max(car.CurrentSpeed, top) / 3.6f;
        var (allowed, left) = (float.PositiveInfinity, false);
        for (var i = 0; i < bends.Count; i++)
        {
            var d = bends.DistanceTo(i, along);
            if (d > Sight)
                continue;
            var safe = SignSpeed * MathF.Sqrt(bends.Radius[i]) / 3.6f;
            var a = MathF.Sqrt(safe * safe + 2f * Easing * MathF.Max(0f, d - v * LetGoReaction)) * 3.6f;
            if (a < allowed)
                (allowed, left) = (a, bends.Left[i]);
        }
        Allowed = allowed;
        var show = Showing ? top > allowed - Hysteresis : top > allowed;
        if (show != Showing)
        {
            Sign?.SetActive(show);
            pulse = 0f;
        }
        if (!show)
            return;
        LeftArrow?.SetActive(left);
        RightArrow?.SetActive(!left);
        pulse += Time.UnscaledDelta;
        var s = 1f + 0.12f * MathF.Sin(pulse * 2f * MathF.PI * 2.5f);
        Sign!.Transform.LocalScale = new System.Numerics.Vector3(s, s, 1f);
    }
}
