namespace Gearyard.Desktop.Tests;

/// <summary>A test that needs a full disk (see <see cref="FullDisk"/>) and, with <paramref name="window"/>, a real X display; skipped with the reason otherwise.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class FullDiskFactAttribute : FactAttribute
{
    public FullDiskFactAttribute(bool window = false) =>
        Skip = FullDisk.SkipReason() ?? (window ? XServer.SkipReason([]) : null);
}
