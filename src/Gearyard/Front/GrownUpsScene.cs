using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Front;

/// <summary>
/// The corner for grown-ups, reached from the settings panel through the grown-up check: each game's
/// picture and what the child has reached, a reset for each game and one for everything (each asked
/// again on a card of its own), the house adverts switch, the break reminder, and what the game is and
/// where it keeps its progress. Everything sits on a page of 1280×720 reference pixels centred in the
/// window, so its parts keep their places to one another at every window size.
/// </summary>
public static partial class GrownUpsScene
{
    /// <summary>The size of one game's cell, and the step from one cell to the next.</summary>
    public const float CellWidth = 400f, CellHeight = 130f, CellStepX = 416f, CellStepY = 138f;

    public static void Build(GameProcess p)
    {
        ArgumentNullException.ThrowIfNull(p);
        World.MainCamera(new Vector3(0f, 6f, -16f), new Vector3(0f, 1.5f, 0f), 45f);
        // As in the hub, the ground lies far below the floating pictures.
        World.Ground(Palette.Grass, 400f, height: -14f);
        var root = new SceneObject("GrownUps");
        var corner = root.AddComponent<GrownUpsCorner>();
        root.AddComponent<BackKey>().OnBack.Add(corner.Back);

        var canvas = Hud.Canvas();
        Hud.BackButton(canvas, corner.Back);
        var page = Hud.Node(canvas, "Page", Place.Centre(1280f, 720f));
        var plate = Hud.Panel(page, "TitlePlate", Place.At(Anchor.Top, 0f, -24f, 520f, 84f), Palette.Ink, 30f, blocksPointer: false);
        Hud.Label(plate.Owner, "Title", Place.Fill(4f), "For grown-ups", 50f, Palette.Gold);

        var buttons = new List<Button>();
        for (var i = 0; i < CornerGames.All.Count; i++)
            buttons.Add(GameCell(page, corner, i));
        Switches(page, corner, buttons);
        About(p, page);
        Confirm(canvas, corner);

        // The arrow keys walk the resets three to a row, then down onto the switches.
        var keys = page.AddComponent<KeyFocus>();
        // A close ring, so that round a game's reset it stays off the level line just above.
        (keys.Buttons, keys.Columns, keys.RingMargin) = (buttons, 3, 5f);
    }

    /// <summary>One game: its turning model on a tile of its colour, its name, what it has reached and its reset.</summary>
    private static Button GameCell(SceneObject page, GrownUpsCorner corner, int i)
    {
        var game = CornerGames.All[i];
        var cell = Hud.Node(page, "Game" + (i + 1), Place.At(Anchor.TopLeft, 24f + i % 3 * CellStepX, -140f - i / 3 * CellStepY, CellWidth, CellHeight));
        var picture = Hud.Node(cell, "Picture", Place.At(Anchor.Left, 0f, 0f, 120f, CellHeight));
        Picture(game, i, picture);
        var info = Hud.Panel(cell, "Info", Place.Stretch(128f, 0f, 0f, 0f), Palette.Panel, 24f);
        Hud.Label(info.Owner, "Name", Place.At(Anchor.TopLeft, 16f, -6f, 250f, 40f), game.Caption, 30f, Palette.Ink, Anchor.Left);
        corner.Progress.Add(Hud.Label(info.Owner, "Progress", Place.At(Anchor.TopLeft, 16f, -40f, 250f, 32f), "", 26f, Palette.Ink, Anchor.Left, bold: false));
        var reset = Hud.Button(info.Owner, "Reset", Place.At(Anchor.BottomRight, -10f, 6f, 104f, 42f), Palette.MachineOrange, "Reset", () => corner.AskReset(i), 26f);
        reset.Owner.GetComponent<Image>()!.CornerRadius = 16f;
        return reset;
    }

    /// <summary>The model standing on its tile, placed over <paramref name="face"/> as the hub places its pictures.</summary>
    private static void Picture(CornerGame game, int i, SceneObject face)
    {
        var tile = World.Shape(null, "Tile" + (i + 1), Mesh.RoundedBox, Vector3.Zero, Vector3.One, game.Color);
        tile.SharedMaterial.Unlit = true;
        tile.CastShadow = false;
        var model = new SceneObject("Model" + (i + 1));
        game.Model(model);
        foreach (var part in model.GetComponentsInChildren<MeshRenderer>())
            part.CastShadow = false;
        var icon = model.AddComponent<HubIcon>();
        // The picture has no caption under it: the model is fitted to the whole tile.
        icon.CaptionHeight = 0f;
        icon.Face = face.GetComponent<RectControl>();
        icon.Tile = tile.Transform;
    }
}
