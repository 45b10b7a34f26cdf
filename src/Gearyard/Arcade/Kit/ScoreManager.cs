using Gearyard.Engine;

namespace Gearyard.Arcade.Kit;

/// <summary>The run's score and the best score, which is kept in the store as soon as it is beaten.</summary>
public sealed class ScoreManager
{
    /// <summary>The store key of the best score.</summary>
    public const string HighScoreKey = "arcadeHighScore";

    private readonly StoredFigure best;

    internal ScoreManager(PreferenceStore prefs) => best = new StoredFigure(prefs, HighScoreKey);

    /// <summary>Raised with the new score whenever it changes.</summary>
    public event Action<int>? ScoreUpdated;

    /// <summary>The score of the run.</summary>
    public int Score { get; private set; }

    /// <summary>The best score of every run so far (a damaged stored value reads within 0 and <see cref="ArcadeFigures.Most"/>).</summary>
    public int HighScore => best.Value;

    /// <summary>Sets the run's score back to 0 (the best score stays).</summary>
    public void Reset()
    {
        Score = 0;
        ScoreUpdated?.Invoke(Score);
    }

    /// <summary>Adds points to the run's score (up to <see cref="ArcadeFigures.Most"/>) and keeps a beaten best score.</summary>
    public void AddScore(int points)
    {
        Score = ArcadeFigures.Cap((long)Score + points);
        if (Score > HighScore)
            best.Set(Score);
        ScoreUpdated?.Invoke(Score);
    }
}
