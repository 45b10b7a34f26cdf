using System.Diagnostics.CodeAnalysis;

namespace Gearyard.Engine;

/// <summary>
/// A full-screen advert for one ad unit, made by <see cref="InterstitialService.Create"/>: load it, wait for
/// <see cref="Loaded"/>, show it once, then load it again for the next time.
/// </summary>
/// <remarks>
/// Every member belongs to the game thread. The notifications are raised there too, while the engine runs
/// its <see cref="MainThreadQueue"/>, whatever thread the service learnt the news on.
/// </remarks>
[SuppressMessage("Design", "CA1003:Use generic event handler instances", Justification = "The advert's events are plain callbacks, as the games that request adverts subscribe them.")]
public sealed class InterstitialAd
{
    private readonly InterstitialService service;
    private AdState state;

    internal InterstitialAd(InterstitialService service, string adUnitId)
    {
        this.service = service;
        AdUnitId = adUnitId;
    }

    /// <summary>Raised when a requested advert has arrived and can be shown.</summary>
    public event Action? Loaded;

    /// <summary>Raised with a reason when a requested advert could not be had; the ad may be loaded again.</summary>
    public event Action<string>? FailedToLoad;

    /// <summary>Raised when the shown advert has been closed.</summary>
    public event Action? Closed;

    /// <summary>The ad unit this advert belongs to.</summary>
    public string AdUnitId { get; }

    /// <summary>Whether an advert is ready to show. Showing uses it up.</summary>
    public bool IsLoaded => state == AdState.Loaded;

    /// <summary>Whether <see cref="Destroy"/> was called; a destroyed ad ignores every call and raises nothing more.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Asks the service for an advert. Ignored while one is loading, loaded or on screen.</summary>
    public void Load(AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (IsDestroyed || state != AdState.Idle)
            return;
        state = AdState.Loading;
        service.BeginLoad(this, request);
    }

    /// <summary>Puts the loaded advert on screen. Ignored when nothing is loaded, another advert is up or adverts are switched off.</summary>
    public void Show()
    {
        if (IsDestroyed || state != AdState.Loaded || service.IsShowing || !service.Fills)
            return;
        state = AdState.Showing;
        service.BeginShow(this);
    }

    /// <summary>Releases the ad: a load still under way is forgotten and no notification follows.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        service.Forget(this);
    }

    internal void CompleteLoad()
    {
        if (IsDestroyed || state != AdState.Loading)
            return;
        state = AdState.Loaded;
        Loaded?.Invoke();
    }

    internal void FailLoad(string reason)
    {
        if (IsDestroyed || state != AdState.Loading)
            return;
        state = AdState.Idle;
        FailedToLoad?.Invoke(reason);
    }

    internal void CompleteClose()
    {
        state = AdState.Idle;
        if (!IsDestroyed)
            Closed?.Invoke();
    }

    private enum AdState
    {
        Idle,
        Loading,
        Loaded,
        Showing,
    }
}
