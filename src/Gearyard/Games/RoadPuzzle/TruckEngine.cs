/*
 * Start gives the object's audio source its looping clip, and Update then plays or stops it to
 * match the shared ControllerGame8.moveTruckPlayer flag.
 */
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.RoadPuzzle;

/// <summary>The truck's engine hum, looping while it drives the finished road and quiet when it stops.</summary>
public sealed class TruckEngine : Behaviour
{
    private AudioSource? source;

    protected override void Start()
    {
        source = GetComponent<AudioSource>();
        if (source is not null && Process.Clips.TryGet(GameSounds.EngineLoop, out var clip))
        {
            source.Clip = clip;
            source.Loop = true;
            source.Volume = 0.45f;
            source.Pitch = 0.35f;
        }
    }

    protected override void Update()
    {
        // Without a source, or when Start found no clip, the truck stays silent.
        if (source?.Clip is null)
            return;
        var driving = ControllerGame8.moveTruckPlayer;
        // Acting only on a mismatch keeps a running loop from restarting every frame.
        if (driving && !source.IsPlaying)
            source.Play();
        else if (!driving && source.IsPlaying)
            source.Stop();
    }
}
