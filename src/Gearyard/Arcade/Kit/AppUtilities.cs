using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Arcade.Kit;

/// <summary>
/// The arcade's ways out of the game (rating it, its pages on social networks), each behind the
/// grown-up check and opened at an address of the game's own configuration, and the button click.
/// </summary>
public sealed class AppUtilities
{
    private readonly GameProcess process;
    private readonly ArcadeSounds sounds;

    internal AppUtilities(GameProcess process, ArcadeSounds sounds)
    {
        this.process = process;
        this.sounds = sounds;
    }

    /// <summary>The store page where the game is rated (none set: its button is hidden).</summary>
    public Uri? RatingPage { get; set; } = OutboundPages.Rating;

    /// <summary>The game's page on Twitter (none set: its button is hidden).</summary>
    public Uri? TwitterPage { get; set; } = OutboundPages.Twitter;

    /// <summary>The game's page on Facebook (none set: its button is hidden).</summary>
    public Uri? FacebookPage { get; set; } = OutboundPages.Facebook;

    /// <summary>Opens the rating page once a grown-up passes the check.</summary>
    public void RateApp() => Leave(RatingPage);

    /// <summary>Opens the Twitter page once a grown-up passes the check.</summary>
    public void OpenTwitterPage() => Leave(TwitterPage);

    /// <summary>Opens the Facebook page once a grown-up passes the check.</summary>
    public void OpenFacebookPage() => Leave(FacebookPage);

    /// <summary>Plays the button click.</summary>
    public void ButtonClickSound() => sounds.PlaySound(ArcadeSound.ButtonClick);

    // Only an address of the game's own configuration ever reaches the opener, never text from elsewhere.
    private void Leave(Uri? page)
    {
        if (page is not null)
            process.Shell.AskGrownUp(() => process.Shell.OpenAddress(page));
    }
}
