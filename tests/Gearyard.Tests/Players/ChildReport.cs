namespace Gearyard.Tests.Players;

/// <summary>One try of a child: won or not, its seconds of play, and what ended it.</summary>
/// <param name="What">What was tried (a level, a machine, a run).</param>
/// <param name="Won">Whether the try was won (the machine built, the level won).</param>
/// <param name="Seconds">Seconds of game time the try took.</param>
/// <param name="End">What ended it, in a few words ("won", "hit the fence", "fell in the river").</param>
public sealed record ChildTry(string What, bool Won, double Seconds, string End);

/// <summary>How a child's play of one game went against its row of the child table.</summary>
/// <param name="Game">The game's name in the table.</param>
/// <param name="Met">Whether the row was met.</param>
/// <param name="Figures">The row's figures in one line (tries and seconds to the first win and to level 3, or drags and turns).</param>
/// <param name="Tries">Every try, in order.</param>
public sealed record ChildReport(string Game, bool Met, string Figures, IReadOnlyList<ChildTry> Tries)
{
    /// <inheritdoc/>
    public override string ToString() =>
        $"{Game}: {(Met ? "met" : "missed")}: {Figures}" + Environment.NewLine +
        string.Join(Environment.NewLine, Tries.Select((t, i) => $"  try {i + 1}: {t.What}: {(t.Won ? "won" : "lost")} in {t.Seconds:0.0} s ({t.End})"));
}
