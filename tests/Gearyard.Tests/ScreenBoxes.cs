using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Tests;

/// <summary>Where things stand on the screen as drawn: a model's box in pixels, and the controls painted over it.</summary>
internal static class ScreenBoxes
{
    /// <summary>The screen rectangle (pixels, bottom-left origin) that the drawn parts of <paramref name="root"/> cover.</summary>
    public static Rect Of(HeadlessGame game, SceneObject root) => game.Within(() =>
    {
        var cam = Camera.Main!;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        Span<Vector3> corners = stackalloc Vector3[8];
        foreach (var r in root.GetComponentsInChildren<MeshRenderer>())
        {
            if (!r.Enabled || !r.Owner.ActiveInHierarchy || r.Mesh is null)
                continue;
            // The corners of each part's own box, turned and placed as drawn.
            var b = r.Mesh.Bounds;
            var world = r.Transform.LocalToWorld;
            for (var i = 0; i < 8; i++)
                corners[i] = Vector3.Transform(new Vector3((i & 1) == 0 ? b.Min.X : b.Max.X, (i & 2) == 0 ? b.Min.Y : b.Max.Y, (i & 4) == 0 ? b.Min.Z : b.Max.Z), world);
            foreach (var c in corners)
            {
                var s = cam.WorldToScreenPoint(c);
                min = Vector2.Min(min, new Vector2(s.X, s.Y));
                max = Vector2.Max(max, new Vector2(s.X, s.Y));
            }
        }
        return Rect.FromMinMax(min, max);
    });

    /// <summary>The names of the drawn controls, at least half opaque, that overlap <paramref name="area"/> (a dimming shade over the whole screen aside).</summary>
    public static List<string> Covering(HeadlessGame game, Rect area) => game.Within(() =>
    {
        var screen = new Vector2(game.Input.Centre.X * 2f, game.Input.Centre.Y * 2f);
        var names = new List<string>();
        foreach (var g in game.Process.Controls.Drawn)
        {
            var r = g.ScreenRect;
            if (g.DrawColor.A < 0.5f || (r.Width >= screen.X - 1f && r.Height >= screen.Y - 1f))
                continue;
            if (r.X < area.X + area.Width && area.X < r.X + r.Width && r.Y < area.Y + area.Height && area.Y < r.Y + r.Height)
                names.Add($"{g.Owner.Name} {r}");
        }
        return names;
    });

    /// <summary>Whether <paramref name="inner"/> lies inside <paramref name="outer"/>, with a margin in pixels.</summary>
    public static bool Inside(Rect inner, Rect outer, float margin = 0f) =>
        inner.X >= outer.X + margin && inner.Y >= outer.Y + margin
        && inner.X + inner.Width <= outer.X + outer.Width - margin && inner.Y + inner.Height <= outer.Y + outer.Height - margin;
}
