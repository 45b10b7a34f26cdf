using Gearyard.Engine;
using Gearyard.Workshop;

namespace Gearyard.Bench;

/// <summary>What the soak's visits came to: the levels played to a win or a loss, the machines finished.</summary>
internal sealed class SoakOutcomes
{
    private readonly HashSet<int> won = new();
    private readonly HashSet<int> lost = new();
    private bool decided;
    private bool built;

    /// <summary>Machines finished (every part installed).</summary>
    public int Machines { get; private set; }

    /// <summary>A new visit begins.</summary>
    public void Visit()
    {
        decided = false;
        built = false;
    }

    /// <summary>Looks at the frame: a level's win or loss panel, or a machine with all its parts.</summary>
    public void Look(HeadlessGame game, int level)
    {
        if (!decided)
        {
            var end = game.Find("LevelComplete") is not null ? won : game.Find("LevelRestart") is not null ? lost : null;
            if (end is not null)
            {
                end.Add(level);
                decided = true;
            }
        }
        if (!built && game.FindObjectOfType<InstallPartsSizeView>() is { } view && game.Within(() => view._panelControl?.ActiveSelf == true))
        {
            built = true;
            Machines++;
        }
    }

    public string Summary(bool levels) =>
        (levels ? $"levels won {won.Count}, lost {lost.Count} (played to an end: {won.Union(lost).Count()})" : "")
        + (Machines > 0 ? $"{(levels ? ", " : "")}machines finished {Machines}" : "");
}
