using Gearyard.Engine;

namespace Gearyard.Games.Boxes;

/// <summary>
/// Keeps the camera's view at least as wide as it is on a 16:9 screen: in a narrower window (4:3,
/// say) the field of view grows upward and downward instead of the pile losing its sides, so that
/// the spare crates beside the platform stay in sight. The interface shrinks with the window's
/// width there too, so it stays clear of the pile as on the wide screen.
/// </summary>
public sealed class KeepWidth : Behaviour
{
    /// <summary>The vertical field of view on a 16:9 screen, in degrees.</summary>
    public float wideFieldOfView = 50f;

    private Camera? cam;
    private float seenWidth, seenHeight;

    protected override void Awake() => cam = GetComponent<Camera>();

    protected override void LateUpdate()
    {
        var (w, h) = ((float)Input.ScreenWidth, (float)Input.ScreenHeight);
        if (cam is null || (w == seenWidth && h == seenHeight) || w <= 0f || h <= 0f)
            return;
        (seenWidth, seenHeight) = (w, h);
        var narrower = MathF.Max(1f, 16f / 9f / (w / h));
        var half = MathF.Atan(MathF.Tan(wideFieldOfView * 0.5f * MathF.PI / 180f) * narrower);
        cam.FieldOfView = 2f * half * 180f / MathF.PI;
    }
}
