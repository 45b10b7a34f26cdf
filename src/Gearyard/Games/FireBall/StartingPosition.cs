using Gearyard.Engine;

namespace Gearyard.Games.FireBall;

/// <summary>The start gate: the first key or pointer press removes the object tagged "Destroy", plays the start sound and lets time run.</summary>
public sealed class StartingPosition : Behaviour
{
    public AudioClip? StartSound;

    public bool isStartButtonPressed;

    protected override void Start() => isStartButtonPressed = false;

    protected override void OnOverlay()
    {
        if (isStartButtonPressed || !(Input.AnyKeyDown || Input.PointerPressed))
            return;
        Destroy(FindWithTag("Destroy"));
        if (StartSound is not null)
            GetComponent<AudioSource>()?.PlayOneShot(StartSound, 7.7f);
        Time.Scale = 1f;
        isStartButtonPressed = true;
    }
}
