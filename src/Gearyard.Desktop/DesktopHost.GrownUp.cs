using Raylib_cs;

namespace Gearyard.Desktop;

public sealed partial class DesktopHost
{
    private static readonly KeyboardKey[] digitKeys =
    [
        KeyboardKey.One, KeyboardKey.Two, KeyboardKey.Three, KeyboardKey.Four, KeyboardKey.Five,
        KeyboardKey.Six, KeyboardKey.Seven, KeyboardKey.Eight, KeyboardKey.Nine,
    ];

    private static readonly KeyboardKey[] padKeys =
    [
        KeyboardKey.Kp1, KeyboardKey.Kp2, KeyboardKey.Kp3, KeyboardKey.Kp4, KeyboardKey.Kp5,
        KeyboardKey.Kp6, KeyboardKey.Kp7, KeyboardKey.Kp8, KeyboardKey.Kp9,
    ];

    private GrownUpPanel? grownUpPanel;

    // The check's questions differ from run to run, or follow --seed.
    private GrownUpPanel GrownUp => grownUpPanel ??= new GrownUpPanel(new Random(options.Seed ?? Environment.TickCount));

    /// <summary>
    /// Puts the grown-up check in front of <paramref name="leave"/>: anything that would take the
    /// player out of the game (a web page, a store page) goes through here;
    /// scenes ask for it through the process's shell requests.
    /// </summary>
    internal void AskGrownUp(Action leave)
    {
        GrownUp.Open(leave);
        process?.Log.Info($"grown-up check opened: {GrownUp.Check.Question}");
    }

    private void UpdateGrownUp(int width, int height)
    {
        if (!GrownUp.IsOpen || ads?.Card is not null)
            return;
        var pointer = PanelPointer.FromMouse(input.Taps);
        var digit = 0;
        for (var i = 0; i < digitKeys.Length; i++)
        {
            if (input.Taps.KeyPressed(digitKeys[i]) || input.Taps.KeyPressed(padKeys[i]))
                digit = i + 1;
        }
        var wrong = GrownUp.Wrong;
        GrownUp.Update(pointer, input.Taps.KeyPressed(KeyboardKey.Escape), digit, width, height);
        if (GrownUp.IsOpen && GrownUp.Wrong > wrong)
            process?.Log.Info($"grown-up check asks again: {GrownUp.Check.Question}");
    }
}
