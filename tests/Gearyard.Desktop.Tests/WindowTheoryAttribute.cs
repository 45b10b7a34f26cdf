namespace Gearyard.Desktop.Tests;

/// <summary>A table of window test cases: needs a real X display (and the named tools), skipped with the reason when there is none.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute(params string[] tools) =>
        Skip = XServer.SkipReason(tools);
}
