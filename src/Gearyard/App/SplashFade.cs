using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>
/// The soft way from the splash into the hub: the splash fades to its sky colour just before the hub
/// opens, and the hub fades in from it. Lives on an object that survives the load, and goes when done.
/// </summary>
public sealed class SplashFade : Behaviour
{
    /// <summary>Seconds the fade out takes, ending as the hub opens.</summary>
    public const float OutSeconds = 0.3f;

    /// <summary>Seconds the hub takes to fade in.</summary>
    public const float InSeconds = 0.4f;

    /// <summary>When (seconds after the splash starts) the hub opens.</summary>
    public float OpensAt { get; set; } = 1.5f;

    private float clock;
    private float sinceHub = -1f;
    private string? splash;

    /// <summary>How much of the screen the fade covers now, from 0 to 1.</summary>
    public float Cover { get; private set; }

    protected override void Start() => splash = Scenes.ActiveSceneName;

    protected override void Update()
    {
        clock += Time.Delta;
        if (sinceHub < 0f && Scenes.ActiveSceneName != splash)
            sinceHub = 0f;
        if (sinceHub < 0f)
        {
            Cover = MathEx.Clamp01((clock - (OpensAt - OutSeconds)) / OutSeconds);
            return;
        }
        sinceHub += Time.Delta;
        Cover = 1f - MathEx.Clamp01(sinceHub / InSeconds);
        if (Cover <= 0f)
            Destroy(Owner);
    }

    protected override void OnOverlay()
    {
        if (Cover <= 0f)
            return;
        var input = Input;
        Process.Overlay.Draw(new Rect(0f, 0f, input.ScreenWidth, input.ScreenHeight), Palette.Sky.WithAlpha(Ease(Cover)));
    }

    private static float Ease(float t) => t * t * (3f - 2f * t);
}
