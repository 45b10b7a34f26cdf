using System.Numerics;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>The hub's games in button order, each with its own model; the placeholders and the house adverts show them too.</summary>
public static class HubGames
{
    /// <summary>Every game of the hub, in button order.</summary>
    public static IReadOnlyList<HubGame> All { get; } =
    [
        new("Workshop", SceneNames.LevelMenu, new Color(0.98f, 0.55f, 0.15f), p => Yard.Digger(p, new Vector3(0f, 0f, -1.3f), 0f), 4.1f),
        new("Lane Drive", SceneNames.LaneDrive, new Color(0.2f, 0.6f, 0.95f), p => Yard.Car(p, default, 0f), 1.8f),
        new("Fire Ball", SceneNames.FireBall, new Color(0.93f, 0.27f, 0.25f), p => Yard.FireBall(p, default, 0f), 3f),
        new("Box Clear", SceneNames.Boxes, new Color(0.6f, 0.4f, 0.2f), p => Yard.Loader(p, default, 0f), 1.9f),
        new("Bridge", SceneNames.Bridge, new Color(0.25f, 0.7f, 0.55f), p => Yard.BridgeTruck(p, default, 0f), 2.8f),
        new("Race", SceneNames.Race, new Color(0.62f, 0.33f, 0.86f), p => Yard.RaceCar(p, default, 0f, Palette.MachineRed), 2.5f),
        new("Tractor Snake", SceneNames.Snake, new Color(0.4f, 0.75f, 0.2f), p => Yard.TractorTrain(p, new Vector3(0f, 0f, 0.6f), 0f), 3.4f),
        new("Road Puzzle", SceneNames.RoadPuzzle, new Color(0.95f, 0.75f, 0.1f), p => Yard.RoadTile(p, default, 0f), 2.2f),
    ];

    /// <summary>The hub game with this caption, or null.</summary>
    public static HubGame? ForCaption(string caption)
    {
        foreach (var g in All)
        {
            if (g.Caption == caption)
                return g;
        }
        return null;
    }

    /// <summary>The hub game that opens <paramref name="scene"/>, or null.</summary>
    public static HubGame? ForScene(string scene)
    {
        foreach (var g in All)
        {
            if (g.Scene == scene)
                return g;
        }
        return null;
    }
}
