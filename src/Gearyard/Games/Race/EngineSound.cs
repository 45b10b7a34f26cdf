using Gearyard.Engine;

namespace Gearyard.Games.Race;

/// <summary>The car's engine: a looping hum whose pitch and loudness rise with the car's speed.</summary>
public sealed class EngineSound : Behaviour
{
    private CarPhysics? car;
    private AudioSource? source;

    protected override void Start()
    {
        car = GetComponent<CarPhysics>();
        source = GetComponent<AudioSource>();
        if (source is null)
            return;
        // Without the clip (a test without sounds) the car simply runs quiet.
        if (Process.Clips.TryGet("motor", out var clip))
        {
            source.Clip = clip;
            source.Play();
        }
    }

    protected override void Update()
    {
        if (car is null || source is null)
            return;
        var share = Math.Clamp(car.CurrentSpeed / CarUserControl.HoldTop, 0f, 1f);
        source.Pitch = 0.7f + share * 1.1f;
        source.Volume = 0.25f + share * 0.45f;
    }
}
