namespace Gearyard.Arcade.Play;

/// <summary>The arcade's game states, stored as int.</summary>
public enum GameState
{
    /// <summary>The path is laid; the runner waits.</summary>
    Prepare = 0,

    /// <summary>The runner runs; taps stop platforms.</summary>
    Playing = 1,

    /// <summary>Never entered.</summary>
    Paused = 2,

    /// <summary>Never entered.</summary>
    PreGameOver = 3,

    /// <summary>The runner fell.</summary>
    GameOver = 4,
}
