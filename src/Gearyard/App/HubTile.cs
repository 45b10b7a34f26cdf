using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>
/// One game's button in the hub: the game's model standing over a bright tile of its colour, and its
/// caption in white on a deeper band of the same colour that keeps it readable.
/// </summary>
public static class HubTile
{
    /// <summary>Adds the button for <paramref name="game"/> at <paramref name="place"/>, named "Game" + <paramref name="number"/>.</summary>
    public static Button Add(SceneObject canvas, int number, Place place, HubGame game, Action onClick)
    {
        ArgumentNullException.ThrowIfNull(game);
        // The button itself is see-through: its tile is drawn in the scene, under the model.
        var button = Hud.Button(canvas, "Game" + number, place, game.Color.WithAlpha(0f), "", onClick);
        var face = Hud.Node(button.Owner, "Face", Place.Fill());
        var band = Contrast.DeepenFor(game.Color, Color.White);
        var bar = Hud.Panel(face, "CaptionBar", Place.BottomBar(64f), band, 24f, blocksPointer: false);
        Hud.Label(bar.Owner, "Caption", Place.Fill(4f), game.Caption, 32f, Color.White);

        var tile = World.Shape(null, "Tile" + number, Mesh.RoundedBox, Vector3.Zero, Vector3.One, game.Color);
        tile.SharedMaterial.Unlit = true;
        tile.CastShadow = false;

        var icon = new SceneObject("Icon" + number);
        game.Model(icon);
        // The hub's ground lies far below: patches under the floating models would only cost time.
        foreach (var part in icon.GetComponentsInChildren<MeshRenderer>())
            part.CastShadow = false;
        var hubIcon = icon.AddComponent<HubIcon>();
        hubIcon.Press = button;
        hubIcon.Face = face.GetComponent<RectControl>();
        hubIcon.Tile = tile.Transform;
        return button;
    }
}
