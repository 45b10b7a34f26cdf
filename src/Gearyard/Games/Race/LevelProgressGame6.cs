using System.Globalization;
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Games.Race;

/// <summary>
/// The race's bar at the top: it fills as the player's car nears the "EndLine" on the far side of
/// the track, under the level numbers.
/// </summary>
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
        base.Start();
    }

    private void SetTexts(int level)
    {
        if (uiStartText is not null)
            uiStartText.Value = level.ToString(CultureInfo.InvariantCulture);
        if (uiEndText is not null)
            uiEndText.Value = (level >= 18 ? 1 : level + 1).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Confetti at the gate and at the car; nothing in the race calls it.</summary>
    public void OnCarPlayerGate()
    {
        SetTexts(Prefs.GetInt(ProgressKeys.RaceLevel));
        if (_victoriEffect is null)
            return;
        if (_gate is not null)
            Instantiate(_victoriEffect, _gate.Transform.Position, _victoriEffect.Prototype.Transform.Rotation);
        if (playerTransform is not null)
            Instantiate(_victoriEffect, playerTransform.Position, System.Numerics.Quaternion.Identity);
    }

    /// <summary>The miss sound; nothing in the race calls it.</summary>
    public void OnKuzovGruz() => AudioManager.Instance?.PlaySound("Nepopal", 1f);
}
