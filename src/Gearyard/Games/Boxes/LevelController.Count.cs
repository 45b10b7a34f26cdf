using Gearyard.Engine;

namespace Gearyard.Games.Boxes;

public sealed partial class LevelController
{
    private int toGo, needed;

    /// <summary>
    /// Crates the player still has to break: those of the level's winning taps still standing. The
    /// counter and the bar show this, not every crate left, so that spare crates beside the
    /// platform do not leave the counter short of 0 at the win.
    /// </summary>
    public int CratesToGo => toGo;

    /// <summary>Counts the crates of the winning taps and follows each one's removal.</summary>
    private void StartCount()
    {
        var order = level >= 1 && level <= BoxLevels.All.Count ? BoxLevels.All[level - 1].Order : [];
        needed = 0;
        foreach (var index in order)
        {
            if (index >= _clearBox.Length || _clearBox[index].GetComponent<clearBox>() is not { } crate)
                continue;
            crate.ClearBox += OnNeededCrateCleared;
            needed++;
        }
        // A layout without winning taps counts every crate, as the crates left.
        toGo = needed > 0 ? needed : _clearBox.Length;
        if (needed == 0)
            needed = _clearBox.Length;
    }

    private void OnNeededCrateCleared() => toGo = Math.Max(0, toGo - 1);

    /// <summary>The bar's fill: one share per crate still to break.</summary>
    private float ToGoFill() => needed > 0 ? (float)toGo / needed : 0f;
}
