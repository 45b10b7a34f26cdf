/*
 * Drives the arcade through an ArcadeStage and checks its settings switches, its sounds, the exit
 * question and the pages that lead out of the game. Each test builds its own stage, acts by
 * pressing named controls or keys or by calling the kit inside Game.Within, then reads the outcome
 * from the preferences, the sound recorder, the objects on screen or the shell. No state passes
 * between tests; only the switch test goes on to a second stage, made by Restart, to see what was
 * kept.
 */
using Gearyard.App;
using Gearyard.Arcade.Kit;
using Gearyard.Engine;

namespace Gearyard.Tests.Arcade;

public sealed class SettingsAndExitTests
{
    /// <summary>
    /// The stored number means "off": pressing SoundOnBtn puts SoundOffBtn in its place and writes
    /// 1 under the key, and pressing SoundOffBtn writes 0. The button on screen therefore names the
    /// present state, not what a press will do.
    /// </summary>
    [Theory]
    [InlineData("SoundOnBtn", "SoundOffBtn", ArcadeSounds.MutedKey)]
    [InlineData("MusicOnBtn", "MusicOffBtn", ArcadeSounds.MusicOffKey)]
    public void A_switch_flips_its_look_and_is_kept_across_a_restart(string on, string off, string key)
    {
        using var stage = new ArcadeStage();
        stage.Press("Settings");
        stage.Press(on);
        Assert.NotNull(stage.Game.Find(off));
        // Finding the new look is not enough, since both buttons showing at once would pass the
        // check above.
        Assert.Null(stage.Game.Find(on));
        Assert.Equal(1, stage.Game.Prefs.GetInt(key));

        // After the restart the look is read before any switch is pressed, so it can only come
        // from the kept value.
        var again = stage.Restart();
        again.Press("Settings");
        Assert.NotNull(again.Game.Find(off));
        again.Press(off);
        Assert.NotNull(again.Game.Find(on));
        Assert.Equal(0, again.Game.Prefs.GetInt(key));
    }

    [Fact]
    public void The_music_loops_on_the_music_bus_and_the_switches_stop_and_bring_it_back()
    {
        using var stage = new ArcadeStage();
        var sounds = stage.Kit.Sounds;
        var recorder = stage.Game.SoundRecorder;
        stage.Game.Within(() => sounds.PlayMusic());
        // Single fails on two matches as well as on none, so music started twice over itself is
        // caught here.
        var loop = Assert.Single(recorder.Loops, l => l.Clip.Name == ArcadeClips.Music);
        Assert.Equal(AudioBus.Music, loop.Bus);
        Assert.True(sounds.MusicPlaying);

        stage.Game.Within(sounds.ToggleMusic);
        Assert.False(sounds.MusicPlaying);
        Assert.DoesNotContain(recorder.Loops, l => l.Clip.Name == ArcadeClips.Music);
        // The music has to be running again before the mute below, or that check would pass with
        // nothing to silence.
        stage.Game.Within(sounds.ToggleMusic);
        Assert.True(sounds.MusicPlaying);

        // Mute silences the music and every slot; the stopped music stays stopped at game over.
        stage.Game.Within(sounds.ToggleMute);
        Assert.False(sounds.MusicPlaying);
        // Forgets what was played so far, so that the empty list below speaks for the Coin sound
        // alone.
        recorder.ClearPlayed();
        stage.Game.Within(() => sounds.PlaySound(ArcadeSound.Coin));
        Assert.Empty(recorder.Played);
        stage.Game.Within(sounds.ToggleMute);
        Assert.True(sounds.MusicPlaying);
        // Unmuting brought the music back without a call to PlayMusic. StopMusic must end it even
        // though neither switch is off.
        stage.Game.Within(sounds.StopMusic);
        Assert.False(sounds.MusicPlaying);
    }

    [Fact]
    public void Every_slot_has_its_own_synthesised_clip()
    {
        using var stage = new ArcadeStage();
        // A set keeps one entry per name, so two slots sharing a clip would leave it short. A new
        // slot with a clip of its own means raising the expected 6.
        var names = new HashSet<string>();
        foreach (var slot in Enum.GetValues<ArcadeSound>())
        {
            Assert.True(stage.Game.Process.Clips.TryGet(ArcadeClips.For(slot), out var clip));
            Assert.InRange(clip.Length, 0.05f, 2f);
            names.Add(clip.Name);
        }
        Assert.Equal(6, names.Count);
        Assert.True(stage.Game.Process.Clips.TryGet(ArcadeClips.Music, out var music));
        Assert.True(music.Length > 8f);
    }

    // Over the game-over screen the question hides the whole row of buttons: none may stick out at
    // its sides, half covered. Each answer carries a picture a child can read without words.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(1920, 1080)]
    public void The_exit_question_hides_the_game_over_buttons_and_answers_with_pictures(int width, int height)
    {
        using var stage = new ArcadeStage(size: (width, height));
        stage.StartAndFall();
        stage.Game.RunSeconds(1);
        // Proves the game-over row is up. The loop below skips missing buttons, so without this it
        // could pass having compared nothing.
        Assert.NotNull(stage.Game.Find("Restart"));
        stage.Game.Input.PressKey(Key.Escape);
        stage.Game.RunSeconds(1);
        var card = stage.Game.Find("ExitDialog")!.Transform.Find("Card")!.Owner.GetComponent<Image>()!.ScreenRect;
        var peeking = new List<string>();
        foreach (var name in new[] { "ToHub", "Restart", "Share", "DailyRewardBtn" })
        {
            // A button that is absent or has no Image cannot stick out, so it is passed over
            // rather than failed.
            if (stage.Game.Find(name)?.GetComponent<Image>() is not { } button)
                continue;
            var r = button.ScreenRect;
            // Strict comparisons, so edges that only touch do not overlap. Take a card from x 400
            // to 880 at the same height: a button from 380 to 480 overlaps without lying inside
            // and is listed, while one from 300 to 400 is clear of the card and allowed.
            var overlaps = r.X < card.X + card.Width && card.X < r.X + r.Width && r.Y < card.Y + card.Height && card.Y < r.Y + r.Height;
            if (overlaps && !ScreenBoxes.Inside(r, card))
                peeking.Add($"{name} {r}");
        }
        Assert.Empty(peeking);
        Assert.Equal("home", stage.Game.Find("Yes")!.Transform.Find("Picture")!.Owner.GetComponent<Image>()!.Sprite);
        Assert.Equal("play", stage.Game.Find("No")!.Transform.Find("Picture")!.Owner.GetComponent<Image>()!.Sprite);
    }

    [Fact]
    public void Esc_asks_with_the_four_texts_No_and_Esc_close_it_and_Yes_goes_back_to_the_hub()
    {
        using var stage = new ArcadeStage();
        stage.Press("TapToStart");
        stage.Game.Input.PressKey(Key.Escape);
        var dialog = stage.Game.Find("ExitDialog");
        Assert.NotNull(dialog);
        string Text(string name) => stage.Game.Find(name)!.GetComponentInChildren<Text>()!.Value;
        Assert.Equal(["Exit Game", "Are you sure you want to exit?", "Yes", "No"], [Text("Heading"), Text("Question"), Text("Yes"), Text("No")]);
        // The question freezes play with a time scale of 0, so each way of closing it has to bring
        // back 1 or the game would stand still afterwards.
        Assert.Equal(0f, stage.Game.Time.Scale);

        stage.Press("No");
        Assert.Null(stage.Game.Find("ExitDialog"));
        Assert.Equal(1f, stage.Game.Time.Scale);
        // The first Esc asks and the second takes the question back. That Esc opens it at all was
        // shown at the start of the test, so finding nothing here means it was closed.
        stage.Game.Input.PressKey(Key.Escape);
        stage.Game.Input.PressKey(Key.Escape);
        Assert.Null(stage.Game.Find("ExitDialog"));

        stage.Game.Input.PressKey(Key.Escape);
        stage.Press("Yes");
        // The scene change gets one frame to come through before it is read.
        stage.Game.RunFrames(1);
        Assert.Equal(SceneNames.BigMenu, stage.Game.ActiveScene);
        Assert.Equal(1f, stage.Game.Time.Scale);
    }

    [Fact]
    public void Leaving_the_arcade_another_way_while_the_question_is_up_lets_time_run_again()
    {
        using var stage = new ArcadeStage();
        stage.Game.Input.PressKey(Key.Escape);
        Assert.Equal(0f, stage.Game.Time.Scale);
        // Loading a scene directly goes past both answers, so time must be restored by the leaving
        // itself and not only by Yes or No.
        stage.Game.LoadScene(SceneNames.BigMenu);
        Assert.Equal(1f, stage.Game.Time.Scale);
    }

    [Fact]
    public void Esc_closes_an_open_screen_before_it_asks()
    {
        using var stage = new ArcadeStage();
        stage.Press("Settings");
        // One Esc closes one layer: it is used up by the settings screen and must not open the
        // question as well.
        stage.Game.Input.PressKey(Key.Escape);
        Assert.False(stage.Ui.settingsCanvas!.ActiveSelf);
        Assert.True(stage.Ui.mainCanvas!.ActiveSelf);
        Assert.Null(stage.Game.Find("ExitDialog"));
    }

    [Fact]
    public void No_way_out_is_offered_while_no_address_is_set()
    {
        using var stage = new ArcadeStage();
        // The settings are opened first, so that a missing button cannot be put down to a closed
        // screen.
        stage.Press("Settings");
        foreach (var name in (string[])["RateApp", "Twitter", "Facebook", "ForGrownUps"])
            Assert.Null(stage.Game.Find(name));
        Assert.Equal(0, stage.Game.Process.Shell.GrownUpRequests);
    }

    [Theory]
    [InlineData("RateApp")]
    [InlineData("Twitter")]
    [InlineData("Facebook")]
    public void A_page_with_its_address_set_opens_it_only_after_the_check(string page)
    {
        using var stage = new ArcadeStage();
        var shell = stage.Game.Process.Shell;
        var utilities = stage.Kit.Utilities;
        var address = new Uri("https://example.org/" + page);
        stage.Game.Within(() =>
        {
            // Only the page under test is given an address, so a method that read another page's
            // address would not open this one.
            switch (page)
            {
                case "RateApp":
                    utilities.RatingPage = address;
                    utilities.RateApp();
                    break;
                case "Twitter":
                    utilities.TwitterPage = address;
                    utilities.OpenTwitterPage();
                    break;
                default:
                    utilities.FacebookPage = address;
                    utilities.OpenFacebookPage();
                    break;
            }
        });
        // The order is the point: asking is counted at once, nothing opens until the check is
        // passed, and passing uses the request up, so a second pass has nothing to open and
        // returns false.
        Assert.Equal(1, shell.GrownUpRequests);
        Assert.Empty(shell.OpenedAddresses);
        Assert.True(shell.PassGrownUp());
        Assert.Equal([address], shell.OpenedAddresses);
        Assert.False(shell.PassGrownUp());
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://gearyard.example/x")]
    public void The_opener_refuses_anything_but_a_web_address(string address)
    {
        using var stage = new ArcadeStage();
        var shell = stage.Game.Process.Shell;
        var reached = new List<Uri>();
        // The opener is replaced by a list, which shows what would have been handed on.
        // OpenedAddresses is the shell's own record, and a refused address must appear in neither.
        shell.Opener = reached.Add;
        Assert.False(shell.OpenAddress(new Uri(address)));
        Assert.Empty(reached);
        Assert.Empty(shell.OpenedAddresses);
    }
}
