using Gearyard.Engine;
using Raylib_cs;

namespace Gearyard.Desktop;

public sealed partial class DesktopHost
{
    /// <summary>Paints the rectangles behaviours asked for in OnOverlay (a fade, a flash) over the frame.</summary>
    private void PaintOverlay(GameProcess p, int height)
    {
        foreach (var q in p.View.Overlay.Quads)
        {
            var r = q.ScreenRect;
            // The engine counts from the bottom-left; the window from the top-left.
            var box = new Rectangle(r.X, height - r.Y - r.Height, r.Width, r.Height);
            var c = q.Color;
            var tint = new Raylib_cs.Color(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));
            if (q.Texture == TextureKind.None)
            {
                Raylib.DrawRectangleRec(box, tint);
                continue;
            }
            var tex = renderer!.Textures[q.Texture];
            Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, tex.Height), box, System.Numerics.Vector2.Zero, 0f, tint);
        }
    }

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
