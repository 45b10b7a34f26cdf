using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Games.FireBall;

/// <summary>
/// The fire ball run's two outcome panels, from the shared kit. Failure: Retry the same level, or back
/// to the hub, with a picture and caption of what the ball met. Success: Next (back into the run where
/// it ended, now at the next level), or back to the hub. Every button clicks before it moves on.
/// </summary>
public static partial class FireBallPanels
{
    /// <summary>Builds both panels; the lose card's picture frame carries a <see cref="HazardCard"/> with one picture per kind of obstacle.</summary>
    public static LevelPanels Build(SceneObject canvas)
    {
        var restart = canvas.AddComponent<RestartButton>();
        var menu = canvas.AddComponent<BackToMenuButton>();
        var next = canvas.AddComponent<ContinueMenuButton>();
        return LevelPanels.Build(Click(next.ContinueMenuGame), Click(restart.RestartGame), Click(menu.BackToMenuGame), Pictures);
    }

    private static Action Click(Action then) => () =>
    {
        AudioManager.Play("clik");
        then();
    };

    private static void Pictures(SceneObject frame)
    {
        var card = frame.AddComponent<HazardCard>();
        card.pictures = new SceneObject?[4];
        card.pictures[(int)HazardKind.FirePit] = Picture(frame, "FirePitPicture", BallInTheFire);
        card.pictures[(int)HazardKind.Log] = Picture(frame, "LogPicture", LogBump);
        card.pictures[(int)HazardKind.Swing] = Picture(frame, "SwingPicture", BlockBump);
        card.pictures[(int)HazardKind.Bridge] = Picture(frame, "BridgePicture", OffTheBridge);
    }

    private static SceneObject Picture(SceneObject frame, string name, Action<SceneObject> draw)
    {
        var node = Hud.Node(frame, name, Place.Fill());
        draw(node);
        return node;
    }
}
