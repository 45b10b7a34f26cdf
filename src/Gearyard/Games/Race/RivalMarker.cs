using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.Race;

/// <summary>
/// Keeps the computer car in sight: while it is off the screen (far ahead round a bend, or behind
/// the camera), a disc in its colour sits at the edge of the screen on its side, so that a child
/// always knows where the other car is.
/// </summary>
public sealed class RivalMarker : Behaviour
{
    // How far in from the screen's edge the disc's centre stays, in reference pixels.
    private const float Margin = 60f;

    /// <summary>The race whose first computer car is shown.</summary>
    public CarUserControl? Race;

    /// <summary>The disc.</summary>
    public RectControl? Marker;

    /// <summary>Whether the disc is showing.</summary>
    public bool Showing => Marker?.Owner.ActiveSelf ?? false;

    protected override void LateUpdate()
    {
        if (Marker is null)
            return;
        var camera = Camera.Main;
        var bot = Race is { CarBot.Length: > 0 } ? Race.CarBot[0] : null;
        if (camera is null || bot is null || !SceneObject.Exists(bot) || (Race!.Panels?.IsDecided ?? false))
        {
            Show(false);
            return;
        }
        var (w, h) = ((float)Input.ScreenWidth, (float)Input.ScreenHeight);
        var s = camera.WorldToScreenPoint(bot.Transform.Position + new Vector3(0f, 0.5f, 0f));
        var inView = s.Z > 0f && s.X >= 0f && s.X <= w && s.Y >= 0f && s.Y <= h;
        Show(!inView);
        if (inView)
            return;
        var d = new Vector2(s.X - w / 2f, s.Y - h / 2f);
        if (s.Z <= 0f)
        {
            // Behind the camera the projection is mirrored, and the car is behind: the bottom edge.
            d = -d;
            d.Y = -MathF.Max(MathF.Abs(d.Y), 1f);
        }
        var scale = MathF.Min(w / Canvas.ReferenceWidth, h / Canvas.ReferenceHeight);
        var half = new Vector2(w / scale / 2f - Margin, h / scale / 2f - Margin);
        d /= scale;
        var k = MathF.Min(half.X / MathF.Max(MathF.Abs(d.X), 1e-3f), half.Y / MathF.Max(MathF.Abs(d.Y), 1e-3f));
        Marker.AnchoredPosition = d * k;
    }

    private void Show(bool on)
    {
        if (Marker!.Owner.ActiveSelf != on)
            Marker.Owner.SetActive(on);
    }
}
