namespace Gearyard.Engine;

/// <summary>
/// What a scene asks of the host beyond drawing: the grown-up check before anything that leaves the
/// game, an address opened in the system's browser, and a picture of the screen; and what the game
/// offers the host's own panels (its corner for grown-ups). The host sets the
/// answerers; without them (headless) requests are recorded, and a test may answer them.
/// </summary>
/// <remarks>Every answer comes on the game thread: a host that answers later posts it to the main-thread queue.</remarks>
public sealed class ShellRequests
{
    private readonly List<Uri> opened = new();
    private Action? waitingForGrownUp;

    /// <summary>The host's grown-up check: shows it and runs the action handed over once it is passed.</summary>
    public Action<Action>? GrownUpCheck { get; set; }

    /// <summary>The host's opener of web addresses (only absolute http and https addresses reach it).</summary>
    public Action<Uri>? Opener { get; set; }

    /// <summary>The host's screen capture: hands the callback a picture of the next drawn frame, or null when there is none.</summary>
    public Action<Action<ScreenPicture?>>? Capture { get; set; }

    /// <summary>
    /// The game's corner for grown-ups (what the child has played, resets, a few switches), as a scene
    /// name; the host's settings panel offers it behind the grown-up check. Null when the game has none.
    /// </summary>
    public string? GrownUpsScene { get; set; }

    /// <summary>Headless only: the picture a capture returns (null: no picture).</summary>
    public ScreenPicture? TestPicture { get; set; }

    /// <summary>How many grown-up checks have been asked for.</summary>
    public int GrownUpRequests { get; private set; }

    /// <summary>Every address handed to the opener, oldest first.</summary>
    public IReadOnlyList<Uri> OpenedAddresses => opened;

    /// <summary>Asks for the grown-up check; <paramref name="passed"/> runs only if a grown-up passes it.</summary>
    public void AskGrownUp(Action passed)
    {
        ArgumentNullException.ThrowIfNull(passed);
        GrownUpRequests++;
        if (GrownUpCheck is { } check)
            check(passed);
        else
            waitingForGrownUp = passed;
    }

    /// <summary>Headless only: a grown-up passes the check asked for last; says whether one was waiting.</summary>
    public bool PassGrownUp()
    {
        if (waitingForGrownUp is not { } then)
            return false;
        waitingForGrownUp = null;
        then();
        return true;
    }

    /// <summary>Opens <paramref name="address"/> in the system's browser; anything but an absolute http or https address is refused.</summary>
    public bool OpenAddress(Uri address)
    {
        if (!IsWebAddress(address))
            return false;
        opened.Add(address);
        Opener?.Invoke(address);
        return true;
    }

    /// <summary>Whether <paramref name="address"/> is an absolute http or https address.</summary>
    public static bool IsWebAddress(Uri? address) =>
        address is { IsAbsoluteUri: true } && (address.Scheme == Uri.UriSchemeHttps || address.Scheme == Uri.UriSchemeHttp);

    /// <summary>Asks for a picture of the screen; <paramref name="done"/> gets it (or null) on the game thread.</summary>
    public void CaptureScreen(Action<ScreenPicture?> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        if (Capture is { } capture)
            capture(done);
        else
            done(TestPicture);
    }
}
