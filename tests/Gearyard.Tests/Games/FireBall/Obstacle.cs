using Gearyard.Games.FireBall;

namespace Gearyard.Tests.Games.FireBall;

/// <summary>
/// What the player makes of one obstacle: where across the course it stands (or will stand) when the
/// ball is at a given z at a given time. Moving ones are followed from their motion as the player
/// has watched it: a log rolling to and fro, a block swinging.
/// </summary>
internal sealed class Obstacle
{
    // The ball's top, on a bridge, with a little room.
    private const float BallTop = 1.2f;

    private readonly Func<double, (float X, float HalfX)?> across;
    private readonly float z;
    private readonly float halfZ;
    private readonly bool river;

    private Obstacle(float z, float halfZ, Func<double, (float X, float HalfX)?> across, bool river = false)
    {
        this.z = z;
        this.halfZ = halfZ;
        this.across = across;
        this.river = river;
    }

    public static Obstacle Still(float x, float z, float halfX, float halfZ) => new(z, halfZ, _ => (x, halfX));

    public static Obstacle Rolling(RollingLog log, float z) =>
        new(z, FireBallTemplates.LogSize.Z / 2f, t => (log.Home + log.OffsetAt(t - log.Started), FireBallTemplates.LogSize.X / 2f));

    public static Obstacle Swinging(SwingingBlock block, float x, float z) => new(z, FireBallTemplates.BlockSize.Z / 2f, t =>
    {
        var a = block.AngleAt(t - block.Started) * MathF.PI / 180f;
        var (sin, cos) = (MathF.Abs(MathF.Sin(a)), MathF.Cos(a));
        var half = FireBallTemplates.BlockSize / 2f;
        var bottom = FireBallTemplates.PivotHeight - block.rope * cos - (half.Y * cos + half.X * sin);
        if (bottom > BallTop)
            return null;
        return (x + block.rope * MathF.Sin(a), half.X * cos + half.Y * sin);
    });

    /// <summary>A lava river: everything is blocked but the bridge, which the ball must keep well inside.</summary>
    public static Obstacle River(float z, float halfZ, float bridgeX, float bridgeHalf) => new(z, halfZ, _ => (bridgeX, bridgeHalf), river: true);

    /// <summary>Marks in row <paramref name="k"/> of <paramref name="blocked"/> the cells the ball's middle must keep out of.</summary>
    public void Mark(float ballZ, double time, float inflate, bool[,] blocked, int k)
    {
        if (MathF.Abs(ballZ - z) >= halfZ + inflate)
            return;
        if (across(time) is not { } span)
            return;
        var cells = blocked.GetLength(1);
        for (var i = 0; i < cells; i++)
        {
            var x = -3.9f + i * 0.1f;
            var inside = MathF.Abs(x - span.X) < (river ? span.HalfX - inflate + 0.35f : span.HalfX + inflate);
            if (river ? !inside : inside)
                blocked[k, i] = true;
        }
    }
}
