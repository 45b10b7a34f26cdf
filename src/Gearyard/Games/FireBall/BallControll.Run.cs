using System.Globalization;
using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Games.FireBall;

// How a run ends: the obstacle or the finish the ball touches, the panel, the sound and the advert.
public sealed partial class BallControll
{
    /// <summary>The stored level runs 1 to 9, then starts again at 1.</summary>
    public const int LastLevel = 9;

    /// <summary>Where the fireworks go up: beside the finish.</summary>
    public static readonly Vector3 FireworksAt = new(8f, 3f, 121f);

    // Once a run has ended, a second contact in the same step (a pit beside the finish) changes nothing.
    private bool ended;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (ended)
            return;
        var tag = collision.Other.Tag;
        if (tag == "KillPlayer")
        {
            hitBy = collision.Other.GetComponentInParent<FireHazard>()?.kind ?? HazardKind.FirePit;
            EndRun(GameOverSound);
            Die();
        }
        if (tag == "WinGame")
        {
            EndRun(WinGameSound);
            Win();
        }
    }

    /// <summary>Ends the run in failure: ball and rig stop, the failure panel shows what the ball met, the scene is noted.</summary>
    public void Die()
    {
        AutoMovementSpeed = 0f;
        var caption = hazardCard?.Show(hitBy) ?? HazardCard.Captions[(int)hitBy];
        LevelPanels.ShowLoseOr(panels, completeGameOverUI, caption);
        NoteScene();
    }

    /// <summary>Ends the run in success: an advert is asked for, the success panel and fireworks show, the level goes up.</summary>
    public void Win()
    {
        ad = Interstitials.Request(Process, OnAdLoaded);
        AutoMovementSpeed = 0f;
        if (panels is not null)
            panels.ShowWin("Level " + ProgressKeys.ReadLevel(Prefs, ProgressKeys.FireBallLevel, LastLevel).ToString(CultureInfo.InvariantCulture) + " Complete");
        else
            completeGameWonUI?.SetActive(true);
        NoteScene();
        if (_salutPobeda is not null)
            Instantiate(_salutPobeda, FireworksAt, Quaternion.Identity);
        ProgressKeys.Advance(Prefs, ProgressKeys.FireBallLevel, LastLevel);
    }

    /// <summary>
    /// Shows the advert that has loaded unless "GameAds3" is set, once the win has been seen: asked
    /// for at the finish, a house advert loads at once and would cover the fireworks and the stars.
    /// </summary>
    public void OnAdLoaded(object? sender, EventArgs args) =>
        StartRoutine(Interstitials.ShowOnceTheWinIsSeen(Process, panels, sender as InterstitialAd ?? ad, ProgressKeys.AdsFlag(3)));

    private void NoteScene()
    {
        currentSceneIndex = Scenes.ActiveSceneIndex;
        Prefs.SetInt(ProgressKeys.SavedScene, currentSceneIndex);
    }

    /// <summary>Hides the ball (its look, trail and collider), stops the music and plays the end sound.</summary>
    private void EndRun(AudioClip? sound)
    {
        ended = true;
        var firstRenderer = GetComponentInChildren<MeshRenderer>();
        if (firstRenderer is not null)
            firstRenderer.Enabled = false;
        var firstCollider = GetComponentInChildren<Collider>();
        if (firstCollider is not null)
            firstCollider.Enabled = false;
        foreach (var r in Owner.GetComponentsInChildren<MeshRenderer>())
            r.Enabled = false;
        // The flames and the trail are drawn too: they go with the ball.
        foreach (var e in Owner.GetComponentsInChildren<ParticleEmitter>())
            e.Enabled = false;
        // Without its collider the ball would fall through the ground and drain the bar: it stays put.
        if (rigidbodyBall is not null)
            rigidbodyBall.IsKinematic = true;
        Destroy(FindWithTag("BackgroundMusic"));
        if (sound is not null)
            GetComponent<AudioSource>()?.PlayOneShot(sound, 2.7f);
    }
}
