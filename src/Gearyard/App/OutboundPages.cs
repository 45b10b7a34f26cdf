namespace Gearyard.App;

/// <summary>
/// Every address the game may ever open outside itself, in one place. None is set: the game has no
/// store page or social pages yet, and a button whose address is not set is not shown. An address
/// set here is still opened only behind the grown-up check, and only if it is an http or https one.
/// </summary>
public static class OutboundPages
{
    /// <summary>The store page where the game is rated.</summary>
    public static readonly Uri? Rating;

    /// <summary>The game's page on Twitter.</summary>
    public static readonly Uri? Twitter;

    /// <summary>The game's page on Facebook.</summary>
    public static readonly Uri? Facebook;
}
