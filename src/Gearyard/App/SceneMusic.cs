using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>
/// A game's own music, one tune at a time: it holds back while the calm places' music is still easing
/// out, then eases in itself. Opened straight, with no music before it, it starts at once.
/// </summary>
public sealed class SceneMusic : Behaviour
{
    /// <summary>Seconds the music takes to ease in once the other has gone.</summary>
    public const float InSeconds = 0.5f;

    /// <summary>The looping music source; its volume when the behaviour wakes is the level it eases up to.</summary>
    public AudioSource? Source { get; set; }

    private float level;
    private float rise = -1f;

    /// <summary>Whether the music has started.</summary>
    public bool Started => rise >= 0f;

    protected override void Awake()
    {
        if (Source is null)
            return;
        level = Source.Volume;
        Source.PlayOnAwake = false;
        Source.Volume = 0f;
    }

    protected override void Update()
    {
        if (Source is null || rise >= 1f)
            return;
        if (rise < 0f)
        {
            if (MusicBed.IsSounding)
                return;
            rise = 0f;
            Source.Play();
        }
        // Unscaled: the game may stand still (time scale 0) until its first touch.
        rise = Math.Min(1f, rise + Time.UnscaledDelta / InSeconds);
        Source.Volume = level * rise * rise;
    }
}
