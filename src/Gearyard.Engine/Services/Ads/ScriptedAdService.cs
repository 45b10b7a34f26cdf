namespace Gearyard.Engine;

/// <summary>
/// The advert service of headless tests: loads answer as <see cref="Mode"/> says, and every advert shown is
/// counted and stays "on screen" until <see cref="CloseShowing"/>.
/// </summary>
public sealed class ScriptedAdService : InterstitialService
{
    /// <summary>The reason given when a load fails in <see cref="ScriptedAdMode.Fail"/>.</summary>
    public const string FailureReason = "No advert available";

    private readonly object gate = new();
    private readonly List<InterstitialAd> pending = new();
    private readonly List<string> shown = new();

    /// <summary>Creates the service; its news is handed over through <paramref name="queue"/>.</summary>
    public ScriptedAdService(MainThreadQueue queue, ScriptedAdMode mode = ScriptedAdMode.LoadNow)
        : base(queue)
    {
        Mode = mode;
    }

    /// <summary>How loads from now on are answered.</summary>
    public ScriptedAdMode Mode { get; set; }

    /// <summary>How many adverts have been put on screen.</summary>
    public int ShownCount => shown.Count;

    /// <summary>The ad unit of every advert put on screen, in order.</summary>
    public IReadOnlyList<string> ShownAdUnitIds => shown;

    /// <summary>How many loads wait for <see cref="CompletePendingLoads"/>.</summary>
    public int PendingLoadCount
    {
        get
        {
            lock (gate)
                return pending.Count;
        }
    }

    /// <summary>Lets every load waiting in <see cref="ScriptedAdMode.Manual"/> succeed. May be called from any thread, as a network callback would.</summary>
    public void CompletePendingLoads()
    {
        InterstitialAd[] ready;
        lock (gate)
        {
            ready = pending.ToArray();
            pending.Clear();
        }
        foreach (var ad in ready)
            ReportLoaded(ad);
    }

    /// <summary>Closes the advert on screen, as the player's close button does; the ad learns of it at the next run of the queue.</summary>
    public void CloseShowing()
    {
        if (Showing is { } ad)
            ReportClosed(ad);
    }

    /// <inheritdoc/>
    protected override void StartLoading(InterstitialAd ad, AdRequest request)
    {
        switch (Mode)
        {
            case ScriptedAdMode.LoadNow:
                ReportLoaded(ad);
                break;
            case ScriptedAdMode.Fail:
                ReportFailedToLoad(ad, FailureReason);
                break;
            case ScriptedAdMode.Manual:
                lock (gate)
                    pending.Add(ad);
                break;
        }
    }

    /// <inheritdoc/>
    protected override void Present(InterstitialAd ad) => shown.Add(ad.AdUnitId);

    /// <inheritdoc/>
    protected override void OnDestroyed(InterstitialAd ad)
    {
        lock (gate)
            pending.Remove(ad);
    }
}
