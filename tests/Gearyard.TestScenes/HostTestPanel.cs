using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.TestScenes;

/// <summary>The interface of the host's test yard: a title panel, a filling bar, a button that counts taps, and a joystick.</summary>
public static class HostTestPanel
{
    /// <summary>The label of the tap counter button before any tap.</summary>
    public const string TapLabel = "TAP ME";

    public static void Build(GameProcess process)
    {
        var canvas = Ui.Canvas("Canvas");
        var panel = Ui.Panel(canvas, "Panel", Place.At(Anchor.TopLeft, 30, -30, 420, 190), Palette.Panel, cornerRadius: 28);
        Ui.Text(panel, "Title", Place.At(Anchor.Top, 0, -22, 380, 56), "Gearyard yard", 44, Palette.Ink, bold: true);
        Ui.Text(panel, "Subtitle", Place.At(Anchor.Top, 0, -80, 380, 34), "Trucks, tractors & diggers", 26, Palette.Ink);
        Ui.Panel(panel, "BarBack", Place.At(Anchor.Bottom, 0, 26, 360, 34), Palette.Ink.WithAlpha(0.15f), cornerRadius: 17);
        var bar = Ui.FillImage(panel, "Bar", Place.At(Anchor.Bottom, 0, 26, 360, 34), Palette.Progress, amount: 0.65f);
        bar.CornerRadius = 17;
        bar.Owner.AddComponent<FillCycle>();

        Text? label = null;
        var taps = 0;
        var button = Ui.Button(canvas, "TapButton", Place.At(Anchor.BottomRight, -40, 40, 300, 110), TapLabel, () =>
        {
            taps++;
            label!.Value = $"TAPS: {taps}";
            Process(canvas).Log.Info($"tapped {taps}");
            if (Process(canvas).Clips.TryGet("clik", out var clip))
                Process(canvas).Audio.PlayOneShot(clip, 1f, 1f);
        }, Palette.Button, cornerRadius: 36);
        label = button.Owner.GetComponentInChildren<Text>()!;
        label.Color = Palette.InkLight;

        // A way out of the game, as the arcade's pages are: behind the grown-up check.
        Ui.Button(canvas, "Door", Place.At(Anchor.BottomRight, -40, 170, 300, 90), "OUT", () =>
            Process(canvas).Shell.AskGrownUp(() => Process(canvas).Log.Info("grown-up check passed")), Palette.ButtonAlt, cornerRadius: 36);

        Ui.Joystick(canvas, "Joystick", Place.At(Anchor.BottomLeft, 50, 50, 240, 240), 220f);
        var gear = Ui.Button(canvas, "Settings", Place.At(Anchor.TopRight, -30, -30, 90, 90), "", process.OpenSettings, Palette.ButtonAlt, cornerRadius: 45);
        Ui.Image(gear, "Icon", Place.Fill(18), Palette.InkLight, "gear").RaycastTarget = false;
        canvas.Owner.AddComponent<EscapeWatch>();
    }

    private static GameProcess Process(Component c) => c.Process;
}
