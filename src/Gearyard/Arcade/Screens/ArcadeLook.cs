using System.Numerics;
using Gearyard.App;
using Gearyard.Arcade.Kit;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Arcade.Screens;

/// <summary>The arcade screens' building blocks: buttons that click, coin pictures, dimmed cards, pulsing animations.</summary>
public static class ArcadeLook
{
    /// <summary>A big button with a caption; every tap plays the arcade's button click first.</summary>
    public static Button Button(GameProcess process, SceneObject parent, string name, Place place, Color color, string caption, Action onClick, float fontSize = 40f) =>
        Hud.Button(parent, name, place, color, caption, Clicking(process, onClick), fontSize);

    /// <summary>A big button showing one of the painter's pictures; every tap plays the button click first.</summary>
    public static Button Icon(GameProcess process, SceneObject parent, string name, Place place, Color color, string sprite, Action onClick, float cornerRadius = 28f) =>
        Hud.IconButton(parent, name, place, color, sprite, Clicking(process, onClick), cornerRadius);

    /// <summary><paramref name="onClick"/> after the button click.</summary>
    public static Action Clicking(GameProcess process, Action onClick) => () =>
    {
        ArcadeKit.Of(process).Sounds.PlaySound(ArcadeSound.ButtonClick);
        onClick();
    };

    /// <summary>A gold coin: a disc with a lighter face and a star on it.</summary>
    public static Image Coin(SceneObject parent, string name, Place place)
    {
        var rim = Hud.Panel(parent, name, place, Color.FromHex("#E0A800"), place.SizeDelta.Y / 2f, blocksPointer: false);
        var face = Hud.Panel(rim.Owner, "Face", Place.Fill(place.SizeDelta.Y * 0.12f), Palette.Gold, place.SizeDelta.Y * 0.38f, blocksPointer: false);
        Ui.Image(face, "Star", Place.Fill(place.SizeDelta.Y * 0.1f), Color.FromHex("#FFF1A8"), "star").RaycastTarget = false;
        return rim;
    }

    /// <summary>A pill showing a figure beside a picture (the best score's star, the coins' coin); returns the figure.</summary>
    public static Text Counter(SceneObject parent, string name, Place place, bool coin)
    {
        var pill = Hud.Panel(parent, name + "Pill", place, Palette.Panel.WithAlpha(0.92f), place.SizeDelta.Y / 2f, blocksPointer: false);
        var icon = Place.At(Anchor.Left, 10f, 0f, place.SizeDelta.Y - 16f, place.SizeDelta.Y - 16f);
        if (coin)
            Coin(pill.Owner, "Coin", icon);
        else
            Ui.Image(pill, "Star", icon, Palette.MachineOrange, "star").RaycastTarget = false;
        return Figure(Hud.Label(pill.Owner, name, Place.Stretch(place.SizeDelta.Y, 0f, 16f, 0f), "0", place.SizeDelta.Y * 0.55f, Palette.Ink));
    }

    /// <summary>Makes <paramref name="text"/> a figure that shrinks to fit its plate when it grows long.</summary>
    public static Text Figure(Text text)
    {
        ArgumentNullException.ThrowIfNull(text);
        text.Owner.AddComponent<FigureFit>().full = text.FontSize;
        return text;
    }

    /// <summary>A full-window shade that keeps taps off what is under it, with a card that eases in; returns both.</summary>
    public static (SceneObject Shade, SceneObject Card) Card(SceneObject parent, string name, float width, float height)
    {
        var shade = Hud.Panel(parent, name, Place.Fill(), Palette.Shade.WithAlpha(0.5f), 0f);
        shade.Owner.AddComponent<CanvasGroup>();
        var card = Hud.Panel(shade.Owner, "Card", Place.Centre(width, height), Palette.Panel, 40f);
        shade.Owner.AddComponent<PanelEase>().Card = card.GetComponent<RectControl>();
        return (shade.Owner, card.Owner);
    }

    /// <summary>A close button in the card's top-right corner.</summary>
    public static Button Close(GameProcess process, SceneObject card, Action onClick) =>
        Icon(process, card, "Close", Place.At(Anchor.TopRight, -20f, -20f, 90f, 90f), Palette.MachineRed, "close", onClick, 45f);

    /// <summary>An animator on <paramref name="o"/> whose state "Pulse" gently breathes its scale, looping.</summary>
    public static Animator Pulse(SceneObject o, float amount = 0.06f, float seconds = 1.2f)
    {
        var animator = o.AddComponent<Animator>();
        animator.AddState("Pulse", Breath(amount, seconds));
        return animator;
    }

    /// <summary>A looping breath of the scale by <paramref name="amount"/>.</summary>
    public static AnimationClip Breath(float amount, float seconds) =>
        AnimationClip.Procedural(seconds, true, (t, at) =>
        {
            var s = 1f + amount * 0.5f * (1f - MathF.Cos(MathF.Tau * at / seconds));
            t.LocalScale = new Vector3(s, s, 1f);
        });

    /// <summary>Holding still at full size.</summary>
    public static AnimationClip Still() => AnimationClip.Procedural(0.1f, false, static (t, _) => t.LocalScale = Vector3.One);
}
