using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Arcade.Kit;

/// <summary>
/// The arcade's sound slots and its looping music, with a mute switch and a music switch that are
/// kept in the store. This first cut plays the game's shared effects; the arcade's own sounds replace them.
/// </summary>
public sealed class ArcadeSounds
{
    /// <summary>The store key of the mute switch (1 = muted).</summary>
    public const string MutedKey = "arcadeMuted";

    /// <summary>The store key of the music switch (1 = music off).</summary>
    public const string MusicOffKey = "arcadeMusicOff";

    private readonly GameProcess process;

    internal ArcadeSounds(GameProcess process) => this.process = process;

    /// <summary>Whether every arcade sound is silenced.</summary>
    public bool IsMuted => process.Prefs.GetInt(MutedKey) == 1;

    /// <summary>Whether the music is switched off.</summary>
    public bool IsMusicOff => process.Prefs.GetInt(MusicOffKey) == 1;

    /// <summary>Whether the music is meant to be playing now.</summary>
    public bool MusicPlaying { get; private set; }

    /// <summary>The slots played so far in this process, newest last (what tests and the screens listen to).</summary>
    public IReadOnlyList<ArcadeSound> Played => played;

    private readonly List<ArcadeSound> played = new(64);

    /// <summary>Plays a slot once; <paramref name="autoScaleVolume"/> and <paramref name="maxVolumeScale"/> bound its loudness.</summary>
    public void PlaySound(ArcadeSound slot, bool autoScaleVolume = true, float maxVolumeScale = 1f)
    {
        if (IsMuted)
            return;
        played.Add(slot);
        var volume = autoScaleVolume ? Math.Clamp(maxVolumeScale, 0f, 1f) : 1f;
        AudioManager.Instance?.PlaySound(slot == ArcadeSound.ButtonClick ? "clik" : "installPart", volume);
    }

    /// <summary>Starts the background music (looped unless told otherwise).</summary>
    public void PlayMusic(bool loop = true) => MusicPlaying = loop || MusicPlaying;

    /// <summary>Stops the background music.</summary>
    public void StopMusic() => MusicPlaying = false;

    /// <summary>Switches every arcade sound off or back on.</summary>
    public void ToggleMute() => process.Prefs.SetInt(MutedKey, IsMuted ? 0 : 1);

    /// <summary>Switches the music off or back on.</summary>
    public void ToggleMusic() => process.Prefs.SetInt(MusicOffKey, IsMusicOff ? 0 : 1);
}
