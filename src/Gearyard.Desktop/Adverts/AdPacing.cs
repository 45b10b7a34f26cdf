namespace Gearyard.Desktop;

/// <summary>
/// How often the house adverts may fill a request: none in the first minutes of a run, then at most
/// one per stretch of the same length. Only time the child actually plays counts (not a paused window,
/// nor a card or panel on screen).
/// </summary>
internal sealed class AdPacing
{
    /// <summary>Seconds of play before the first advert, and between two adverts.</summary>
    public const double Gap = 180.0;

    private double played;
    private double lastFill = double.NegativeInfinity;

    /// <summary>Seconds played so far.</summary>
    public double Played => played;

    /// <summary>Counts <paramref name="seconds"/> more of play (ignores what is not a positive, finite number).</summary>
    public void Play(double seconds)
    {
        if (double.IsFinite(seconds) && seconds > 0)
            played += seconds;
    }

    /// <summary>Whether a request may be filled now; a yes counts as the fill.</summary>
    public bool TryFill()
    {
        if (played < Gap || played - lastFill < Gap)
            return false;
        lastFill = played;
        return true;
    }
}
