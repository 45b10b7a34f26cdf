using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.FireBall;

/// <summary>
/// The fire ball run's two outcome panels, from the shared kit. Failure: Retry the same level, or back
/// to the hub. Success: Next (back into the run where it ended, now at the next level), or back to the
/// hub. Every button clicks before it moves on.
/// </summary>
public static class FireBallPanels
{
    public static LevelPanels Build(SceneObject canvas)
    {
        var restart = canvas.AddComponent<RestartButton>();
        var menu = canvas.AddComponent<BackToMenuButton>();
        var next = canvas.AddComponent<ContinueMenuButton>();
        return LevelPanels.Build(Click(next.ContinueMenuGame), Click(restart.RestartGame), Click(menu.BackToMenuGame), BallInTheFire);
    }

    private static Action Click(Action then) => () =>
    {
        AudioManager.Play("clik");
        then();
    };

    /// <summary>What went wrong: the glowing ball dropping into a fire pit in the course.</summary>
    private static void BallInTheFire(SceneObject frame)
    {
        Hud.Panel(frame, "Course", Place.At(Anchor.Bottom, 0f, 0f, LevelPanels.PictureWidth, 44f), Palette.Asphalt, 18f, blocksPointer: false);
        Hud.Panel(frame, "Pit", Place.At(Anchor.Bottom, 40f, 6f, 200f, 34f), Palette.MachineRed, 16f, blocksPointer: false);
        Hud.Panel(frame, "Flame", Place.At(Anchor.Bottom, 10f, 30f, 46f, 56f), Palette.MachineOrange, 22f, blocksPointer: false);
        Hud.Panel(frame, "Flame2", Place.At(Anchor.Bottom, 80f, 30f, 40f, 48f), Palette.MachineYellow, 20f, blocksPointer: false);
        Hud.Panel(frame, "Ball", Place.At(Anchor.Bottom, -120f, 50f, 70f, 70f), Palette.MachineOrange, 35f, blocksPointer: false);
    }
}
