/*
 * Compiles the GLSL program that draws the scene's meshes, shadow patches and particles, and holds
 * the uniforms that steer it. The constructor loads the program, looks up the uniform locations
 * and sets the default sun, ambient and fog. After that a caller sets the view position and fog
 * for a picture, then calls SetGroup before each instanced draw. Uniforms live in the program on
 * the card and keep their values until written again, so a setter affects all later draws.
 */
using System.Numerics;
using Raylib_cs;

namespace Gearyard.Desktop;

/// <summary>
/// The one lit shader: a sun and a sky/ground ambient, drawn instanced. Each instance's colour rides in
/// the spare bottom row of its transform, so objects that differ only in colour share one draw call.
/// </summary>
internal sealed class LitShader : IDisposable
{
    /// <summary>
    /// Unpacks what RenderMath.Instance packed: the fourth component of each matrix column is one
    /// colour channel. Those must go back to 0, 0, 0, 1 before the matrix is used, or the colour
    /// would bend the world position's w. The instance transform is applied here, so mvp holds only
    /// view and projection. Scaling x by 2 turns the normal (1, 1, 0) into (1, 2, 0), which is
    /// right in direction but not in length, so the fragment stage normalizes it.
    /// </summary>
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        out vec3 fragNormal;
        out vec2 fragUV;
        out vec4 fragColor;
        out vec3 fragWorld;
        void main()
        {
            mat4 m = instanceTransform;
            vec4 tint = vec4(m[0][3], m[1][3], m[2][3], m[3][3]);
            m[0][3] = 0.0; m[1][3] = 0.0; m[2][3] = 0.0; m[3][3] = 1.0;
            vec4 world = m * vec4(vertexPosition, 1.0);
            mat3 a = mat3(m);
            // The cofactor matrix carries normals correctly under uneven scale, without an inverse.
            mat3 cof = mat3(cross(a[1], a[2]), cross(a[2], a[0]), cross(a[0], a[1]));
            fragNormal = cof * vertexNormal;
            fragUV = vertexTexCoord;
            fragColor = vertexColor * tint;
            fragWorld = world.xyz;
            gl_Position = mvp * world;
        }
        """;

    /// <summary>
    /// With texMode 1 the texture only scales opacity; otherwise its alpha picks between the
    /// instance colour and texColor, and its rgb multiplies the result. The sun term is 1 for a
    /// face square to the light, about 0.23 at a right angle and 0 once the dot product reaches
    /// -0.3. Unlit 1 removes both light and fog, while emission is added on top either way. At
    /// density 0.012, a point 100 units away is about 70% fog.
    /// </summary>
    private const string Fragment = """
        #version 330
        in vec3 fragNormal;
        in vec2 fragUV;
        in vec4 fragColor;
        in vec3 fragWorld;
        uniform sampler2D texture0;
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        uniform vec3 skyAmbient;
        uniform vec3 groundAmbient;
        uniform vec4 texColor;
        uniform float tiling;
        uniform int texMode;
        uniform float unlit;
        uniform float emission;
        uniform vec3 fogColor;
        uniform float fogDensity;
        uniform vec3 viewPos;
        out vec4 finalColor;
        void main()
        {
            vec4 t = texture(texture0, fragUV * tiling);
            vec4 base;
            if (texMode == 1)
                base = vec4(fragColor.rgb, fragColor.a * t.a);
            else
                base = vec4(mix(fragColor.rgb, texColor.rgb, t.a) * t.rgb, fragColor.a);
            vec3 n = normalize(fragNormal);
            // The sun wraps a little past the edge of the lit side, so a face turned from it is not cut
            // off flat; with the bright ambient below, every side of a painted machine keeps its colour.
            float sun = clamp((dot(n, -sunDir) + 0.3) / 1.3, 0.0, 1.0);
            vec3 ambient = mix(groundAmbient, skyAmbient, n.y * 0.5 + 0.5);
            vec3 lit = base.rgb * (ambient + sunColor * sun);
            vec3 rgb = mix(lit, base.rgb, unlit) + base.rgb * emission;
            float fog = (1.0 - exp(-fogDensity * length(fragWorld - viewPos))) * (1.0 - unlit);
            finalColor = vec4(mix(rgb, fogColor, fog), base.a);
        }
        """;

    /// <summary>
    /// Locations are looked up once, because the setters that use them run for each frame or draw
    /// group.
    /// </summary>
    private readonly int texColorLoc;
    private readonly int tilingLoc;
    private readonly int texModeLoc;
    private readonly int unlitLoc;
    private readonly int emissionLoc;
    private readonly int viewPosLoc;
    private readonly int sunDirLoc;
    private readonly int fogColorLoc;
    private readonly int fogDensityLoc;

    public unsafe LitShader()
    {
        Shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        // Raylib's instanced draw takes the per-instance matrix from the attribute stored in this
        // slot. Locs is a pointer, so the write reaches the shared table even though the property
        // returns a copy of the struct.
        Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(Shader, "instanceTransform");
        texColorLoc = Raylib.GetShaderLocation(Shader, "texColor");
        tilingLoc = Raylib.GetShaderLocation(Shader, "tiling");
        texModeLoc = Raylib.GetShaderLocation(Shader, "texMode");
        unlitLoc = Raylib.GetShaderLocation(Shader, "unlit");
        emissionLoc = Raylib.GetShaderLocation(Shader, "emission");
        viewPosLoc = Raylib.GetShaderLocation(Shader, "viewPos");
        sunDirLoc = Raylib.GetShaderLocation(Shader, "sunDir");
        fogColorLoc = Raylib.GetShaderLocation(Shader, "fogColor");
        // The vector's length is 1.25, so this stores (-0.36, -0.8, 0.48). sunDirLoc must already
        // be looked up.
        SetSun(Vector3.Normalize(new Vector3(-0.45f, -1f, 0.6f)));
        // A soft sun over a bright, nearly neutral ambient: the side away from the sun keeps about four
        // fifths of a paint's brightness, the top about what it had. A darker or bluer ambient turned orange and red to brown there.
        SetVec3("sunColor", new Vector3(0.36f, 0.34f, 0.31f));
        // The blend follows the normal's y: 1 gives sky, -1 gives ground, and an upright wall gets
        // the middle, (0.84 + 0.76) / 2 = 0.80 in red.
        SetVec3("skyAmbient", new Vector3(0.84f, 0.86f, 0.90f));
        SetVec3("groundAmbient", new Vector3(0.76f, 0.72f, 0.66f));
        fogDensityLoc = Raylib.GetShaderLocation(Shader, "fogDensity");
        // A starting value: DrawScene replaces it with the camera's fog, while DrawModel leaves
        // the density as it was last set.
        SetFloat(fogDensityLoc, 0.012f);
        SetFog(new Vector3(0.75f, 0.87f, 0.97f));
    }

    /// <summary>
    /// SceneRenderer copies this handle into its material, but this class owns the program and
    /// unloads it.
    /// </summary>
    public Shader Shader { get; }

    /// <summary>Whether the card compiled the shader.</summary>
    public bool IsValid => Raylib.IsShaderValid(Shader);

    /// <summary>
    /// The direction is the way the light travels, from the sun towards the scene. It must have
    /// unit length, since the shader does not normalize it.
    /// </summary>
    public void SetSun(Vector3 direction) => Raylib.SetShaderValue(Shader, sunDirLoc, direction, ShaderUniformDataType.Vec3);

    /// <summary>
    /// DrawScene passes the painted sky's colour, so far objects fade into the background.
    /// </summary>
    public void SetFog(Vector3 color) => Raylib.SetShaderValue(Shader, fogColorLoc, color, ShaderUniformDataType.Vec3);

    /// <summary>Sets how thickly the fog fades what is far, per unit of distance.</summary>
    public void SetFogDensity(float density) => SetFloat(fogDensityLoc, density);

    /// <summary>
    /// Takes the eye in world space, before the view's mirror, because the shader measures fog
    /// distance from unmirrored world positions.
    /// </summary>
    public void SetViewPosition(Vector3 p) => Raylib.SetShaderValue(Shader, viewPosLoc, p, ShaderUniformDataType.Vec3);

    /// <summary>Sets what one draw group shares: second texture colour, tiling, how the texture is read, light.</summary>
    public void SetGroup(Vector4 textureColor, float tiling, bool alphaTexture, bool unlit, float emission)
    {
        // All five values are written on each call, or the previous group's look would carry over
        // into this one.
        Raylib.SetShaderValue(Shader, texColorLoc, textureColor, ShaderUniformDataType.Vec4);
        SetFloat(tilingLoc, tiling);
        Raylib.SetShaderValue(Shader, texModeLoc, alphaTexture ? 1 : 0, ShaderUniformDataType.Int);
        // A float rather than a flag, because the shader uses it as a blend weight.
        SetFloat(unlitLoc, unlit ? 1f : 0f);
        SetFloat(emissionLoc, emission);
    }

    /// <summary>
    /// Looks the name up on each call, which suits values set only in the constructor.
    /// </summary>
    private void SetVec3(string name, Vector3 v) => Raylib.SetShaderValue(Shader, Raylib.GetShaderLocation(Shader, name), v, ShaderUniformDataType.Vec3);

    private void SetFloat(int loc, float v) => Raylib.SetShaderValue(Shader, loc, v, ShaderUniformDataType.Float);

    /// <summary>
    /// Copies of the handle are dead after this, so SceneRenderer clears its material's shader
    /// first.
    /// </summary>
    public void Dispose() => Raylib.UnloadShader(Shader);
}
