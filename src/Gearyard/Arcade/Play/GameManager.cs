using Gearyard.Arcade.Kit;
using Gearyard.Engine;

namespace Gearyard.Arcade.Play;

/// <summary>
/// Keeps the arcade's game state, lays the path of platforms ahead of the runner and judges the
/// taps that stop the sliding ones.
/// </summary>
public sealed partial class GameManager : Behaviour
{
    private static readonly ProcessValue<Action<GameState, GameState>?> gameStateChanged = new((Action<GameState, GameState>?)null);

    /// <summary>Raised with the new and the old state whenever the state changes, for the whole process.</summary>
    public static event Action<GameState, GameState>? GameStateChanged
    {
        add => gameStateChanged.Value += value;
        remove => gameStateChanged.Value -= value;
    }

    private GameState _gameState;

    /// <summary>The game has ended.</summary>
    public bool gameOver;

    /// <summary>The current state; setting a different one raises <see cref="GameStateChanged"/>.</summary>
    public GameState GameState
    {
        get => _gameState;
        set
        {
            if (value == _gameState)
                return;
            var old = _gameState;
            _gameState = value;
            gameStateChanged.Value?.Invoke(value, old);
        }
    }

    /// <summary>Lets the runner run.</summary>
    public void StartGame() => GameState = GameState.Playing;

    /// <summary>Ends the game: the path stops growing, taps are ignored and the music stops.</summary>
    public void GameOver()
    {
        gameOver = true;
        GameState = GameState.GameOver;
        ArcadeKit.Of(Process).Sounds.StopMusic();
    }

    /// <summary>Loads the arcade again after <paramref name="delay"/> seconds of game time.</summary>
    public void RestartGame(float delay) => StartRoutine(Restart(delay));

    private System.Collections.IEnumerator Restart(float delay)
    {
        yield return Wait.Seconds(delay);
        Scenes.LoadScene(Scenes.ActiveSceneName);
    }
}
