using System.Collections.Immutable;
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>
/// The one player of the game's short sound effects. The first one created makes itself the single
/// instance and survives every scene load; any behaviour asks it to play a sound by name.
/// </summary>
[RunOrder(-1000)]
public sealed class AudioManager : Behaviour
{
    private static readonly ProcessValue<AudioManager?> instance = new((AudioManager?)null);

    /// <summary>The names of the seven clip slots, in slot order.</summary>
    public static readonly ImmutableArray<string> SoundNames = ["motor", "signal", "clik", "installPart", "Level_complete", "platformamove", "Nepopal"];

    /// <summary>When set, every request is ignored.</summary>
    public bool isMute;

    /// <summary>The source on the same object that every sound plays through.</summary>
    public AudioSource? audioSrc;

    /// <summary>The clip slots, in the order of <see cref="SoundNames"/>.</summary>
    public List<AudioClip?> sounds = new();

    /// <summary>The single instance, or null before the first one is created.</summary>
    public static AudioManager? Instance => instance.Value;

    protected override void Awake()
    {
        if (instance.Value is not null)
            return;
        instance.Value = this;
        Transform.Root.Owner.SurviveLoads = true;
    }

    protected override void Start() => audioSrc = GetComponent<AudioSource>();

    /// <summary>Plays the named effect once at <paramref name="volume"/>, mixed with what already plays.</summary>
    public void PlaySound(string sound, float volume)
    {
        if (isMute)
            return;
        var slot = SoundNames.IndexOf(sound);
        if (slot < 0)
        {
            Log.Error("there is no sound with the given name:" + sound);
            return;
        }
        // A request before this behaviour's first frame still finds the source.
        audioSrc ??= GetComponent<AudioSource>();
        if (slot >= sounds.Count || sounds[slot] is not { } clip || audioSrc is null)
            return;
        audioSrc.PlayOneShot(clip, volume);
    }

    /// <summary>Plays the named effect at full volume through the single instance, if there is one.</summary>
    public static void Play(string sound) => Instance?.PlaySound(sound, 1.0f);
}
