using System.Collections.Immutable;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>
/// The gentle music of the calm places (splash, hub, garage, menu, machine carousel), played as a loop at
/// the music volume. It eases in there and eases out when a game with sounds of its own opens. It lives
/// beside the sound service and survives every load with it.
/// </summary>
public sealed class MusicBed : Behaviour
{
    /// <summary>Seconds the music takes to ease fully in or out.</summary>
    public const float FadeSeconds = 1.2f;

    /// <summary>The scenes the music plays in.</summary>
    public static readonly ImmutableArray<string> CalmScenes = [SceneNames.Splash, SceneNames.BigMenu, SceneNames.LevelMenu, SceneNames.Menu, SceneNames.Shop];

    /// <summary>The looping source the music plays through.</summary>
    public AudioSource? Source { get; set; }

    /// <summary>The music's loudness at full, under the player's music volume: a bed, not a show.</summary>
    public float Level { get; set; } = 0.55f;

    private static readonly ProcessValue<MusicBed?> playing = new((MusicBed?)null);

    private float fade;

    /// <summary>Whether the one sound service's music still sounds (easing in, playing or easing out).</summary>
    public static bool IsSounding => playing.Value is { Source.IsPlaying: true };

    /// <summary>How far the music is eased in now, from 0 (silent, stopped) to 1.</summary>
    public float Fade => fade;

    /// <summary>Adds the music beside the sound service <paramref name="service"/>, if the clip exists.</summary>
    public static MusicBed? AddTo(AudioManager service, GameProcess process)
    {
        ArgumentNullException.ThrowIfNull(service);
        ArgumentNullException.ThrowIfNull(process);
        if (!process.Clips.TryGet(GameSounds.MusicBed, out var clip))
            return null;
        var o = new SceneObject("Music", service.Owner);
        var source = o.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = true;
        source.IsMusic = true;
        source.Volume = 0f;
        var bed = o.AddComponent<MusicBed>();
        bed.Source = source;
        playing.Value ??= bed;
        return bed;
    }

    protected override void Update()
    {
        // Only the music of the one sound service plays; a later splash's copy stays quiet.
        if (Source is null || AudioManager.Instance is not { } service || service.Owner != Transform.Root.Owner)
            return;
        var target = CalmScenes.IndexOf(Scenes.ActiveSceneName) >= 0 ? 1f : 0f;
        var step = Time.UnscaledDelta / FadeSeconds;
        fade = target > fade ? Math.Min(target, fade + step) : Math.Max(target, fade - step);
        if (fade > 0f && !Source.IsPlaying)
            Source.Play();
        Source.Volume = Level * fade * fade;
        if (fade <= 0f && Source.IsPlaying)
            Source.Stop();
    }
}
