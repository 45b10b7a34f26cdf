using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.Boxes;

public static partial class BoxesScene
{
    /// <summary>The level's title, top middle.</summary>
    public static readonly HudSpot TitlePlace = new(Anchor.Top, 0f, -14f, 360f, 70f);

    /// <summary>The count of crates left, top right, and the bar under it.</summary>
    public static readonly HudSpot CounterPlace = new(Anchor.TopRight, -24f, -24f, 210f, 110f), BarPlace = new(Anchor.TopRight, -24f, -146f, 210f, 30f);

    /// <summary>Where the shared back button stands (the kit's own place for it), top left.</summary>
    public static readonly HudSpot BackPlace = new(Anchor.TopLeft, 24f, -24f, 110f, 110f);

    /// <summary>The first level's two hint cards along the bottom.</summary>
    public static readonly HudSpot TapTextPlace = new(Anchor.BottomLeft, 24f, 24f, 520f, 110f), MoveTextPlace = new(Anchor.BottomRight, -24f, 24f, 660f, 110f);

    /// <summary>The controls the level controller writes to.</summary>
    private sealed record HudParts(SceneObject Canvas, Text Title, Text Count, Image Bar, LevelPanels Panels);

    private static HudParts Interface(GameProcess p)
    {
        var (canvas, navigation, title) = LevelHeader.Build(TitlePlace.Place, 48f);
        // The bar sits under the counter it goes with, so that the middle of the screen above the
        // pile holds only the title.
        var bar = Hud.Bar(canvas, "Boxes", BarPlace.Place, Palette.Shade, Palette.Wood);

        var counter = Hud.Panel(canvas, "Counter", CounterPlace.Place, Palette.Panel, 30f, blocksPointer: false);
        CrateIcon(counter.Owner);
        var count = Hud.Label(counter.Owner, "Count", Place.At(Anchor.Right, -16f, 0f, 100f, 90f), "0", 64f, Palette.Ink);

        return new HudParts(canvas, title, count, bar, Panels(navigation));
    }

    /// <summary>A small crate beside the count, drawn from plain rounded panels: a dark frame, a wooden face and three planks.</summary>
    private static void CrateIcon(SceneObject counter)
    {
        var frame = Hud.Panel(counter, "CrateIcon", Place.At(Anchor.Left, 18f, 0f, 72f, 72f), Palette.Wood.Scaled(0.55f), 10f, blocksPointer: false);
        var face = Hud.Panel(frame.Owner, "Face", Place.Fill(7f), Palette.Wood, 6f, blocksPointer: false);
        for (var i = -1; i <= 1; i++)
            Hud.Panel(face.Owner, "Plank", Place.At(Anchor.Centre, 0f, i * 19f, 58f, 4f), Palette.Wood.Scaled(0.7f), 2f, blocksPointer: false);
    }

    /// <summary>The kit's panels, wired to the next-level and restart controls of the game.</summary>
    private static LevelPanels Panels(MoveMenu navigation)
    {
        var flow = new SceneObject("LevelFlow");
        var advance = flow.AddComponent<NextLevelGame4>();
        var restart = flow.AddComponent<RestartLevelGame4>();
        // Next goes through the trophy card, which comes first at the last level.
        TrophyCard? trophy = null;
        var panels = LevelPanels.Build(() => trophy?.Next(), restart.RestartLev, navigation.MenuMove, LoaderOnTheRoad);
        trophy = Trophy(panels, advance);
        // Box clearing's cards also drop into place as they grow in.
        foreach (var panel in (SceneObject[])[panels.Won!, panels.Lost!])
            panel.Transform.Find("Card")!.Owner.AddComponent<ScrollDownBtn>();
        return panels;
    }

    /// <summary>What went wrong: the loader down on the road beside the yellow platform, under a red cross.</summary>
    private static void LoaderOnTheRoad(SceneObject frame)
    {
        Hud.Panel(frame, "Road", Place.BottomBar(44f), Palette.Asphalt, 20f, blocksPointer: false);
        for (var i = 0; i < 4; i++)
            Hud.Panel(frame, "Line", Place.At(Anchor.Bottom, -210f + i * 140f, 19f, 60f, 6f), Palette.RoadLine, 3f, blocksPointer: false);
        Hud.Panel(frame, "Platform", Place.At(Anchor.BottomRight, -40f, 44f, 170f, 30f), Palette.MachineYellow, 8f, blocksPointer: false);
        var loader = Hud.Node(frame, "Loader", Place.At(Anchor.BottomLeft, 90f, 30f, 200f, 100f));
        Hud.Panel(loader, "Body", Place.At(Anchor.BottomLeft, 20f, 22f, 130f, 40f), Palette.MachineYellow, 10f, blocksPointer: false);
        Hud.Panel(loader, "Cab", Place.At(Anchor.BottomLeft, 60f, 58f, 60f, 42f), Palette.Glass, 8f, blocksPointer: false);
        Hud.Panel(loader, "Bucket", Place.At(Anchor.BottomLeft, 150f, 14f, 44f, 34f), Palette.Steel, 6f, blocksPointer: false);
        foreach (var x in (ReadOnlySpan<float>)[30f, 104f])
            Hud.Panel(loader, "Wheel", Place.At(Anchor.BottomLeft, x, 0f, 44f, 44f), Palette.Tyre, 22f, blocksPointer: false);
        Hud.Panel(frame, "Cross", Place.At(Anchor.Top, 40f, -8f, 80f, 80f), Palette.MachineRed, 0f, blocksPointer: false).Sprite = "close";
    }
}
