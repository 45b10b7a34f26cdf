using Gearyard.Engine;
using Gearyard.Games.FireBall;

namespace Gearyard.Tests.Games.FireBall;

internal sealed partial class FireBallPlayer
{
    /// <summary>How far ahead of the camera the player keeps the ball: the middle of what it may be.</summary>
    private const float Ahead = 4f;

    private const float Step = 0.1f;
    private const int Horizon = 60;
    private const float Cell = 0.1f;
    private const float Edge = 3.9f;
    // Planned a little slower sideways than the ball can go, so that it keeps up with its plan.
    private const int MaxCellsPerStep = 2;
    private const float Margin = 0.25f;

    private static readonly int Cells = (int)MathF.Round(2f * Edge / Cell) + 1;

    private readonly List<Obstacle> obstacles = new();
    private readonly bool[,] blocked = new bool[Horizon + 1, (int)MathF.Round(2f * Edge / Cell) + 1];
    private readonly float[,] cost = new float[Horizon + 1, (int)MathF.Round(2f * Edge / Cell) + 1];

    private static float XOf(int cell) => -Edge + cell * Cell;

    /// <summary>Where the ball should be across the course in a moment, on the best way through what comes.</summary>
    private float NextX(float x, float ahead, float camZ, double now, float speed)
    {
        for (var k = 0; k <= Horizon; k++)
        {
            var z = camZ + ahead + speed * k * Step;
            var t = now + k * Step;
            for (var i = 0; i < Cells; i++)
                blocked[k, i] = false;
            foreach (var o in obstacles)
                o.Mark(z, t, Margin + FireBallScene.BallRadius, blocked, k);
        }
        for (var i = 0; i < Cells; i++)
            cost[Horizon, i] = blocked[Horizon, i] ? float.PositiveInfinity : 0f;
        for (var k = Horizon - 1; k >= 1; k--)
        {
            for (var i = 0; i < Cells; i++)
                cost[k, i] = blocked[k, i] ? float.PositiveInfinity : Best(k + 1, i, out _) + 0.0005f * MathF.Abs(XOf(i));
        }
        var start = Math.Clamp((int)MathF.Round((x + Edge) / Cell), 0, Cells - 1);
        var cell = start;
        for (var k = 1; k <= 3; k++)
            Best(k, cell, out cell);
        return XOf(cell);
    }

    /// <summary>The cheapest cell of step <paramref name="k"/> reachable from cell <paramref name="from"/>, and its cost with the move to it.</summary>
    private float Best(int k, int from, out int cell)
    {
        var best = float.PositiveInfinity;
        cell = from;
        for (var j = Math.Max(0, from - MaxCellsPerStep); j <= Math.Min(Cells - 1, from + MaxCellsPerStep); j++)
        {
            // A move put off costs more than one made now, so the ball gets out of the way early.
            var c = cost[k, j] + 0.01f * (1f + 0.2f * k) * Math.Abs(j - from);
            if (c < best)
            {
                best = c;
                cell = j;
            }
        }
        return best;
    }

    /// <summary>Reads the obstacles of the layout as they stand in the scene.</summary>
    private void ReadObstacles()
    {
        var layout = game.Level().newObstracles!;
        var bridges = new List<(float Z, float X, float Half)>();
        foreach (var child in layout.Transform.Children)
        {
            var o = child.Owner;
            if (o.Name == "Bridge")
                bridges.Add((o.Transform.Position.Z, o.Transform.Position.X, o.GetComponent<BoxCollider>()!.Size.X / 2f));
        }
        foreach (var child in layout.Transform.Children)
        {
            var o = child.Owner;
            var p = o.Transform.Position;
            switch (o.Name)
            {
                case "FirePit":
                    var size = o.GetComponent<BoxCollider>()!.Size;
                    obstacles.Add(Obstacle.Still(p.X, p.Z, size.X / 2f, size.Z / 2f));
                    break;
                case "RollingLog":
                    obstacles.Add(Obstacle.Rolling(o.GetComponent<RollingLog>()!, p.Z));
                    break;
                case "Swing":
                    obstacles.Add(Obstacle.Swinging(o.GetComponentInChildren<SwingingBlock>()!, p.X, p.Z));
                    break;
                case "LavaRiver":
                    var river = o.GetComponent<BoxCollider>()!.Size;
                    var bridge = bridges.Find(b => MathF.Abs(b.Z - p.Z) < 0.01f);
                    obstacles.Add(Obstacle.River(p.Z, river.Z / 2f, bridge.X, bridge.Half));
                    break;
            }
        }
    }
}
