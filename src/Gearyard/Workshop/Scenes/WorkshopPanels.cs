using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>
/// The panels a machine scene shows once the machine is whole: the cab controls (engine, horn,
/// lights), the menu (well done, the next machine, the menu scene) and the paint swatches.
/// </summary>
public static class WorkshopPanels
{
    /// <summary>The three panels, built hidden (hidden only once the scene started, they showed for its first frame); the assembly display shows them when the machine is whole.</summary>
    public readonly record struct Set(SceneObject Control, SceneObject Menu, SceneObject Color);

    public static Set Build(SceneObject canvas, MachinePlan plan, MachineBuild machine, SceneObject sun, SceneObject night)
    {
        var control = Hud.Panel(canvas, "PanelControl", Place.At(Anchor.Right, -24f, -40f, 150f, 480f), Palette.Panel, 40f);
        var buttons = control.Owner.AddComponent<ButtonManager>();
        Round(control.Owner, "Motor", 0, Palette.Progress, "engine", buttons.SoundMotor);
        Round(control.Owner, "Signal", 1, Palette.MachineYellow, "horn", buttons.SoundSignal);
        // The light button shows what it will do: the lamp switches the headlights on, the sun brings the day back.
        var on = Round(control.Owner, "FaraOnButton", 2, Palette.MachineBlue, "lamp", buttons.FaraOff);
        var off = Round(control.Owner, "FaraOffButton", 2, Palette.Gold, "sun", buttons.FaraOn);
        buttons._faraOnButton = on.Owner;
        buttons._faraOffButton = off.Owner;
        buttons._fara = machine.Headlights;
        buttons._globalSvet = sun;
        buttons._smoke = machine.Smoke;
        buttons._horn = machine.Root.AddComponent<HornCue>();
        // Over the cab (not as high as the arms reach).
        buttons._horn.at = new Vector3(0f, MathF.Min(machine.Top, 2.6f) + 0.2f, 0f);
        buttons._levelToLoad = NextScene(plan);

        // The menu panel covers the window without catching taps; only its buttons do.
        var menu = Hud.Node(canvas, "PanelMenu", Place.Fill());
        // Where the part icons were: the machine's name under three stars.
        var banner = Hud.Panel(menu, "WellDone", Place.At(Anchor.Bottom, 0f, 24f, 560f, 150f), Palette.Panel, 40f, blocksPointer: false);
        banner.Owner.AddComponent<PassingCard>();
        Hud.Label(banner.Owner, "MachineName", Place.At(Anchor.Bottom, 0f, 10f, 540f, 70f), plan.Name, 54f, Palette.Ink);
        var stars = banner.Owner.GetComponent<RectControl>()!;
        for (var i = 0; i < 3; i++)
            Ui.Image(stars, "Star", Place.At(Anchor.Top, (i - 1) * 80f, i == 1 ? 4f : -6f, 72f, 72f), Palette.Gold, "star").RaycastTarget = false;
        Hud.IconButton(menu, "Next", Place.At(Anchor.TopRight, -24f, -24f, 130f, 110f), Palette.Progress, "play", buttons.MoveGame);
        Hud.IconButton(menu, "Menu", Place.At(Anchor.TopRight, -170f, -24f, 110f, 110f), Palette.ButtonAlt, "menu", buttons.MoveMenu);

        var paint = Hud.Panel(canvas, "PanelColor", Place.At(Anchor.Left, 24f, -70f, 120f, 560f), Palette.Panel, 40f);
        var change = paint.Owner.AddComponent<ChangeTextures>();
        foreach (var r in machine.PaintParts)
            change.partTraktor.Add(r.Owner);
        change.obText.AddRange(WorkshopPaints.All);
        for (var i = 0; i < WorkshopPaints.All.Count; i++)
        {
            var swatch = Hud.Button(paint.Owner, "color" + (i + 1), Place.At(Anchor.Top, 0f, -14f - i * 108f, 92f, 92f), WorkshopPaints.All[i].Color, "", null);
            swatch.Owner.GetComponent<Image>()!.CornerRadius = 46f;
            var pattern = Ui.Image(swatch, "Pattern", Place.Fill(14f), WorkshopPaints.All[i].PatternColor.WithAlpha(0.9f));
            (pattern.Texture, pattern.CornerRadius, pattern.RaycastTarget) = (WorkshopPaints.All[i].Pattern, 32f, false);
            var pick = swatch.Owner.AddComponent<CuantTextures>();
            var t = swatch.Transform;
            swatch.OnClick.Add(() =>
            {
                AudioManager.Play("clik");
                t.PunchScale(new Vector3(0.2f), 0.3f);
                pick.cauntActualTextur();
                change.obCAT();
                // The garage shows the machine in the paint it was left in.
                pick.Owner.Process.Prefs.SetInt(GarageTile.PaintKey(plan), CuantTextures.actualTextur + 1);
            });
        }
        // What the cab panel's start sets, set now: it starts only once the machine is whole and it shows.
        buttons.FaraOn();
        machine.Smoke?.SetActive(false);
        foreach (var panel in (ReadOnlySpan<SceneObject>)[control.Owner, menu, paint.Owner])
            panel.SetActive(false);
        return new Set(control.Owner, menu, paint.Owner);
    }

    /// <summary>The machine after this one in the carousel (the last leads back to the first).</summary>
    public static string NextScene(MachinePlan plan)
    {
        var all = Machines.All;
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i] == plan)
                return all[(i + 1) % all.Count].Scene;
        }
        return all[0].Scene;
    }

    private static Button Round(SceneObject panel, string name, int slot, Color color, string sprite, Action onClick) =>
        Hud.IconButton(panel, name, Place.At(Anchor.Top, 0f, -20f - slot * 150f, 120f, 120f), color, sprite, onClick, 60f);
}
