namespace Gearyard.Tests.Players;

/// <summary>
/// A game played by a child's hands (see <c>Hands.Child</c>) to its row of the child table: each
/// game's player gives one of these, and both its tests and <c>bench -- child</c> find it.
/// </summary>
public interface IChildGame
{
    /// <summary>The game's name in the child table (one of <see cref="ChildTable.Rows"/>).</summary>
    string Game { get; }

    /// <summary>Plays the row with slips drawn from <paramref name="seed"/> and says how it went.</summary>
    ChildReport Play(int seed);
}
