using System.Diagnostics.CodeAnalysis;

namespace Gearyard.Engine;

/// <summary>A picture of the screen: <see cref="Width"/> × <see cref="Height"/> pixels, four bytes each (red, green, blue, alpha), the top row first.</summary>
public sealed class ScreenPicture
{
    /// <summary>Makes a picture from its pixels; <paramref name="rgba"/> holds exactly four bytes per pixel.</summary>
    public ScreenPicture(int width, int height, byte[] rgba)
    {
        ArgumentNullException.ThrowIfNull(rgba);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (rgba.Length != (long)width * height * 4)
            throw new ArgumentException("a picture holds four bytes per pixel", nameof(rgba));
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>The pixels, row by row from the top, four bytes each.</summary>
    [SuppressMessage("Performance", "CA1819:Properties should not return arrays", Justification = "The painter uploads the pixels as they are and the PNG writer reads them; a copy per read would double a large picture.")]
    public byte[] Rgba { get; }
}
