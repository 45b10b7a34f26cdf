using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Bench;

/// <summary>
/// The stored level each soak visit of a game starts at: first the extremes a damaged or old save can hold
/// (nothing, 0, below 0, the last level, one past it, the largest number), then every level of the game's
/// range in a shuffled order, over and over. Also notes which levels the game really played.
/// </summary>
internal sealed class SoakLevels
{
    private readonly string? key;
    private readonly int last;
    private readonly Random random;
    private readonly List<int> plan = new();
    private readonly HashSet<int> reached = new();
    private int next;

    private SoakLevels(string? key, int last, int seed)
    {
        this.key = key;
        this.last = last;
        random = new Random(seed);
        plan.AddRange([0, -7, last, last + 1, int.MaxValue, int.MinValue]);
    }

    /// <summary>The plan for a built game with levels, or null for a scene without.</summary>
    public static SoakLevels? For(string scene, int seed) => scene switch
    {
        SceneNames.Boxes => new SoakLevels(ProgressKeys.BoxesLevel, ProgressKeys.BoxesLastLevel, seed),
        SceneNames.LaneDrive => new SoakLevels(ProgressKeys.LaneLevel, ProgressKeys.LaneLevelCap, seed),
        SceneNames.FireBall => new SoakLevels(ProgressKeys.FireBallLevel, Gearyard.Games.FireBall.BallControll.LastLevel, seed),
        SceneNames.Snake => new SoakLevels(ProgressKeys.SnakeLevel, Gearyard.Games.Snake.SnakeLevels.All.Count, seed),
        SceneNames.RoadPuzzle => new SoakLevels(ProgressKeys.RoadPuzzleLevel, Gearyard.Games.RoadPuzzle.RoadBoards.All.Count, seed),
        SceneNames.Bridge => new SoakLevels(ProgressKeys.BridgeLevel, Gearyard.Games.Bridge.LevelProgressGame5.LastLevel, seed),
        SceneNames.Race => new SoakLevels(ProgressKeys.RaceLevel, Gearyard.Games.Race.RaceTracks.Count, seed),
        // The arcade has no levels: its one entry is the scene as it is, nothing stored before a visit.
        SceneNames.Arcade => new SoakLevels(null, 1, seed),
        _ => null,
    };

    /// <summary>The level key the plan sets, or null for a game without levels.</summary>
    public string? Key => key;

    /// <summary>How many visits one round of the plan takes.</summary>
    public int RoundLength => key is null ? 1 : 6 + last;

    /// <summary>Stores the next planned level before a visit.</summary>
    public void BeforeVisit(PreferenceStore prefs)
    {
        if (key is null)
            return;
        if (next >= plan.Count)
            Refill();
        prefs.SetInt(key, plan[next++]);
    }

    /// <summary>Notes the level the game settled on once the visit's scene is built; says what is wrong when it is outside the range.</summary>
    public string? AfterLoad(PreferenceStore prefs)
    {
        if (key is null)
        {
            reached.Add(1);
            return null;
        }
        var level = prefs.GetInt(key);
        reached.Add(level);
        return level >= 1 && level <= last ? null : $"the stored {key} reads {level} after loading";
    }

    public string Summary => $"levels {reached.Count(l => l >= 1 && l <= last)} of {last} reached";

    private void Refill()
    {
        plan.Clear();
        next = 0;
        for (var l = 1; l <= last; l++)
            plan.Add(l);
        for (var i = plan.Count - 1; i > 0; i--)
        {
            var j = random.Next(i + 1);
            (plan[i], plan[j]) = (plan[j], plan[i]);
        }
    }
}
