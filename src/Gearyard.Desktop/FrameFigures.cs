using System.Globalization;

namespace Gearyard.Desktop;

/// <summary>
/// What <see cref="FrameStats"/> reports for a stretch of frames; times in milliseconds. The frame is
/// the whole of it, presenting included; logic, drawing and presenting are its parts.
/// </summary>
internal readonly record struct FrameFigures(double Fps, double FrameMs, double MaxFrameMs, double LogicMs, double DrawMs, double PresentMs, int DrawCalls, int BodiesAwake)
{
    /// <summary>The figures as the overlay shows them, one a line.</summary>
    public string[] Lines() =>
    [
        string.Create(CultureInfo.InvariantCulture, $"{Fps:0} fps"),
        string.Create(CultureInfo.InvariantCulture, $"frame {FrameMs:0.0} ms (max {MaxFrameMs:0.0})"),
        string.Create(CultureInfo.InvariantCulture, $"logic {LogicMs:0.00} ms"),
        string.Create(CultureInfo.InvariantCulture, $"draw {DrawMs:0.0} ms"),
        string.Create(CultureInfo.InvariantCulture, $"present {PresentMs:0.0} ms"),
        string.Create(CultureInfo.InvariantCulture, $"draw calls {DrawCalls}"),
        string.Create(CultureInfo.InvariantCulture, $"bodies awake {BodiesAwake}"),
    ];

    /// <summary>The figures on one line, for the log.</summary>
    public override string ToString() => "frames: " + string.Join(", ", Lines());
}
