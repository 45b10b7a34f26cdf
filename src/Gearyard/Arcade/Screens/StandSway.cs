using Gearyard.Engine;

namespace Gearyard.Arcade.Screens;

/// <summary>
/// Sways the chooser's stand gently to and fro about a three-quarter view of the machine's front, so
/// that its face (and its bright, sunlit side) is always toward the player, as in the shop's pictures.
/// </summary>
public sealed class StandSway : Behaviour
{
    /// <summary>The heading swayed about, degrees: the front turned toward the camera and a little aside.</summary>
    public float Middle { get; set; } = 200f;

    /// <summary>How far it sways either way, degrees.</summary>
    public float Swing { get; set; } = 30f;

    /// <summary>Seconds of one sway there and back.</summary>
    public float Seconds { get; set; } = 6f;

    private float clock;

    protected override void Start() => Turn();

    protected override void Update()
    {
        clock += Time.Delta;
        Turn();
    }

    private void Turn() => Transform.LocalRotation = Rotations.Euler(0f, Middle + Swing * MathF.Sin(MathF.Tau * clock / Seconds), 0f);
}
