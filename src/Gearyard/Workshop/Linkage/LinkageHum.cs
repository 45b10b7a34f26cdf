using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>
/// The machine's hydraulics: a hum that sounds while any joint moves, and a soft knock when a joint
/// comes to its limit (or is pushed against it anew), so that every push is answered.
/// </summary>
[RunOrder(900)]
public sealed class LinkageHum : Behaviour
{
    private bool movingNow;
    private float level;

    private bool looping;

    /// <summary>The source of the hum.</summary>
    public AudioSource? source;

    /// <summary>The source of the knocks, beside the hum so that they sound whatever the hum's volume.</summary>
    public AudioSource? knock;

    /// <summary>Whether the hum sounds this frame.</summary>
    public bool Humming => level > 0f;

    /// <summary>How many soft stops have sounded.</summary>
    public int Stops { get; private set; }

    /// <summary>Takes one joint's frame: whether its control asked and whether it moved.</summary>
    public void Track(ref JointMotion motion, bool pushing, bool moved)
    {
        if (moved)
            movingNow = true;
        else if (pushing && (motion.Moving || !motion.Pushing))
            Stop();
        motion.Pushing = pushing;
        motion.Moving = moved;
    }

    protected override void Start()
    {
        if (source is null || !Process.Clips.TryGet(GameSounds.Hydraulic, out var clip))
            return;
        (source.Clip, source.Loop, source.Volume) = (clip, true, 0f);
    }

    protected override void LateUpdate()
    {
        // The hum swells and fades over a tenth of a second instead of clicking on and off.
        var goal = movingNow ? 0.6f : 0f;
        level = goal > level ? MathF.Min(goal, level + Time.Delta * 6f) : MathF.Max(goal, level - Time.Delta * 6f);
        movingNow = false;
        if (source?.Clip is null)
            return;
        if (level > 0f && !looping)
            (looping, source.Volume) = (true, 0f);
        if (looping && level > 0f && !source.IsPlaying)
            source.Play();
        source.Volume = level;
        if (level <= 0f && looping)
        {
            source.Stop();
            looping = false;
        }
    }

    protected override void OnDisable()
    {
        source?.Stop();
        looping = false;
    }

    private void Stop()
    {
        Stops++;
        if (knock is not null && Process.Clips.TryGet("thud", out var clip))
            knock.PlayOneShot(clip, 0.35f);
    }
}
