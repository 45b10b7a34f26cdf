namespace Gearyard.Desktop.Tests;

/// <summary>The command line: every option, and the mistakes a person makes typing it.</summary>
public sealed class HostOptionsTests
{
    [Fact]
    public void Every_option_is_read()
    {
        var o = HostOptions.Parse(["--scene", "BigMenu", "--screenshot", "a.png", "--exit-after", "2.5", "--stats", "--seed", "-4", "--data", "/tmp/d", "--window", "2560x1080"], out var error);
        Assert.Null(error);
        Assert.NotNull(o);
        Assert.Equal(("BigMenu", "a.png", 2.5, -4, "/tmp/d", false, true), (o.Scene, o.ScreenshotPath, o.ExitAfter, o.Seed, o.DataFolder, o.ShowHelp, o.Stats));
        Assert.Equal((2560, 1080), (o.Width, o.Height));
    }

    [Fact]
    public void Nothing_given_means_the_first_scene_and_no_exit()
    {
        var o = HostOptions.Parse([], out _)!;
        Assert.Equal((null, null, null, null, false), (o.Scene, o.ScreenshotPath, o.ExitAfter, o.Seed, o.Stats));
        Assert.True(HostOptions.Parse(["--help"], out _)!.ShowHelp);
    }

    [Theory]
    [InlineData("unknown option --fast", "--fast")]
    [InlineData("--scene needs a value", "--scene")]
    [InlineData("--seed needs a whole number, not x", "--seed", "x")]
    [InlineData("--exit-after needs a number of seconds, not -1", "--exit-after", "-1")]
    [InlineData("--exit-after needs a number of seconds, not NaN", "--exit-after", "NaN")]
    [InlineData("--window needs WIDTHxHEIGHT, for example 1024x768, not 1024", "--window", "1024")]
    [InlineData("--window needs WIDTHxHEIGHT, for example 1024x768, not 0x600", "--window", "0x600")]
    [InlineData("--window needs WIDTHxHEIGHT, for example 1024x768, not 800x-600", "--window", "800x-600")]
    [InlineData("--screenshot needs --exit-after SECONDS", "--screenshot", "a.png")]
    public void Mistakes_are_named(string expected, params string[] args)
    {
        Assert.Null(HostOptions.Parse(args, out var error));
        Assert.Equal(expected, error);
    }
}
