using Gearyard.Engine;

namespace Gearyard.Games.FireBall;

/// <summary>Swings a camera's plain background from one colour to another and back, every 2 × <see cref="duration"/> seconds.</summary>
public sealed class ColorFade : Behaviour
{
    public Color color1 = new(1f, 0f, 0f, 1f);
    public Color color2 = new(0f, 0f, 1f, 1f);

    /// <summary>Seconds from one colour to the other.</summary>
    public float duration = 3f;

    /// <summary>The camera on this object, taken before the first frame.</summary>
    public Camera? cam;

    protected override void Start()
    {
        cam = GetComponent<Camera>();
        if (cam is not null)
            cam.Sky = false;
    }

    protected override void Update()
    {
        if (cam is null)
            return;
        var p = duration <= 0f ? 0f : MathEx.Clamp01(MathEx.PingPong((float)Time.Now, duration) / duration);
        cam.ClearColor = new Color(
            color1.R + (color2.R - color1.R) * p,
            color1.G + (color2.G - color1.G) * p,
            color1.B + (color2.B - color1.B) * p,
            color1.A + (color2.A - color1.A) * p);
    }
}
