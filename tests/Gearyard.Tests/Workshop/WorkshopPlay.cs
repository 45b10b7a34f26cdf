using System.Numerics;
using Gearyard.Engine;
using Gearyard.Workshop;

namespace Gearyard.Tests.Workshop;

/// <summary>A machine scene played as a child would: each part icon dragged onto the glowing place of its part.</summary>
internal sealed class WorkshopPlay
{
    private WorkshopPlay(HeadlessGame game) => Game = game;

    public HeadlessGame Game { get; }

    public InstallPartsSizeView View => Game.FindObjectOfType<InstallPartsSizeView>()!;

    public DragNDropConfig Config => Game.Within(() => DragNDropConfig.Instance!);

    public static WorkshopPlay Open(string scene, Action<PreferenceStore>? prefs = null, HeadlessOptions? options = null)
    {
        var play = new WorkshopPlay(GameRun.Open(scene, options, prefs));
        play.Game.RunFrames(2);
        return play;
    }

    /// <summary>Builds the machine <paramref name="game"/> stands in.</summary>
    public static WorkshopPlay On(HeadlessGame game) => new(game);

    /// <summary>The icons still waiting, in row order.</summary>
    public List<DraggableUIObject> Icons()
    {
        var list = new List<DraggableUIObject>();
        foreach (var d in View._draggableUIObject)
        {
            if (SceneObject.Exists(d))
                list.Add(d);
        }
        return list;
    }

    /// <summary>Where the icon's part belongs, as the camera shows it.</summary>
    public Vector2 PlaceOnScreen(DraggableUIObject icon, Vector3 offset = default) => Game.Within(() =>
    {
        var cam = Config.ViewCamera!;
        var s = cam.WorldToScreenPoint(icon._dragNDrop!.Destination.Transform.Position + offset);
        return new Vector2(s.X, s.Y);
    });

    /// <summary>Presses the icon, drags it over 0.4 s to <paramref name="to"/> and lets go there.</summary>
    public void DragTo(DraggableUIObject icon, Vector2 to) => Game.Input.Drag(Game.Input.ScreenPointOf(icon), to, 0.4);

    /// <summary>Drags every icon onto its place, in row order.</summary>
    public void AssembleAll()
    {
        foreach (var icon in Icons())
            DragTo(icon, PlaceOnScreen(icon));
    }

    public int Count(string sound)
    {
        var n = 0;
        foreach (var s in Game.Sounds)
        {
            if (s == sound)
                n++;
        }
        return n;
    }
}
