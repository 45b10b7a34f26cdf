using System.Numerics;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>A game that is still being built: its name, a machine to look at, and the way back.</summary>
public static class PlaceholderScene
{
    /// <summary>A builder for the placeholder of one game.</summary>
    public static Action<GameProcess> For(string caption) => _ => Build(caption);

    private static void Build(string caption)
    {
        World.MainCamera(new Vector3(0f, 4f, -10f), new Vector3(0f, 1.2f, 0f));
        World.Ground(Palette.Grass);
        Yard.Digger(null, new Vector3(0f, 0f, 0f), 200f).Owner.AddComponent<Spin>();
        var back = new SceneObject("Navigation").AddComponent<MoveMenu>();
        back.Owner.AddComponent<BackKey>().OnBack.Add(back.MenuMove);
        var canvas = Hud.Canvas();
        Hud.Label(canvas, "Title", Place.At(Anchor.Top, 0f, -40f, 900f, 100f), caption, 72f, Palette.Gold);
        Hud.Label(canvas, "Soon", Place.At(Anchor.Bottom, 0f, 60f, 900f, 60f), "coming soon", 40f, Color.White);
        Hud.BackButton(canvas, back.MenuMove);
    }
}
