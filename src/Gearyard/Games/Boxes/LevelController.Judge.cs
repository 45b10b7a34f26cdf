using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Games.Boxes;

public sealed partial class LevelController
{
    /// <summary>The most a loader may lean and still stand on its wheels.</summary>
    public const float MaxTilt = 12f;

    /// <summary>
    /// Judges the loader at rest (or the moment it touches the road). Four checks in order, each
    /// acting when it holds, so a loader that touched both platform and road ends on the failure
    /// panel after the success check also acted; then a fifth, for a loader at rest on its side or
    /// its back, when nothing else has decided. A loader that has come down on the platform but
    /// still leans on a crate (or lies on its nose) has not landed yet: the level waits for the next tap.
    /// </summary>
    public void ControlBlowNew()
    {
        if (_cauntPlatformaEnter > 0 && _cauntEventDoroga == 0 && OnItsWheels())
        {
            LevelComplete();
            _levelPobeda = true;
        }
        if (_cauntPlatformaEnter > 0 && _cauntEventDoroga > 0)
        {
            LevelRestart();
            _levelPobeda = true;
        }
        if (_cauntEventDoroga > 0)
        {
            LevelRestart();
            _levelPobeda = true;
        }
        if (CameraControl.PlayerMoveX)
        {
            LevelRestart();
            _levelPobeda = true;
        }
        // A loader at rest on its side or its back, wherever it lies, can never drive off: that is
        // a loss to be told, not a wait with nothing left to try.
        if (LoaderPlayer.PlayerPokoi && !_levelPobeda && TippedOver())
        {
            Lose(TippedCaption);
            _levelPobeda = true;
        }
    }

    /// <summary>The failure card's words for a loader lying on its side or its back.</summary>
    public const string TippedCaption = "The loader tipped over.";

    /// <summary>The most a loader may lean and still be thought able to right itself.</summary>
    public const float MaxLean = 75f;

    /// <summary>Success: the chime and confetti now, the panel with this level's title a moment later.</summary>
    public void LevelComplete()
    {
        AudioManager.Play("Level_complete");
        HideHints();
        // Won: nothing is left to do, whatever crates still stand.
        toGo = 0;
        ShowCount();
        if (uiFillImage is not null)
            uiFillImage.FillAmount = 0f;
        Panels?.ShowWin(LevelAdvance.CompletionTitle(Prefs.GetInt(ProgressKeys.BoxesLevel)));
        var loader = Find("LoaderPlayer");
        if (_confetti is not null && SceneObject.Exists(loader))
            Destroy(Instantiate(_confetti, loader!.Transform.Position + new Vector3(0f, 0.8f, 0f), Quaternion.Identity), 4f);
    }

    /// <summary>Failure: the miss sound now, the failure panel (in place of any success panel) a moment later.</summary>
    public void LevelRestart() => Lose("The loader missed the platform.");

    private void Lose(string caption)
    {
        AudioManager.Play("Nepopal");
        HideHints();
        Panels?.ShowLose(caption);
    }

    /// <summary>Whether the loader lies on its side or its back, beyond <see cref="MaxLean"/>.</summary>
    public bool TippedOver()
    {
        var loader = Loader();
        return loader is not null && loader.Transform.Up.Y < MathF.Cos(MaxLean * MathF.PI / 180f);
    }

    /// <summary>Whether the loader stands upright, within <see cref="MaxTilt"/> of level.</summary>
    public bool OnItsWheels()
    {
        var loader = Loader();
        return loader is null || loader.Transform.Up.Y >= MathF.Cos(MaxTilt * MathF.PI / 180f);
    }

    /// <summary>Counts a physics step with the loader on the platform.</summary>
    public void OnLoaderPlatforma() => _cauntPlatformaEnter += 1;

    /// <summary>The loader left the platform: nothing to do.</summary>
    public void OnLoaderPlatformaExit()
    {
    }

    /// <summary>Counts a physics step with the loader on the road.</summary>
    public void OnLoaderDoroga() => _cauntEventDoroga += 1;
}
