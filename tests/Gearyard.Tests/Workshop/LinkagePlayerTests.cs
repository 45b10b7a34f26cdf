using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Workshop;

namespace Gearyard.Tests.Workshop;

/// <summary>
/// The automated player of the machines' linkages: each machine is assembled, then every one of its
/// controls is held as a person would (the hold buttons and the stick with the pointer, or their
/// keys and the arrows or WASD), each until the machine comes to rest, twice over. Every frame the
/// joints stay within their limits, the cylinders on their lines and the parts clear of each other;
/// in the end every motion has been to both its ends.
/// </summary>
public sealed class LinkagePlayerTests
{
    private static readonly (float H, float V)[] Deflections = [(1f, 0f), (-1f, 0f), (0f, 1f), (0f, -1f)];
    private static readonly Key[][] StickKeys = [[Key.Right, Key.Left, Key.Up, Key.Down], [Key.D, Key.A, Key.W, Key.S]];

    [Theory]
    [MemberData(nameof(AutomatedPlayerTests.Scenes), MemberType = typeof(AutomatedPlayerTests))]
    public void The_pointer_alone_takes_every_joint_to_both_limits_and_back(string scene) => Drive(scene, keyboard: false);

    [Theory]
    [MemberData(nameof(AutomatedPlayerTests.Scenes), MemberType = typeof(AutomatedPlayerTests))]
    public void The_keyboard_alone_takes_every_joint_to_both_limits_and_back(string scene) => Drive(scene, keyboard: true);

    private static void Drive(string scene, bool keyboard)
    {
        var play = WorkshopPlay.Open(scene);
        var game = play.Game;
        play.AssembleAll();
        game.RunSeconds(InstallPartsSizeView.CameraGlide + 0.2);
        var probe = new LinkageProbe(game, game.Find(Machines.ForScene(scene)!.Name)!);
        Assert.True(probe.Joints > 0, "the machine has no joints");
        var holds = game.Within(() => game.Process.Objects.FindObjectsOfType<HoldButton>());
        var stick = game.Find("LinkageStick")?.GetComponent<Joystick>();
        Assert.True(holds.Count > 0 || stick is not null, "the machine shows no controls");
        game.SoundRecorder.ClearPlayed();
        var stickMoved = false;
        for (var pass = 0; pass < 2; pass++)
        {
            foreach (var hold in holds)
            {
                if (keyboard)
                    game.Input.HoldKey(hold.keys[0]);
                else
                    game.Input.HoldPointer(game.Input.ScreenPointOf(hold));
                game.Step();
                Assert.True(keyboard || game.Within(() => hold.IsHeld), $"{hold.Name} does not take the pointer");
                // A button shows only where the machine has its motion: each push moves something.
                Assert.True(Settle(game, probe, hold.Name), $"{hold.Name} moved nothing");
                if (keyboard)
                    game.Input.ReleaseKey(hold.keys[0]);
                else
                    game.Input.ReleasePointer();
                Settle(game, probe, hold.Name + " let go");
            }
            for (var d = 0; stick is not null && d < Deflections.Length; d++)
            {
                var key = StickKeys[pass][d];
                if (keyboard)
                    game.Input.HoldKey(key);
                else
                    game.Input.SetJoystick(stick, Deflections[d].H, Deflections[d].V);
                stickMoved |= Settle(game, probe, $"stick {Deflections[d]}");
                if (keyboard)
                    game.Input.ReleaseKey(key);
                else
                    game.Input.SetJoystick(stick, 0f, 0f);
                Settle(game, probe, "stick let go");
            }
        }
        Assert.True(stick is null || stickMoved, "the stick moves nothing");
        Assert.Empty(probe.Unreached());
        Assert.True(probe.Heard, "no hydraulic hum while the joints moved");
        // Every push against a limit is answered by a soft knock.
        Assert.Contains("thud", game.Sounds);
        Assert.DoesNotContain(game.Log.Lines, l => l.Level == LogLevel.Error);
    }

    /// <summary>Runs frames, checking each, until nothing has moved for a quarter of a second (at most 12 s); returns whether anything moved.</summary>
    private static bool Settle(HeadlessGame game, LinkageProbe probe, string during)
    {
        var last = probe.Signature();
        var moved = false;
        var still = 0;
        for (var frame = 0; frame < 720 && still < 15; frame++)
        {
            game.Step();
            probe.Check(during);
            var now = probe.Signature();
            var same = true;
            for (var i = 0; i < now.Count; i++)
                same &= MathF.Abs(now[i] - last[i]) < 1e-4f;
            still = same ? still + 1 : 0;
            moved |= !same;
            last = now;
        }
        return moved;
    }
}
