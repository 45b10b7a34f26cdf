namespace Gearyard.Desktop.Tests;

/// <summary>The window tests draw on a display of their own, never the desktop they were started from.</summary>
public sealed class XServerTests
{
    [WindowFact]
    public void The_window_tests_display_is_their_own_virtual_one()
    {
        var started = Environment.GetEnvironmentVariable("DISPLAY");
        Assert.NotNull(XServer.Display);
        Assert.NotEqual(started, XServer.Display);
        Assert.True(File.Exists($"/tmp/.X11-unix/X{XServer.Display![1..]}"), $"no socket for {XServer.Display}");
    }
}
