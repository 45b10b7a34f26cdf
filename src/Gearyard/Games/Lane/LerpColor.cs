using Gearyard.Engine;

namespace Gearyard.Games.Lane;

/// <summary>
/// Cycles an object's colour smoothly through a list: each colour is approached exponentially, and
/// the cycle moves on once the progress passes 0.9.
/// </summary>
public sealed class LerpColor : Behaviour
{
    /// <summary>The object's own mesh renderer, taken before the first frame.</summary>
    public MeshRenderer? cubeMeshRenderer;

    /// <summary>Blending rate, per second.</summary>
    public float lerpTime;

    /// <summary>The colours in cycle order.</summary>
    public Color[] myColors = [];

    /// <summary>Index of the colour being blended toward.</summary>
    public int colorIndex;

    /// <summary>Progress toward that colour, 0 to 1.</summary>
    public float t;

    /// <summary>Number of colours.</summary>
    public int len;

    protected override void Start()
    {
        cubeMeshRenderer = GetComponent<MeshRenderer>();
        len = myColors.Length;
    }

    protected override void Update()
    {
        // With no colours (or no renderer) there is nothing to blend toward.
        if (len == 0 || cubeMeshRenderer is null)
            return;
        var f = Math.Clamp(lerpTime * Time.Delta, 0f, 1f);
        var material = cubeMeshRenderer.Material;
        var current = material.Color;
        var target = myColors[colorIndex];
        material.Color = new Color(
            current.R + (target.R - current.R) * f,
            current.G + (target.G - current.G) * f,
            current.B + (target.B - current.B) * f,
            current.A + (target.A - current.A) * f);
        t += (1f - t) * f;
        if (t > 0.9f)
        {
            colorIndex = colorIndex + 1 >= len ? 0 : colorIndex + 1;
            t = 0f;
        }
    }
}
