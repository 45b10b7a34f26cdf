using Gearyard.Engine;
using Raylib_cs;

namespace Gearyard.Desktop;

/// <summary>The background of the world: a gradient from a deep sky blue overhead to a pale horizon, or a flat colour.</summary>
internal static class Sky
{
    private static readonly Engine.Color Zenith = new(0.22f, 0.52f, 0.92f);
    private static readonly Engine.Color Haze = new(0.95f, 0.97f, 1f);

    /// <summary>Clears the frame and paints the background; returns the colour at the horizon (for fog).</summary>
    public static Engine.Color Paint(Engine.Color clear, bool gradient, int width, int height)
    {
        Raylib.ClearBackground(SceneRenderer.ToRl(clear.WithAlpha(1f)));
        if (!gradient)
            return clear;
        var top = Engine.Color.Lerp(clear, Zenith, 0.55f).WithAlpha(1f);
        var horizon = Engine.Color.Lerp(clear, Haze, 0.45f).WithAlpha(1f);
        Raylib.DrawRectangleGradientV(0, 0, width, height * 6 / 10, SceneRenderer.ToRl(top), SceneRenderer.ToRl(horizon));
        Raylib.DrawRectangle(0, height * 6 / 10, width, height - height * 6 / 10, SceneRenderer.ToRl(horizon));
        return horizon;
    }
}
