using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>
/// The game's sound effects player, made once per process by whichever scene opens first: the splash
/// as a player starts, or any scene a tester opens directly, so that every game sounds the same either way.
/// </summary>
public static class SoundService
{
    // Set as soon as the object is made: its Awake, which sets the instance, waits for the scene's build to end.
    private static readonly ProcessValue<bool> made = new(false);

    /// <summary>Makes the <see cref="AudioManager"/> object with every clip, and the music beside it, unless one already lives.</summary>
    public static void Ensure(GameProcess p)
    {
        ArgumentNullException.ThrowIfNull(p);
        if (AudioManager.Instance is not null || made.Value)
            return;
        made.Value = true;
        var service = new SceneObject("AudioManager");
        service.AddComponent<AudioSource>();
        var audio = service.AddComponent<AudioManager>();
        foreach (var name in AudioManager.SoundNames)
            audio.sounds.Add(p.Clips.TryGet(name, out var clip) ? clip : null);
        MusicBed.AddTo(audio, p);
    }

    /// <summary>A scene's build that first makes sure the sound service is there.</summary>
    public static Action<GameProcess> First(Action<GameProcess> build) => p =>
    {
        Ensure(p);
        build(p);
    };
}
