namespace Gearyard.Engine;

/// <summary>
/// Where adverts come from. A host derives from it to fetch and present adverts its own way; the game only
/// sees <see cref="Create"/> and the <see cref="InterstitialAd"/> handles.
/// </summary>
/// <remarks>
/// A derived service reports back with <see cref="ReportLoaded"/>, <see cref="ReportFailedToLoad"/> and
/// <see cref="ReportClosed"/>, from any thread; the news reaches the ad on the game thread through the queue.
/// At most one advert is on screen at a time.
/// </remarks>
public abstract class InterstitialService
{
    /// <summary>Creates a service that hands its news to the game thread through <paramref name="queue"/>.</summary>
    protected InterstitialService(MainThreadQueue queue)
    {
        ArgumentNullException.ThrowIfNull(queue);
        Queue = queue;
    }

    /// <summary>The advert on screen, or null.</summary>
    public InterstitialAd? Showing { get; private set; }

    /// <summary>Whether an advert is on screen; the host pauses the scene and its sound meanwhile.</summary>
    public bool IsShowing => Showing != null;

    /// <summary>The reason a load fails with while <see cref="MayFill"/> says no.</summary>
    public const string SwitchedOffReason = "adverts switched off";

    /// <summary>
    /// The game's say over adverts: while it returns false, every load fails at once with
    /// <see cref="SwitchedOffReason"/> (the ordinary "no advert" path), nothing is fetched and nothing
    /// loaded earlier is shown. Null lets every request through. A process keeps it across a change of service.
    /// </summary>
    public Func<bool>? MayFill { get; set; }

    /// <summary>Whether adverts may be filled and shown now.</summary>
    public bool Fills => MayFill?.Invoke() ?? true;

    /// <summary>The queue the service's news goes through.</summary>
    protected MainThreadQueue Queue { get; }

    /// <summary>Makes a handle for the ad unit <paramref name="adUnitId"/>; nothing is fetched until it is loaded.</summary>
    public InterstitialAd Create(string adUnitId)
    {
        ArgumentException.ThrowIfNullOrEmpty(adUnitId);
        return new InterstitialAd(this, adUnitId);
    }

    /// <summary>Starts fetching an advert for <paramref name="ad"/>; called on the game thread.</summary>
    /// <remarks>Finish with <see cref="ReportLoaded"/> or <see cref="ReportFailedToLoad"/>, now or later, from any thread.</remarks>
    protected abstract void StartLoading(InterstitialAd ad, AdRequest request);

    /// <summary>Puts the loaded <paramref name="ad"/> on screen; called on the game thread. Report its closing with <see cref="ReportClosed"/>.</summary>
    protected abstract void Present(InterstitialAd ad);

    /// <summary>Called on the game thread when <paramref name="ad"/> is destroyed, to drop work kept for it.</summary>
    protected virtual void OnDestroyed(InterstitialAd ad)
    {
    }

    /// <summary>Tells <paramref name="ad"/> its advert has arrived. Any thread.</summary>
    protected void ReportLoaded(InterstitialAd ad)
    {
        ArgumentNullException.ThrowIfNull(ad);
        Queue.Post(ad.CompleteLoad);
    }

    /// <summary>Tells <paramref name="ad"/> no advert could be had. Any thread.</summary>
    protected void ReportFailedToLoad(InterstitialAd ad, string reason) => Queue.Post(() => ad.FailLoad(reason));

    /// <summary>Tells <paramref name="ad"/> the player closed it. Any thread.</summary>
    protected void ReportClosed(InterstitialAd ad) => Queue.Post(() => Close(ad));

    internal void BeginLoad(InterstitialAd ad, AdRequest request)
    {
        if (Fills)
            StartLoading(ad, request);
        else
            ReportFailedToLoad(ad, SwitchedOffReason);
    }

    internal void BeginShow(InterstitialAd ad)
    {
        Showing = ad;
        Present(ad);
    }

    internal void Forget(InterstitialAd ad) => OnDestroyed(ad);

    private void Close(InterstitialAd ad)
    {
        if (Showing != ad)
            return;
        Showing = null;
        ad.CompleteClose();
    }
}
