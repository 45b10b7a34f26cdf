/*
 * Exercises the sound service through AudioManager.Instance and reads the outcome from the
 * recorded sounds and the log. Calls go through Within so that they act on the running game's
 * instance. A frame is run after Start before the service is used. One test adds a rival service
 * to a later scene to show that the first keeps its place across loads.
 */
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Tests.App;

public sealed class SoundServiceTests
{
    [Fact]
    public void Known_names_play_and_mix_while_unknown_names_log_the_error_line()
    {
        var game = GameRun.Start();
        game.RunFrames(1);
        game.Within(() =>
        {
            AudioManager.Instance!.PlaySound("clik", 1f);
            AudioManager.Instance!.PlaySound("clik", 1f);
            // Names are matched by case: this one finds no clip, so it adds an error line instead
            // of a sound.
            AudioManager.Instance!.PlaySound("Clik", 1f);
            AudioManager.Instance!.PlaySound("Nepopal", 1f);
        });
        Assert.Equal(["clik", "clik", "Nepopal"], game.Sounds);
        Assert.Equal(2, game.SoundRecorder.CountPlayed("clik"));
        Assert.Contains(new LogLine(LogLevel.Error, "there is no sound with the given name:Clik"), game.Log.Lines);
    }

    [Fact]
    public void A_muted_service_is_silent_and_logs_nothing()
    {
        var game = GameRun.Start();
        game.RunFrames(1);
        // Starting the game may log lines of its own, so the count is compared, not expected to be
        // zero.
        var lines = game.Log.Lines.Count;
        game.Within(() =>
        {
            AudioManager.Instance!.isMute = true;
            AudioManager.Instance!.PlaySound("clik", 1f);
            // An unknown name normally logs an error; when muted it must not, so muting has to be
            // decided before the name is reported.
            AudioManager.Instance!.PlaySound("nothing", 1f);
        });
        Assert.Empty(game.Sounds);
        Assert.Equal(lines, game.Log.Lines.Count);
    }

    [Fact]
    public void A_second_service_in_a_later_scene_does_not_take_over()
    {
        var game = GameRun.Open(SceneNames.Shop);
        var first = game.Within(() => AudioManager.Instance);
        AudioManager? second = null;
        game.Within(() =>
        {
            var o = new SceneObject("Another");
            o.AddComponent<AudioSource>();
            second = o.AddComponent<AudioManager>();
        });
        game.RunFrames(1);
        Assert.Same(first, game.Within(() => AudioManager.Instance));
        Assert.NotSame(first, second);
        // Only the first service is marked to outlive a load, so the scene change below destroys
        // this one and leaves the first.
        Assert.False(second!.Owner.SurviveLoads);
        game.LoadScene(SceneNames.BigMenu);
        Assert.False(SceneObject.Exists(second.Owner));
        Assert.True(SceneObject.Exists(first!.Owner));
    }

    [Fact]
    public void Every_effect_name_has_a_clip()
    {
        var game = GameRun.Start();
        game.RunFrames(1);
        game.Within(() =>
        {
            foreach (var name in AudioManager.SoundNames)
                AudioManager.Instance!.PlaySound(name, 1f);
        });
        // The whole sequence is compared, so a name without a clip would leave a gap and fail
        // here.
        Assert.Equal(AudioManager.SoundNames, game.Sounds);
    }
}
