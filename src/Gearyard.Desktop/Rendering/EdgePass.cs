using System.Numerics;
using Raylib_cs;

namespace Gearyard.Desktop;

/// <summary>
/// Smooths the jagged edges of the 3D picture: the scene is drawn into an off-screen picture, which is
/// then copied to the window through a small edge-finding filter that blends across edges along their
/// direction. On software OpenGL this costs far less than multisampling, which only comes four-fold in
/// the window library and more than halves the frame rate there. The interface is painted afterwards,
/// straight into the window, so texts stay crisp.
/// </summary>
internal sealed class EdgePass : IDisposable
{
    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec2 texel;
        out vec4 finalColor;
        const vec3 toLuma = vec3(0.299, 0.587, 0.114);
        // Neighbours are read whole, unfiltered: cheaper than filtered reads on software OpenGL, and exact here.
        // Reads past the picture's border take its last pixel, as the filtered reads do.
        float luma(ivec2 p, ivec2 step, ivec2 last)
        {
            return dot(texelFetch(texture0, clamp(p + step, ivec2(0), last), 0).rgb, toLuma);
        }
        void main()
        {
            vec2 uv = fragTexCoord;
            ivec2 last = ivec2(round(1.0 / texel)) - 1;
            ivec2 p = ivec2(uv / texel);
            vec4 centre = texelFetch(texture0, p, 0);
            float lm = dot(centre.rgb, toLuma);
            // Flat areas (most of the picture) keep their pixel, judged from two neighbours only.
            float lx = luma(p, ivec2(1, 0), last);
            float ly = luma(p, ivec2(0, 1), last);
            if (max(abs(lx - lm), abs(ly - lm)) < max(0.05, lm * 0.125))
            {
                finalColor = vec4(centre.rgb, 1.0);
                return;
            }
            float lnw = luma(p, ivec2(-1, -1), last);
            float lne = luma(p, ivec2(1, -1), last);
            float lsw = luma(p, ivec2(-1, 1), last);
            float lse = luma(p, ivec2(1, 1), last);
            float lo = min(lm, min(min(lnw, lne), min(lsw, lse)));
            float hi = max(lm, max(max(lnw, lne), max(lsw, lse)));
            // The edge runs across the steepest change of brightness; blend along it.
            vec2 dir = vec2(-((lnw + lne) - (lsw + lse)), (lnw + lsw) - (lne + lse));
            float reduce = max((lnw + lne + lsw + lse) * 0.03125, 1.0 / 128.0);
            float scale = 1.0 / (min(abs(dir.x), abs(dir.y)) + reduce);
            dir = clamp(dir * scale, vec2(-8.0), vec2(8.0)) * texel;
            vec3 a = 0.5 * (texture(texture0, uv + dir * (1.0 / 3.0 - 0.5)).rgb + texture(texture0, uv + dir * (2.0 / 3.0 - 0.5)).rgb);
            vec3 b = a * 0.5 + 0.25 * (texture(texture0, uv - dir * 0.5).rgb + texture(texture0, uv + dir * 0.5).rgb);
            float lb = dot(b, toLuma);
            finalColor = vec4((lb < lo || lb > hi) ? a : b, 1.0);
        }
        """;

    private readonly Shader shader;
    private readonly int texelLoc;
    private RenderTexture2D target;
    private int width;
    private int height;

    public EdgePass()
    {
        shader = Raylib.LoadShaderFromMemory(null, Fragment);
        texelLoc = Raylib.GetShaderLocation(shader, "texel");
    }

    /// <summary>Whether the pass runs: on unless GEARYARD_EDGES=0 (for measuring what it costs).</summary>
    public static bool Wanted { get; } = Environment.GetEnvironmentVariable("GEARYARD_EDGES") != "0";

    /// <summary>Starts drawing the scene into the off-screen picture, made anew when the window's size changed.</summary>
    public void Begin(int w, int h)
    {
        if (w != width || h != height || target.Id == 0)
        {
            if (target.Id != 0)
                Raylib.UnloadRenderTexture(target);
            target = Raylib.LoadRenderTexture(w, h);
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);
            width = w;
            height = h;
            Raylib.SetShaderValue(shader, texelLoc, new Vector2(1f / w, 1f / h), ShaderUniformDataType.Vec2);
        }
        Raylib.BeginTextureMode(target);
    }

    /// <summary>Copies the scene into the window through the filter.</summary>
    public void End()
    {
        Raylib.EndTextureMode();
        // The picture replaces the window's pixels outright. Blended, its see-through spots (where shadow patches and
        // glass lowered its alpha) let an old frame show through, and the blend reads the window for nothing.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Raylib.BeginShaderMode(shader);
        // Off-screen pictures are stored bottom-up: read them upside down.
        Raylib.DrawTextureRec(target.Texture, new Rectangle(0, 0, width, -height), Vector2.Zero, Color.White);
        Raylib.EndShaderMode();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        if (target.Id != 0)
            Raylib.UnloadRenderTexture(target);
        Raylib.UnloadShader(shader);
    }
}
