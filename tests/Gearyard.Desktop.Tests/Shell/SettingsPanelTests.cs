/*
 * Feeds a SettingsPanel hand-made pointer states, one Update per frame, and checks what reaches
 * HostSettings, the recording audio backend and the panel's events. xUnit builds a new instance
 * for each test case, so every case starts with a freshly opened panel and its own settings.
 * PartCentre aims by the layout for the current width and height, and Frame hands the panel that
 * same size. A test for another window size must therefore set both fields before it aims.
 */
using System.Numerics;
using Gearyard.Engine;
using Raylib_cs;

namespace Gearyard.Desktop.Tests;

/// <summary>The settings panel worked by a pointer and Esc, at two window sizes.</summary>
public sealed class SettingsPanelTests
{
    private readonly PreferenceStore prefs = new(null, new GameLog());
    private readonly RecordingAudioBackend audio = new();
    private readonly HostSettings settings;
    private readonly SettingsPanel panel;
    /// <summary>
    /// Counts EffectsVolumeChosen, which the tests expect from the effects row and not from the
    /// music row.
    /// </summary>
    private int samples;
    private int width = 1280;
    private int height = 720;

    public SettingsPanelTests()
    {
        settings = new HostSettings(prefs, audio, _ => { });
        panel = new SettingsPanel(settings);
        panel.EffectsVolumeChosen += () => samples++;
        panel.Open();
    }

    /// <summary>
    /// Worked out anew on each read, so it follows a change of width or height within a test.
    /// </summary>
    private SettingsLayout Layout => SettingsLayout.For(width, height);

    private void Frame(Vector2 at, bool pressed = false, bool down = false, bool released = false, bool escape = false) =>
        panel.Update(new PanelPointer(at, pressed, down, released), escape, width, height);

    /// <summary>
    /// The lift comes in a frame of its own with down already false, since a button acts on the
    /// release and not on the press.
    /// </summary>
    private void Tap(Vector2 at)
    {
        Frame(at, pressed: true, down: true);
        Frame(at, down: true);
        Frame(at, released: true);
    }

    /// <summary>
    /// An unknown name throws, so a misspelt part in the test data fails instead of tapping
    /// somewhere else.
    /// </summary>
    private Vector2 PartCentre(string part)
    {
        var l = Layout;
        return SettingsLayout.Centre(part switch
        {
            "effects minus" => l.Effects.Minus,
            "effects plus" => l.Effects.Plus,
            "music minus" => l.Music.Minus,
            "music plus" => l.Music.Plus,
            "switch" => l.Switch,
            "close" => l.Close,
            "OK" => l.Done,
            "grown-ups" => l.GrownUps,
            _ => throw new ArgumentException(part),
        });
    }

    [Theory]
    [InlineData(1280, 720, "effects minus", 60, 80, false, true, 1)]
    [InlineData(1280, 720, "effects plus", 80, 80, false, true, 1)]
    [InlineData(1280, 720, "music minus", 70, 70, false, true, 0)]
    [InlineData(1280, 720, "music plus", 70, 90, false, true, 0)]
    [InlineData(1280, 720, "switch", 70, 80, true, true, 0)]
    [InlineData(1280, 720, "close", 70, 80, false, false, 0)]
    [InlineData(1920, 1080, "OK", 70, 80, false, false, 0)]
    [InlineData(1920, 1080, "effects minus", 60, 80, false, true, 1)]
    [InlineData(800, 600, "music plus", 70, 90, false, true, 0)]
    public void A_tap_on_a_part_does_what_it_shows(int w, int h, string part, int effects, int music, bool fullscreen, bool stillOpen, int clicks)
    {
        (width, height) = (w, h);
        // The two volumes differ and sit away from both ends, so a step of 10 shows either way and
        // a mixed-up row is caught: "effects minus" must give 60 and 80, not 70 and 70.
        settings.EffectsVolume = 70;
        settings.MusicVolume = 80;
        Tap(PartCentre(part));
        Assert.Equal((effects, music, fullscreen, stillOpen, clicks), (settings.EffectsVolume, settings.MusicVolume, settings.Fullscreen, panel.IsOpen, samples));
    }

    [Theory]
    [InlineData("effects minus", 0, 0)]
    [InlineData("effects plus", 100, 100)]
    [InlineData("music minus", 0, 0)]
    [InlineData("music plus", 100, 100)]
    public void Minus_and_plus_stop_at_the_ends(string part, int start, int expected)
    {
        settings.EffectsVolume = start;
        settings.MusicVolume = start;
        Tap(PartCentre(part));
        Assert.Equal(expected, part.StartsWith("effects", StringComparison.Ordinal) ? settings.EffectsVolume : settings.MusicVolume);
    }

    [Fact]
    public void Dragging_a_knob_follows_the_finger_and_plays_one_sample_when_it_lifts()
    {
        var track = Layout.Effects.Track;
        var knob = Layout.Effects.KnobAt(settings.EffectsVolume);
        Frame(knob, pressed: true, down: true);
        // A quarter along the track means volume 25. The point lies 30 px below the knob, to show
        // that a drag started on the knob goes on by X alone when the finger strays downwards.
        var quarter = new Vector2(track.X + track.Width * 0.25f, knob.Y + 30f);
        Frame(new Vector2(track.X + track.Width * 0.6f, knob.Y), down: true);
        Frame(quarter, down: true);
        // The gain reaches the audio backend while the finger is still down, but the sample count
        // stays 0 until the lift.
        Assert.Equal((25, HostSettings.Gain(25), 0), (settings.EffectsVolume, audio.EffectsVolume, samples));
        // Past the end of the track the volume stays at the end.
        Frame(new Vector2(track.X - 300f, knob.Y), down: true);
        Frame(new Vector2(track.X - 300f, knob.Y), released: true);
        Assert.Equal((0, 1, 100), (settings.EffectsVolume, samples, settings.MusicVolume));
    }

    [Fact]
    public void A_finger_that_slides_off_a_button_before_lifting_does_nothing()
    {
        // Pressed on one button and lifted over another, neither may act: music stays at 100 and
        // the panel stays open.
        Frame(PartCentre("music minus"), pressed: true, down: true);
        Frame(PartCentre("close"), released: true);
        Frame(PartCentre("effects plus"), pressed: false, released: true);
        Assert.Equal((100, 100, true), (settings.EffectsVolume, settings.MusicVolume, panel.IsOpen));
    }

    [Fact]
    public void Esc_closes_the_panel_and_changes_nothing()
    {
        // Esc arrives in the same frame as the press. The later lift must not finish that press,
        // which would take music from 100 to 90.
        Frame(PartCentre("music minus"), pressed: true, down: true, escape: true);
        Assert.False(panel.IsOpen);
        Frame(PartCentre("music minus"), released: true);
        Assert.Equal((100, 100), (settings.EffectsVolume, settings.MusicVolume));
    }

    [Fact]
    public void A_closed_panel_ignores_the_pointer()
    {
        panel.Close();
        Tap(PartCentre("effects minus"));
        Assert.Equal(100, settings.EffectsVolume);
    }

    [Fact]
    public void The_parts_stay_inside_the_card_and_apart_from_each_other()
    {
        var l = Layout;
        Rectangle[] parts = [l.Close, l.Done, l.Switch, l.Effects.Minus, l.Effects.Plus, l.Effects.Grip, l.Music.Minus, l.Music.Plus, l.Music.Grip, l.GrownUps];
        foreach (var p in parts)
            Assert.True(p.X >= l.Card.X && p.Y >= l.Card.Y && p.X + p.Width <= l.Card.X + l.Card.Width && p.Y + p.Height <= l.Card.Y + l.Card.Height, $"{p} leaves the card");
        for (var i = 0; i < parts.Length; i++)
        {
            // Starting at i + 1 compares each pair once and no part with itself: 45 pairs for the
            // ten parts.
            for (var j = i + 1; j < parts.Length; j++)
                Assert.False(Raylib.CheckCollisionRecs(parts[i], parts[j]), $"{parts[i]} overlaps {parts[j]}");
        }
        // The knob at either end must not cover the minus or plus button beside it.
        foreach (var row in new[] { l.Effects, l.Music })
        {
            // KnobAt gives the knob's centre, so the radius is taken off here and added at the
            // other end to reach its edge.
            Assert.True(row.KnobAt(0).X - row.KnobRadius > row.Minus.X + row.Minus.Width);
            Assert.True(row.KnobAt(100).X + row.KnobRadius < row.Plus.X);
        }
    }

    [Theory]
    [InlineData(true, 1280, 720)]
    [InlineData(true, 800, 600)]
    [InlineData(false, 1280, 720)]
    public void For_grown_ups_shows_only_when_the_game_has_a_corner_and_closes_the_panel_on_its_way(bool offered, int w, int h)
    {
        (width, height) = (w, h);
        var chosen = 0;
        panel.GrownUpsChosen += () => chosen++;
        panel.OffersGrownUps = offered;
        // The tap lands on the same spot whether or not the button is offered. Offered, it gives
        // one event and a closed panel; otherwise no event and a panel still open.
        Tap(PartCentre("grown-ups"));
        Assert.Equal((offered ? 1 : 0, !offered), (chosen, panel.IsOpen));
        Assert.Equal((100, 100, false), (settings.EffectsVolume, settings.MusicVolume, settings.Fullscreen));
    }
}
