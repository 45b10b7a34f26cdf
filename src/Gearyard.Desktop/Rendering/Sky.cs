using Gearyard.Engine;
using Raylib_cs;

namespace Gearyard.Desktop;

/// <summary>The background of the world: a gradient from a deep sky blue overhead to a pale horizon, or a flat colour.</summary>
internal static class Sky
{
    private static readonly Engine.Color zenith = new(0.22f, 0.52f, 0.92f);
    private static readonly Engine.Color haze = new(0.95f, 0.97f, 1f);

    /// <summary>The colours at the top of the frame and at the horizon for a camera's clear colour.</summary>
    public static (Engine.Color Top, Engine.Color Horizon) Colors(Engine.Color clear) =>
        (Engine.Color.Lerp(clear, zenith, 0.55f).WithAlpha(1f), Engine.Color.Lerp(clear, haze, 0.45f).WithAlpha(1f));

    /// <summary>Clears the frame and paints the background; returns the colour at the horizon (for fog).</summary>
    public static Engine.Color Paint(Engine.Color clear, bool gradient, int width, int height)
    {
        if (!gradient)
        {
            Raylib.ClearBackground(SceneRenderer.ToRl(clear.WithAlpha(1f)));
            return clear;
        }
        var (top, horizon) = Colors(clear);
        // The clear itself paints the flat band below the gradient: one full-window fill fewer.
        Raylib.ClearBackground(SceneRenderer.ToRl(horizon));
        Raylib.DrawRectangleGradientV(0, 0, width, height * 6 / 10, SceneRenderer.ToRl(top), SceneRenderer.ToRl(horizon));
        return horizon;
    }
}
