using Gearyard.Arcade.Kit;
using Gearyard.Engine;

namespace Gearyard.Arcade.Screens;

/// <summary>
/// On a figure's text: the size it is written at while it fits, and the smaller size at which a
/// longer figure still fits across its plate.
/// </summary>
public sealed class FigureFit : Behaviour
{
    // A bold digit is about this many font sizes wide.
    private const float DigitWidth = 0.62f;

    /// <summary>The font size of a short figure.</summary>
    public float full;

    /// <summary>Writes <paramref name="value"/> (held within <see cref="ArcadeFigures.Most"/>) on <paramref name="text"/>, smaller if it needs to be to fit.</summary>
    public static void Show(Text text, int value)
    {
        ArgumentNullException.ThrowIfNull(text);
        text.Value = ArcadeFigures.Text(value);
        if (text.GetComponent<FigureFit>() is not { } fit || text.GetComponent<RectControl>() is not { } rect)
            return;
        var unit = rect.Unit.X;
        var width = unit > 0f ? rect.ScreenRect.Width / unit : 0f;
        text.FontSize = width > 0f ? MathF.Min(fit.full, width / (text.Value.Length * DigitWidth)) : fit.full;
    }
}
