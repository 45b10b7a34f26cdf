using System.Collections.Immutable;

namespace Gearyard.App;

/// <summary>The names of the game's scenes, as every behaviour loads them.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string BigMenu = "BigMenu";
    public const string LevelMenu = "level_menu";
    public const string LaneDrive = "Game_polosa";
    public const string FireBall = "Game3fireBall";
    public const string Boxes = "Game4_clear_Box";
    public const string Bridge = "Game5_MoveBridg";
    public const string Race = "Game6_track";
    public const string Snake = "Game7_TractorSnake";
    public const string RoadPuzzle = "Game8_petnashki";
    public const string Shop = "Shop";
    public const string Menu = "Menu";
    public const string CharacterSelection = "CharacterSelection";
    public const string Arcade = "PlatformStop";
    public const string GrownUps = "GrownUps";

    /// <summary>The hub's games in button order.</summary>
    public static readonly ImmutableArray<string> HubGames = [LevelMenu, LaneDrive, FireBall, Boxes, Bridge, Race, Snake, RoadPuzzle];

    /// <summary>The machine scene of workshop machine <paramref name="n"/> (1 to 18).</summary>
    public static string Machine(int n) => "level" + n;
}
