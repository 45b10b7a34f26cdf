namespace Gearyard.Desktop;

/// <summary>
/// The small settings panel any scene can open with its gear: effects volume and music volume (a
/// slider to drag or tap, with big minus and plus buttons of ten steps each) and a fullscreen
/// switch; when the game has a corner for grown-ups, a quiet "For grown-ups" beside "OK" leads there
/// (the host puts the grown-up check first). It closes with its close button, its "OK" or Esc.
/// Buttons act when the finger lifts over the part it went down on, as the game's own buttons do.
/// The keyboard walks it too: the arrows and Tab move a gold ring from part to part, Enter or Space
/// presses the ringed one (before any move, "OK").
/// </summary>
internal sealed partial class SettingsPanel(HostSettings settings)
{
    /// <summary>How much one press of minus or plus changes a volume.</summary>
    public const int Step = 10;

    private Part held;

    private enum Part
    {
        None,
        EffectsMinus,
        EffectsPlus,
        EffectsSlider,
        MusicMinus,
        MusicPlus,
        MusicSlider,
        Switch,
        Close,
        Done,
        GrownUps,
    }

    /// <summary>Whether the panel is on screen.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Raised when the effects volume settles on a new value, so the host can play a sample click at it.</summary>
    public event Action? EffectsVolumeChosen;

    /// <summary>Whether "For grown-ups" is shown (the game has a corner for grown-ups).</summary>
    public bool OffersGrownUps { get; set; }

    /// <summary>Raised when "For grown-ups" is pressed; the panel has closed by then.</summary>
    public event Action? GrownUpsChosen;

    public void Open()
    {
        IsOpen = true;
        held = Part.None;
        ResetFocus();
    }

    public void Close()
    {
        IsOpen = false;
        held = Part.None;
    }

    /// <summary>One frame of the open panel: Esc closes it, the pointer works its parts, the keys walk them.</summary>
    public void Update(PanelPointer pointer, bool escape, int width, int height, PanelKeys keys = default)
    {
        if (!IsOpen)
            return;
        if (escape)
        {
            Close();
            return;
        }
        Keys(keys);
        if (!IsOpen)
            return;
        var l = SettingsLayout.For(width, height);
        if (pointer.Pressed)
            held = PartAt(l, pointer);
        if (held == Part.EffectsSlider && pointer.Down)
            settings.EffectsVolume = l.Effects.ValueAt(pointer.Position.X);
        else if (held == Part.MusicSlider && pointer.Down)
            settings.MusicVolume = l.Music.ValueAt(pointer.Position.X);
        if (!pointer.Released)
            return;
        var part = held;
        held = Part.None;
        if (part is Part.EffectsSlider)
            EffectsVolumeChosen?.Invoke();
        else if (part != Part.None && part == PartAt(l, pointer))
            Act(part);
    }

    private void Act(Part part)
    {
        switch (part)
        {
            case Part.EffectsMinus or Part.EffectsPlus:
                settings.EffectsVolume += part == Part.EffectsPlus ? Step : -Step;
                EffectsVolumeChosen?.Invoke();
                break;
            case Part.MusicMinus or Part.MusicPlus:
                settings.MusicVolume += part == Part.MusicPlus ? Step : -Step;
                break;
            case Part.Switch:
                settings.Fullscreen = !settings.Fullscreen;
                break;
            case Part.Close or Part.Done:
                Close();
                break;
            case Part.GrownUps:
                Close();
                GrownUpsChosen?.Invoke();
                break;
        }
    }

    private Part PartAt(in SettingsLayout l, PanelPointer pointer)
    {
        var p = pointer.Position;
        if (OffersGrownUps && SettingsLayout.Contains(l.GrownUps, p))
            return Part.GrownUps;
        if (SettingsLayout.Contains(l.Close, p))
            return Part.Close;
        if (SettingsLayout.Contains(l.Done, p))
            return Part.Done;
        if (SettingsLayout.Contains(l.Switch, p))
            return Part.Switch;
        if (SettingsLayout.Contains(l.Effects.Minus, p))
            return Part.EffectsMinus;
        if (SettingsLayout.Contains(l.Effects.Plus, p))
            return Part.EffectsPlus;
        if (SettingsLayout.Contains(l.Effects.Grip, p))
            return Part.EffectsSlider;
        if (SettingsLayout.Contains(l.Music.Minus, p))
            return Part.MusicMinus;
        if (SettingsLayout.Contains(l.Music.Plus, p))
            return Part.MusicPlus;
        return SettingsLayout.Contains(l.Music.Grip, p) ? Part.MusicSlider : Part.None;
    }
}
