using Gearyard.Engine;

namespace Gearyard.Games.FireBall;

/// <summary>A full-screen picture that fades from opaque to clear over <see cref="timerFade"/> seconds as the scene opens, then stops drawing.</summary>
public sealed class FadeScreen : Behaviour
{
    /// <summary>The picture drawn over the screen.</summary>
    public TextureKind imageFade;

    /// <summary>Seconds the fade takes.</summary>
    public float timerFade = 5f;

    /// <summary>The fade is running.</summary>
    public bool fadeaway;

    /// <summary>How far the fade has come, 0 to 1.</summary>
    public float tempTime;

    /// <summary>Seconds elapsed, at most <see cref="timerFade"/>.</summary>
    public float time;

    protected override void Start() => fadeaway = true;

    protected override void Update()
    {
        if (!fadeaway)
            return;
        if (time < timerFade)
            time += Time.Delta;
        // A fade of no length is over at once, rather than covering the screen for good.
        tempTime = timerFade <= 0f ? 1f : MathEx.Clamp01(time / timerFade);
        if (tempTime >= 1f)
            Enabled = false;
    }

    protected override void OnOverlay()
    {
        if (!fadeaway)
            return;
        Process.Overlay.Draw(new Rect(0f, 0f, Input.ScreenWidth, Input.ScreenHeight), Color.White.WithAlpha(1f - tempTime), imageFade);
    }
}
