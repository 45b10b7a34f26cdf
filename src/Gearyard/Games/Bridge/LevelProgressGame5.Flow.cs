using Gearyard.App;

namespace Gearyard.Games.Bridge;

// How the crossing ends: the finish gate, lost cargo, the complete panel kept up.
public sealed partial class LevelProgressGame5
{
    /// <summary>Whether the truck has reached the finish gate.</summary>
    public bool Finished { get; private set; }

    /// <summary>How many cargo pieces have fallen off.</summary>
    public int Lost { get; private set; }

    /// <summary>The truck reached the finish gate: celebrate, and the complete panel follows.</summary>
    public void OnCarPlayerGate()
    {
        Finished = true;
        SetLevelTexts();
        Celebration.AtGateAndPlayer(Process, _victoriEffect, _gate, playerTransform);
        HideViewButtons();
        AudioManager.Play("Level_complete");
        Panels?.ShowWin(LevelAdvance.CompletionTitle(Prefs.GetInt(ProgressKeys.BridgeLevel)));
    }

    /// <summary>A cargo piece fell off: the buzz, and the restart panel follows (again for every piece).</summary>
    public void OnKuzovGruz()
    {
        Lost++;
        AudioManager.Play("Nepopal");
        HideViewButtons();
        if (Panels is null)
            return;
        Panels.ShowLose("A load fell off the truck.");
        // A load lost after the finish leaves the finish's panel in place under the restart panel.
        if (Finished)
        {
            Panels.Opened -= KeepWinShown;
            Panels.Opened += KeepWinShown;
        }
    }

    private void KeepWinShown()
    {
        if (Panels is null)
            return;
        Panels.Opened -= KeepWinShown;
        _levelComplete?.SetActive(true);
        _levelRestart?.Transform.SetAsLastSibling();
    }
}
