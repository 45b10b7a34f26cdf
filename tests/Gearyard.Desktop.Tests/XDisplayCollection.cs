namespace Gearyard.Desktop.Tests;

/// <summary>
/// The window tests share one X display without a window manager: two windows at once would cover
/// each other's pictures and catch each other's clicks, so the classes that open windows run one after another.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class XDisplayCollection
{
    public const string Name = "X display";
}
