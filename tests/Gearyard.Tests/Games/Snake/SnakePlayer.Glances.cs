namespace Gearyard.Tests.Games.Snake;

internal sealed partial class SnakePlayer
{
    /// <summary>
    /// Drives as someone who only glances at the screen now and then (a child looking away, a
    /// tester who sees only screenshots): every <paramref name="every"/> seconds it looks as the
    /// child does and pushes the stick that way, and holds it there, unchanged, until the next look.
    /// </summary>
    public RunEnd DriveGlancing(double every, double maxSeconds = 150)
    {
        var start = Game.Time.Now;
        var nextLook = start;
        var (h, v) = (0f, 0f);
        while (Game.Time.Now - start < maxSeconds && !Game.Within(() => Snake._dedPayer))
        {
            if (Game.Time.Now >= nextLook)
            {
                (h, v) = StickFor(Game.Within(ChildLook));
                nextLook += every;
            }
            Game.Input.SetJoystick(Stick, h * 0.9f, v * 0.9f);
        }
        DriveSeconds = Game.Time.Now - start;
        LiftFinger();
        Game.RunUntil(() => End != RunEnd.Undecided, 3);
        return End;
    }
}
