/*
 * Switches canvases and the pieces of the main canvas on and off; the active flags themselves
 * record which screen is open. Reset sets a baseline, and Start runs it just before ShowStartUI.
 * The other methods change only the objects they name, so their result depends on what was showing
 * before. Settings and store replace the main canvas, while reward and share leave it as it is.
 * Update reads the same flags to decide which figures and buttons to refresh.
 */
using Gearyard.Engine;

namespace Gearyard.Arcade.Screens;

public sealed partial class UIManager
{
    /// <summary>Whether a screen over the main one is open (settings, store, reward, share), which Esc closes first.</summary>
    public bool IsOverlayOpen => Active(settingsCanvas) || Active(storeCanvas) || Active(rewardUI) || Active(shareUI);

    public void Reset()
    {
        Show(mainCanvas);
        Hide(settingsCanvas);
        Hide(storeCanvas);
        Hide(blackPanel);
        Hide(header);
        Hide(Holder(title));
        Hide(Holder(score));
        Hide(tapToStart);
        Hide(characterSelectBtn);
        Hide(startButtons);
        Hide(menuButtons);
        Hide(dailyRewardBtn);
        Hide(rewardUI);
        // The one piece whose baseline depends on a setting instead of being fixed.
        Set(leaderboardBtn, Kit.Premium.IsEnabled);
        Hide(shareUI);
        Hide(watchForCoinsBtn);
    }

    public void ShowStartUI()
    {
        Show(mainCanvas);
        Show(header);
        Show(Holder(title));
        Show(tapToStart);
        Show(characterSelectBtn);
        Show(startButtons);
        Hide(settingsCanvas);
    }

    /// <summary>
    /// Leaves the main canvas alone, so it must already be active for the header and score to be
    /// seen.
    /// </summary>
    public void ShowGameUI()
    {
        Show(header);
        Show(Holder(score));
        Hide(Holder(title));
        Hide(tapToStart);
        Hide(characterSelectBtn);
        Hide(startButtons);
    }

    public void ShowGameOverUI()
    {
        Show(blackPanel);
        Show(header);
        Show(Holder(score));
        Show(menuButtons);
        // The pattern also matches a null controller; only one with Disabled set to true skips
        // showing the button.
        if (dailyRewardController is not { Disabled: true })
            Show(dailyRewardBtn);
        Hide(Holder(title));
        Hide(tapToStart);
        Hide(watchForCoinsBtn);
        Hide(settingsCanvas);
        // The share screen follows by itself after ShareDelay, on top of the game-over menu.
        if (Kit.Premium.IsEnabled)
            ShowShareUI();
    }

    public void ShowSettingsUI()
    {
        Hide(mainCanvas);
        Show(settingsCanvas);
    }

    public void HideSettingsUI()
    {
        Show(mainCanvas);
        Hide(settingsCanvas);
    }

    public void ShowStoreUI()
    {
        Hide(mainCanvas);
        Show(storeCanvas);
    }

    public void HideStoreUI()
    {
        Show(mainCanvas);
        Hide(storeCanvas);
    }

    public void ShowShareUI() => StartRoutine(ShareRoutine());

    public void HideShareUI() => Hide(shareUI);

    /// <summary>
    /// Calling this pays out as well as showing: Reward adds the coins to the balance at once.
    /// Without a controller the screen opens but nothing is added.
    /// </summary>
    public void ShowRewardUI(int reward)
    {
        Show(rewardUI);
        rewardUIController?.Reward(reward);
    }

    public void HideRewardUI() => Hide(rewardUI);

    /// <summary>Closes the topmost screen over the main one; says whether there was one.</summary>
    public bool CloseOverlay()
    {
        // The order decides what closes when several are open: one call closes one screen, reward
        // before share. Closing settings or store also brings the main canvas back.
        if (Active(rewardUI))
            HideRewardUI();
        else if (Active(shareUI))
            HideShareUI();
        else if (Active(settingsCanvas))
            HideSettingsUI();
        else if (Active(storeCanvas))
            HideStoreUI();
        else
            return false;
        return true;
    }

    private System.Collections.IEnumerator ShareRoutine()
    {
        yield return Wait.Seconds(ShareDelay);
        var sharer = Kit.Sharer;
        // Checked after the wait, so a change made during the delay still counts.
        if (sharer.SharingDisabled)
            yield break;
        // The picture and buttons are set before the screen is activated; a null screenshot gives
        // the empty frame.
        shareUIController?.Show(sharer.CapturedScreenshot);
        Show(shareUI);
    }

    /// <summary>What shows or hides a text: the plate it stands on (named after it, "…Plate"), or the text itself.</summary>
    private static SceneObject? Holder(Engine.Text? text) =>
        text?.Owner.Transform.Parent is { } parent && parent.Owner.Name == text.Owner.Name + "Plate" ? parent.Owner : text?.Owner;

    private static bool Active(SceneObject? o) => o is not null && o.ActiveSelf;

    private static void Show(SceneObject? o) => Set(o, true);

    private static void Hide(SceneObject? o) => Set(o, false);

    private static void Set(SceneObject? o, bool on)
    {
        // Null fields are skipped, so a scene may leave out pieces, and SetActive is called only
        // on a real change.
        if (o is not null && o.ActiveSelf != on)
            o.SetActive(on);
    }
}
