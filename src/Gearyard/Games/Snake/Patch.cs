namespace Gearyard.Games.Snake;

/// <summary>
/// A block of <paramref name="Along"/> × <paramref name="Across"/> crops of one kind from (x, z),
/// <paramref name="Step"/> apart; Across 1 is a row along x. Each crop along the row stands
/// <paramref name="Drift"/> further along z than the one before, so a drifting row is a slanted
/// trail that leads the tractor across the field.
/// </summary>
public readonly record struct Patch(int Kind, float X, float Z, int Along, int Across = 1, float Step = 2.2f, float Drift = 0f);
