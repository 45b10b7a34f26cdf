namespace Gearyard.Games.Lane;

/// <summary>
/// The road's size and the window of barrier templates for each band of levels. The window moves up
/// three templates a tier and is five wide (six at 89 to 95); from 96 on every template may come.
/// </summary>
public static class LaneTiers
{
    /// <summary>Highest level of each tier, its number of build steps and its window [start, finish).</summary>
    private static readonly (int UpTo, int Size, int Start, int Finish)[] Table =
    [
        (4, 3, 0, 5),
        (11, 4, 3, 8),
        (19, 5, 6, 11),
        (25, 6, 9, 14),
        (32, 7, 12, 17),
        (39, 8, 15, 20),
        (46, 9, 18, 23),
        (53, 10, 21, 26),
        (60, 11, 24, 29),
        (67, 12, 27, 32),
        (74, 13, 30, 35),
        (81, 14, 33, 38),
        (88, 15, 36, 41),
        (95, 16, 39, 45),
    ];

    /// <summary>Build steps of the roads from level 96 on.</summary>
    public const int LastSize = 17;

    /// <summary>The tier of <paramref name="level"/>: road size and barrier window, with all <paramref name="barrierCount"/> templates from 96 on.</summary>
    public static (int Size, int Start, int Finish) For(int level, int barrierCount)
    {
        foreach (var row in Table)
        {
            if (level <= row.UpTo)
                return (row.Size, row.Start, row.Finish);
        }
        return (LastSize, 0, barrierCount);
    }
}
