/*
 * Checks how the game's command line is turned into options and how mistakes are reported, in two
 * stages. Parse looks at the arguments alone: it returns the options, or null with a one-line
 * message. Check then runs on the parsed options against a list of scene names and the disk, and
 * returns a message or null. So a misspelt scene or an unusable path gets through Parse and is
 * caught only by Check. The path cases work in a temporary folder that is deleted at the end.
 */
namespace Gearyard.Desktop.Tests;

/// <summary>The command line: every option, and the mistakes a person makes typing it.</summary>
public sealed class HostOptionsTests
{
    [Fact]
    public void Every_option_is_read()
    {
        // The value after --seed is taken as it stands, so -4 is a number and not an unknown
        // option. The tour is split at commas, the space before Game6_track is trimmed and the
        // empty piece after the last comma is dropped, leaving two names.
        var o = HostOptions.Parse(["--scene", "BigMenu", "--screenshot", "a.png", "--exit-after", "2.5", "--stats", "--seed", "-4", "--data", "/tmp/d", "--window", "2560x1080", "--switch-tour", "Game4_clear_Box, Game6_track,"], out var error);
        Assert.Null(error);
        Assert.NotNull(o);
        Assert.Equal(("BigMenu", "a.png", 2.5, -4, "/tmp/d", false, true), (o.Scene, o.ScreenshotPath, o.ExitAfter, o.Seed, o.DataFolder, o.ShowHelp, o.Stats));
        Assert.Equal((2560, 1080), (o.Width, o.Height));
        Assert.Equal(["Game4_clear_Box", "Game6_track"], o.SwitchTour);
    }

    [Fact]
    public void Nothing_given_means_the_first_scene_and_no_exit()
    {
        var o = HostOptions.Parse([], out _)!;
        Assert.Equal((null, null, null, null, false), (o.Scene, o.ScreenshotPath, o.ExitAfter, o.Seed, o.Stats));
        Assert.Empty(o.SwitchTour);
        Assert.True(HostOptions.Parse(["--help"], out _)!.ShowHelp);
    }

    /// <summary>
    /// The first string of each row is the whole expected message; the rest become the arguments.
    /// 1e400 is too large for a double and reads as infinity, yet the message must quote the text
    /// as typed. 2147483647 still fits an int, so that row reaches the size limit and not the
    /// format message.
    /// </summary>
    [Theory]
    [InlineData("unknown option --fast", "--fast")]
    [InlineData("--scene needs a value", "--scene")]
    [InlineData("--switch-tour needs a value", "--switch-tour")]
    [InlineData("--seed needs a whole number, not x", "--seed", "x")]
    [InlineData("--exit-after needs a number of seconds, not -1", "--exit-after", "-1")]
    [InlineData("--exit-after needs a number of seconds, not NaN", "--exit-after", "NaN")]
    [InlineData("--exit-after needs a number of seconds, not 0", "--exit-after", "0")]
    [InlineData("--exit-after needs a number of seconds, not Infinity", "--exit-after", "Infinity")]
    [InlineData("--exit-after needs a number of seconds, not 1e400", "--exit-after", "1e400")]
    [InlineData("--window 100000x100000 is larger than any screen: at most 16384x16384", "--window", "100000x100000")]
    [InlineData("--window 2147483647x600 is larger than any screen: at most 16384x16384", "--window", "2147483647x600")]
    [InlineData("--window needs WIDTHxHEIGHT, for example 1024x768, not 1024", "--window", "1024")]
    [InlineData("--window needs WIDTHxHEIGHT, for example 1024x768, not 0x600", "--window", "0x600")]
    [InlineData("--window needs WIDTHxHEIGHT, for example 1024x768, not 800x-600", "--window", "800x-600")]
    [InlineData("--screenshot needs --exit-after SECONDS", "--screenshot", "a.png")]
    public void Mistakes_are_named(string expected, params string[] args)
    {
        Assert.Null(HostOptions.Parse(args, out var error));
        Assert.Equal(expected, error);
    }

    private static readonly string[] Scenes = ["Splash", "BigMenu", "Game4_clear_Box", "Game2_Drive_Car", "HostTest"];

    [Fact]
    public void A_scene_name_with_a_slip_names_the_nearest_scenes()
    {
        // The typed name differs from Game4_clear_Box in the case of two letters and a missing
        // "o", while Zzzzzzzzz is near nothing and gets no suggestion.
        var o = HostOptions.Parse(["--scene", "game4_clear_bx"], out _)!;
        Assert.Equal("--scene: there is no scene game4_clear_bx: did you mean Game4_clear_Box? (--help lists them all)", o.Check(Scenes));
        Assert.Equal("--scene: there is no scene Zzzzzzzzz (--help lists them all)", HostOptions.Parse(["--scene", "Zzzzzzzzz"], out _)!.Check(Scenes));
        Assert.Null(HostOptions.Parse(["--scene", "BigMenu"], out _)!.Check(Scenes));
        // The newlines and two spaces around the name pin the layout: each scene on an indented
        // line of its own.
        Assert.Contains("\n  Game4_clear_Box\n", HostOptions.HelpWithScenes(Scenes), StringComparison.Ordinal);
    }

    [Fact]
    public void Paths_that_cannot_be_used_are_named_before_the_window_opens()
    {
        var root = Directory.CreateTempSubdirectory("gearyard-options-").FullName;
        try
        {
            // An ordinary file where a folder is wanted: nothing can be created beneath it, which
            // makes the "under" and "new" paths below fail.
            var file = Path.Combine(root, "a-file");
            File.WriteAllText(file, "x");
            (string[] Args, string? Error)[] cases =
            [
                (["--data", ""], "--data needs a folder, not an empty name"),
                (["--data", " "], "--data needs a folder, not an empty name"),
                (["--data", file], $"--data {file} is a file, not a folder"),
                (["--data", Path.Combine(file, "under")], $"--data {Path.Combine(file, "under")} cannot be used as a folder: "),
                (["--data", Path.Combine(root, "new", "data")], null),
                (["--screenshot", "", "--exit-after", "1"], "--screenshot needs a file name, not an empty name"),
                (["--screenshot", Path.Combine(root, "a.txt"), "--exit-after", "1"], $"--screenshot {Path.Combine(root, "a.txt")}: the name must end in .png"),
                (["--screenshot", Path.Combine(root, "folder.png"), "--exit-after", "1"], $"--screenshot {Path.Combine(root, "folder.png")} is a folder, not a file"),
                (["--screenshot", Path.Combine(file, "new", "a.png"), "--exit-after", "1"], $"--screenshot {Path.Combine(file, "new", "a.png")} cannot be written: "),
                (["--screenshot", Path.Combine(root, "new", "shot.png"), "--exit-after", "1"], null),
            ];
            // Must exist before the loop runs Check; its .png ending gets it past the name rule to
            // the folder rule.
            Directory.CreateDirectory(Path.Combine(root, "folder.png"));
            foreach (var (args, expected) in cases)
            {
                // Parse has to succeed for every case, which is why the screenshot cases carry
                // --exit-after. An empty string counts as a given value there and is refused only
                // by Check.
                var error = HostOptions.Parse(args, out _)!.Check(Scenes);
                if (expected is null)
                    Assert.True(error is null, $"{string.Join(' ', args)}: {error}");
                else
                    Assert.True(error is not null && error.StartsWith(expected, StringComparison.Ordinal), $"{string.Join(' ', args)}: {error}");
            }
            // A checked screenshot path leaves no file of its own behind.
            Assert.False(File.Exists(Path.Combine(root, "new", "shot.png")));
        }
        finally
        {
            Directory.Delete(root, true);
        }
    }
}
