using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;
using Gearyard.Vehicle;

namespace Gearyard.Games.Bridge;

/// <summary>
/// A dial beside the torque figure: a half disc whose gold sweep grows from the left over the top as
/// the gas goes up, full at full gas and empty on the holding brake. A child who cannot read the
/// figure sees how much gas the truck has.
/// </summary>
public sealed class Speedometer : Behaviour
{
    /// <summary>The throttle factor at which the dial is full (the last gas step reaches it).</summary>
    public const float FullThrottle = 0.1f;

    public CarScriptMove? Car;

    /// <summary>The gold sweep; its fill is half the disc at full gas.</summary>
    public Image? Needle;

    private float shown = -1f;

    /// <summary>The share of the dial swept, 0 to 1.</summary>
    public float Share => Needle is null ? 0f : Needle.FillAmount * 2f;

    /// <summary>Builds the dial in <paramref name="parent"/>'s rectangle at <paramref name="place"/>.</summary>
    public static Speedometer Build(SceneObject parent, Place place, CarScriptMove car)
    {
        var node = Hud.Node(parent, "Speedometer", place);
        var rect = node.GetComponent<RectControl>()!;
        var dial = Ui.FillImage(rect, "Dial", Place.Fill(), Palette.InkLight.WithAlpha(0.3f), ImageFill.Radial, 0.5f);
        dial.RaycastTarget = false;
        var needle = Ui.FillImage(rect, "Sweep", Place.Fill(), Palette.Gold, ImageFill.Radial, 0f);
        needle.RaycastTarget = false;
        var hub = Ui.Image(rect, "Hub", Place.Centre(22f, 22f), Palette.InkLight);
        (hub.CornerRadius, hub.RaycastTarget) = (11f, false);
        var gauge = node.AddComponent<Speedometer>();
        (gauge.Car, gauge.Needle) = (car, needle);
        return gauge;
    }

    protected override void Update()
    {
        if (Car is null || Needle is null)
            return;
        var share = Math.Clamp(Car._speed / FullThrottle, 0f, 1f);
        if (share == shown)
            return;
        shown = share;
        Needle.FillAmount = share * 0.5f;
    }
}
