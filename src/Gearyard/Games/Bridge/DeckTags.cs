using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.Bridge;

/// <summary>
/// Floats each moving deck's stop-button number over it on the screen, in the deck's colour: the
/// number ties a deck to its button without the colour (two lifts, or two slides, differ in
/// nothing else). Only the decks a little way ahead of the truck carry one, so the far end of the
/// road stays clear.
/// </summary>
public sealed class DeckTags : Behaviour
{
    /// <summary>A deck's tag shows while the deck lies ahead of the truck by at most this much, and has not been passed.</summary>
    public const float ShownAhead = 45f;

    /// <summary>The band along the window's top, in reference pixels, where the level numbers and the bar stand: no tag goes there.</summary>
    public const float TopBand = 96f;

    /// <summary>How far above the deck's top the tag floats.</summary>
    public const float Above = 1.2f;

    /// <summary>The stop buttons' kinds, left to right: a deck's number is its kind's place here, from 1.</summary>
    public Span[] Numbered = [];

    /// <summary>The truck the tags look ahead of.</summary>
    public Transform? Truck;

    private readonly List<(Transform Deck, RectControl Tag)> tags = new();
    private RectControl? rect;

    protected override void Start()
    {
        rect = GetComponent<RectControl>();
        foreach (var lift in Process.Objects.FindObjectsOfType<LiftSection>())
            Add(lift.Transform, lift is MoveDown ? Span.LiftDown : Span.LiftTop);
        foreach (var slide in Process.Objects.FindObjectsOfType<SlideSection>())
            Add(slide.Transform, slide is MoveGorizontLeft ? Span.SlideLeft : Span.SlideRight);
    }

    private void Add(Transform deck, Span kind)
    {
        var n = Array.IndexOf(Numbered, kind);
        if (n < 0)
            return;
        var ring = Hud.Panel(Owner, "DeckTag", Place.At(Anchor.BottomLeft, 0f, 0f, 56f, 56f), Color.White, 28f, blocksPointer: false);
        var disc = Hud.Panel(ring.Owner, "Disc", Place.Fill(5f), BridgeColors.For(kind), 23f, blocksPointer: false);
        Hud.Label(disc.Owner, "Digit", Place.Fill(), (n + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 32f, Palette.InkLight);
        var tag = ring.Owner.GetComponent<RectControl>()!;
        tag.Pivot = new Vector2(0.5f, 0f);
        tags.Add((deck, tag));
        ring.Owner.SetActive(false);
    }

    protected override void LateUpdate()
    {
        var cam = Camera.Main;
        if (cam is null || Truck is null || rect is null)
            return;
        var scale = rect.Unit.Y;
        var truckZ = Truck.Position.Z;
        var below = rect.ScreenRect.Height - TopBand * scale;
        foreach (var (deck, tag) in tags)
        {
            var p = deck.Position;
            var half = deck.LocalScale.Z / 2f;
            var ahead = p.Z - half - truckZ;
            var screen = cam.WorldToScreenPoint(p + new Vector3(0f, deck.LocalScale.Y / 2f + Above, 0f));
            var shown = ahead < ShownAhead && p.Z + half > truckZ - 3f && screen.Z > 0f && screen.Y < below && scale > 0f;
            if (tag.Owner.ActiveSelf != shown)
                tag.Owner.SetActive(shown);
            if (shown)
                tag.AnchoredPosition = new Vector2(screen.X / scale, screen.Y / scale);
        }
    }
}
