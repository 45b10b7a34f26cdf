using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Games.Race;

/// <summary>
/// The race's bar at the top, between the level and the next: it fills as the player's car covers
/// the three laps, so a child sees how much of the race is left.
/// </summary>
/// <remarks>
/// On a closed track the distance to one line says nothing about how much is left (it shrinks and
/// grows every lap), so the bar follows the car's progress round the laps instead; the end line is
/// still found and measured as on the other games' bars.
/// </remarks>
public sealed class LevelProgressGame6 : LevelProgressUI
{
    public Template? _victoriEffect;
    public SceneObject? _gate;
    public Transform? _buildPointRoad;
    public SceneObject? newlevelGame;
    public Template?[] _levelGame = [];

    protected override void Start()
    {
        var level = ProgressKeys.ReadLevel(Prefs, ProgressKeys.RaceLevel, RaceTracks.Count);
        SetTexts(level);
        // The race controller spawns the track in this scene; a scene that gives the layouts here gets it from here.
        if (level < _levelGame.Length && _levelGame[level] is { } layout && _buildPointRoad is not null)
            newlevelGame = Instantiate(layout, _buildPointRoad.Position, System.Numerics.Quaternion.Identity, _buildPointRoad);
        endLineTransform = Find("EndLine")?.Transform;
        _gate = Find("Gate");
        playerTransform ??= Find("CarPlayer")?.Transform;
        driver = playerTransform?.Owner.GetComponent<CircuitDriver>();
        base.Start();
    }

    /// <summary>Laps to drive before the win.</summary>
    public const int Laps = 3;

    private CircuitDriver? driver;

    protected override void Update()
    {
        if (driver?.Circuit is { Length: > 0f } circuit)
            UpdateProgressFill(Math.Clamp(driver.Progress / (Laps * circuit.Length), 0f, 1f));
    }

    private void SetTexts(int level) => LevelBar.SetLabels(uiStartText, uiEndText, level, RaceTracks.Count);

    /// <summary>Confetti at the gate and at the car; nothing in the race calls it.</summary>
    public void OnCarPlayerGate()
    {
        SetTexts(Prefs.GetInt(ProgressKeys.RaceLevel));
        Celebration.AtGateAndPlayer(Process, _victoriEffect, _gate, playerTransform);
    }

    /// <summary>The miss sound; nothing in the race calls it.</summary>
    public void OnKuzovGruz() => AudioManager.Instance?.PlaySound("Nepopal", 1f);
}
