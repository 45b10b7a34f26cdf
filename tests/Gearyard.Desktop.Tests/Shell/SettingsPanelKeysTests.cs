using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Desktop.Tests;

/// <summary>The settings panel at the keyboard: arrows and Tab move a visible ring, Enter or Space presses, so "For grown-ups" is reached without a mouse.</summary>
public sealed class SettingsPanelKeysTests
{
    private readonly HostSettings settings;
    private readonly SettingsPanel panel;
    private int grownUps;

    public SettingsPanelKeysTests()
    {
        settings = new HostSettings(new PreferenceStore(null, new GameLog()), new RecordingAudioBackend(), _ => { });
        panel = new SettingsPanel(settings) { OffersGrownUps = true };
        panel.GrownUpsChosen += () => grownUps++;
        panel.Open();
        // The frame the panel opens in, with nothing held.
        Frame(default);
    }

    private void Frame(PanelKeys keys) => panel.Update(new PanelPointer(new Vector2(5f, 5f), false, false, false), false, 1280, 720, keys);

    /// <summary>Presses each key in turn, a key a frame with a frame let go between: "up", "down", "left", "right", "tab", "back" (Shift+Tab), "enter".</summary>
    private void Press(string keys)
    {
        foreach (var k in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Frame(k switch
            {
                "up" => new PanelKeys(Up: true, false, false, false, false, false, false, false),
                "down" => new PanelKeys(false, Down: true, false, false, false, false, false, false),
                "left" => new PanelKeys(false, false, Left: true, false, false, false, false, false),
                "right" => new PanelKeys(false, false, false, Right: true, false, false, false, false),
                "tab" => new PanelKeys(false, false, false, false, Tab: true, false, false, false),
                "back" => new PanelKeys(false, false, false, false, Tab: true, Shift: true, false, false),
                "enter" => new PanelKeys(false, false, false, false, false, false, Press: true, PressHeld: true),
                _ => throw new ArgumentException(k),
            });
            Frame(default);
        }
    }

    [Theory]
    // keys, the part ringed, then what Enter did: effects, music, full screen, still open, "For grown-ups" chosen
    [InlineData("", "Done", 100, 100, false, false, 0)]
    [InlineData("right", "GrownUps", 100, 100, false, false, 1)]
    [InlineData("right right", "GrownUps", 100, 100, false, false, 1)]
    [InlineData("tab", "GrownUps", 100, 100, false, false, 1)]
    [InlineData("tab tab", "Close", 100, 100, false, false, 0)]
    [InlineData("up", "Switch", 100, 100, true, true, 0)]
    [InlineData("back", "Switch", 100, 100, true, true, 0)]
    [InlineData("up up", "MusicMinus", 100, 90, false, true, 0)]
    [InlineData("up up right", "MusicPlus", 100, 100, false, true, 0)]
    [InlineData("up up up left", "EffectsMinus", 90, 100, false, true, 0)]
    [InlineData("right up up", "MusicMinus", 100, 90, false, true, 0)]
    [InlineData("up up up up up", "Close", 100, 100, false, false, 0)]
    [InlineData("down", "Done", 100, 100, false, false, 0)]
    public void Keys_move_the_ring_and_enter_presses_what_it_rings(string keys, string ringed, int effects, int music, bool fullscreen, bool open, int chosen)
    {
        Press(keys);
        Assert.Equal(ringed, panel.Focused);
        Assert.Equal(keys.Length > 0, panel.RingShown);
        Press("enter");
        Assert.Equal((effects, music, fullscreen, open, chosen), (settings.EffectsVolume, settings.MusicVolume, settings.Fullscreen, panel.IsOpen, grownUps));
    }

    [Fact]
    public void Without_a_corner_the_walk_skips_for_grown_ups()
    {
        panel.OffersGrownUps = false;
        Press("right");
        Assert.Equal("Done", panel.Focused);
        Press("tab");
        Assert.Equal("Close", panel.Focused);
        Press("back");
        Assert.Equal("Done", panel.Focused);
    }

    [Fact]
    public void An_enter_still_down_from_opening_the_panel_is_not_a_press_on_it()
    {
        panel.Close();
        panel.Open();
        // The Enter that opened it is still down (and read as pressed) in the panel's first frames.
        var held = new PanelKeys(false, false, false, false, false, false, Press: true, PressHeld: true);
        Frame(held);
        Frame(held);
        Assert.True(panel.IsOpen);
        Frame(default);
        Press("enter");
        Assert.False(panel.IsOpen);
    }
}
