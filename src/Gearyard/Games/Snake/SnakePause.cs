using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Games.Snake;

/// <summary>
/// The pause button and its panel: the field stands still under the panel, whose big button carries
/// on with the level; and the way to the free-play field once the level is won. Leaving the scene
/// any way lets time run again.
/// </summary>
public sealed class SnakePause : Behaviour
{
    /// <summary>The pause panel (hidden until paused).</summary>
    public SceneObject? Panel;

    /// <summary>The tractor: once its run has ended, the win or lose panel is on its way and there is nothing to pause.</summary>
    public SnakeControl? Snake;

    /// <summary>Bound to the pause button.</summary>
    public void Pause()
    {
        if (Panel is null || Panel.ActiveSelf || LevelControllerGame_7._levelPobedaSnake || (Snake?._dedPayer ?? false))
            return;
        AudioManager.Play("clik");
        Time.Scale = 0f;
        Panel.SetActive(true);
    }

    /// <summary>Bound to the panel's play button.</summary>
    public void Resume()
    {
        AudioManager.Play("clik");
        Time.Scale = 1f;
        Panel?.SetActive(false);
    }

    /// <summary>
    /// Bound to the win panel's free-play star: the next level is stored first, as the next-level
    /// button would, so that coming back from the field goes on from there.
    /// </summary>
    public void FreePlay()
    {
        AudioManager.Play("clik");
        Time.Scale = 1f;
        if (LevelControllerGame_7._levelPobedaSnake)
            ProgressKeys.Advance(Prefs, ProgressKeys.SnakeLevel, SnakeLevels.All.Count);
        Scenes.LoadScene(SnakeFreePlay.SceneName);
    }

    protected override void Start() => Panel?.SetActive(false);

    protected override void OnDestroy() => Time.Scale = 1f;
}
