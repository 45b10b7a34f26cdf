using System.Numerics;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>A game that is still being built: its own hub model turning on a stand, a "coming soon" card, and the way back.</summary>
public static class PlaceholderScene
{
    /// <summary>A builder for the placeholder of one game, named by its hub caption (or any other name).</summary>
    public static Action<GameProcess> For(string caption) => _ => Build(caption);

    private static void Build(string caption)
    {
        World.MainCamera(new Vector3(0f, 4.5f, -10f), new Vector3(0f, 1.6f, 0f));
        World.Ground(Palette.Grass);
        World.Shape(null, "Stand", Mesh.Cylinder, new Vector3(0f, 0.2f, 0f), new Vector3(5.5f, 0.4f, 5.5f), Palette.Panel);
        var model = new SceneObject("Model");
        model.Transform.Position = new Vector3(0f, 0.4f, 0f);
        var game = HubGames.ForCaption(caption);
        if (game is null)
        {
            Yard.Digger(model, new Vector3(0f, 0f, -1.3f), 0f);
        }
        else
        {
            game.Model(model);
            // Every model is shown about as big as the digger.
            model.Transform.LocalScale = new Vector3(4f / game.Size);
        }
        model.AddComponent<Spin>().DegreesPerSecond = 20f;

        var back = new SceneObject("Navigation").AddComponent<MoveMenu>();
        back.Owner.AddComponent<BackKey>().OnBack.Add(back.MenuMove);
        var canvas = Hud.Canvas();
        var card = Hud.Panel(canvas, "Card", Place.At(Anchor.Bottom, 0f, 30f, 640f, 170f), Palette.Panel, 36f);
        Hud.Label(card.Owner, "Title", Place.At(Anchor.Top, 0f, -12f, 600f, 84f), caption, 64f, Palette.Ink);
        Hud.Label(card.Owner, "Soon", Place.At(Anchor.Bottom, 0f, 16f, 600f, 60f), "coming soon", 44f, Contrast.DeepenFor(Palette.MachineOrange, Palette.Panel), bold: true);
        Hud.BackButton(canvas, back.MenuMove);
    }
}
