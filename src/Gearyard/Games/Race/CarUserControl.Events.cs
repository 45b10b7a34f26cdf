using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Games.Race;

public sealed partial class CarUserControl
{
    /// <summary>Spacing of the confetti behind the gate, in metres.</summary>
    private const float ConfettiStep = 5f;

    private bool lost;

    /// <summary>A checkpoint: the player is first only when strictly ahead of the computer cars' shared count.</summary>
    public void OnСarWaypoin()
    {
        _cauntPlayerWaypoints++;
        Log.Info(WaypointLine(_cauntPlayerWaypoints));
        var ahead = CarBotContact.cauntBotWaypoints < _cauntPlayerWaypoints;
        number1Player?.SetActive(ahead);
        number2Bot?.SetActive(ahead);
        number2Player?.SetActive(!ahead);
        number1Bot?.SetActive(!ahead);
    }

    /// <summary>The gate: the first three passages count the laps, the fourth wins.</summary>
    public void OnСarGate()
    {
        if (_cauntLapFinish < _cauntLapStart)
        {
            _cauntLapFinish++;
            ShowLaps();
            return;
        }
        if (moveCamera is not null)
        {
            if (moveCamera.GetComponent<CameraControlGame62>() is { } follow)
                follow.Enabled = false;
            var g = _gate?.Transform.Position ?? Vector3.Zero;
            moveCamera.Transform.Position = new Vector3(0f, g.Y + 8f, g.Z + 35f);
            moveCamera.Transform.Rotation = Rotations.Euler(30f, -180f, 0f);
        }
        Invoke(OnCarVictory, 1f);
    }

    /// <summary>A border wall: the race is lost at once, whatever its state.</summary>
    public void OnСarBortik()
    {
        lost = true;
        levelOver = true;
        SetTopSpeed(0f);
        SetBotSpeed(0f);
        AudioManager.Instance?.PlaySound("Nepopal", 1f);
        ShowLost();
    }

    public void OnCarVictory()
    {
        levelOver = true;
        SetTopSpeed(0f);
        SetBotSpeed(0f);
        SetLevelTexts();
        if (_victoriEffect is not null && _gate is not null)
        {
            var g = _gate.Transform.Position;
            Instantiate(_victoriEffect, g, _victoriEffect.Prototype.Transform.Rotation);
            for (var i = 1; i <= 7; i++)
                Instantiate(_victoriEffect, new Vector3(g.X, g.Y + 3f, g.Z + ConfettiStep * i), Quaternion.Identity);
        }
        AudioManager.Instance?.PlaySound("Level_complete", 1f);
        var first = CarBotContact.cauntBotWaypoints < _cauntPlayerWaypoints;
        LevelPanels.ShowWinOr(Panels, _levelComplete, LevelAdvance.CompletionTitle(Level), 0f);
        _kubok1?.SetActive(first);
        _kubok2?.SetActive(!first);
    }

    /// <summary>Stops every car and shows the restart panel; nothing in the race calls it.</summary>
    public void OnCarDefeat()
    {
        SetTopSpeed(0f);
        SetBotSpeed(0f);
        AudioManager.Instance?.PlaySound("Nepopal", 1f);
        ShowLost();
    }

    private void ShowLost()
    {
        LevelPanels.ShowLoseOr(Panels, _levelRestart, "The car hit the wall.");
    }
}
