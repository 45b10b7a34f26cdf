namespace Gearyard.Desktop.Tests;

/// <summary>A test that needs a real X display (and the named tools); skipped with the reason when there is none.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute(params string[] tools) =>
        Skip = XServer.SkipReason(tools);
}
