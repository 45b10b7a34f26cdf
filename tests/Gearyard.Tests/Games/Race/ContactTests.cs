/*
 * Builds bare stages of box colliders and lets physics steps carry the cars into checkpoints, a
 * gate and a barrier, so the contact components react as they would in the race. The computer
 * cars' checkpoint count is static, so the first test seeds it only after the cars have started.
 * Timed removals are checked by looking just before and just after the moment they are due.
 */
using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.Race;

namespace Gearyard.Tests.Games.Race;

/// <summary>Checkpoints counted by the computer cars together, breakable barriers and their puffs.</summary>
public sealed class ContactTests
{
    private static SceneObject Box(string name, Vector3 at, Vector3 size, bool trigger, string tag = "Untagged")
    {
        var o = new SceneObject(name) { Tag = tag };
        o.Transform.Position = at;
        var box = o.AddComponent<BoxCollider>();
        (box.Size, box.IsTrigger) = (size, trigger);
        return o;
    }

    [Fact]
    public void Two_computer_cars_add_to_one_checkpoint_count_and_the_gate_is_not_a_checkpoint()
    {
        var bots = new RigidBody[2];
        var game = HeadlessGame.OnStage(() =>
        {
            // Twenty units wide, so both cars, at x = 0 and x = 4, pass through it; the gate
            // behind it has the same size.
            Box("Checkpoint", new Vector3(0f, 0f, 5f), new Vector3(20f, 3f, 1f), true).AddComponent<ChekpointSingle>();
            Box("Gate", new Vector3(0f, 0f, 10f), new Vector3(20f, 3f, 1f), true).AddComponent<GateRoadGame6>();
            for (var i = 0; i < 2; i++)
            {
                var bot = Box("CarBot" + i, new Vector3(i * 4f, 0f, 0f), new Vector3(1.5f, 0.6f, 3f), true, "CarBot");
                bots[i] = bot.AddComponent<RigidBody>();
                (bots[i].IsKinematic, bots[i].UseGravity) = (true, false);
                bot.AddComponent<CarBotContact>();
            }
        });
        game.Step();
        game.Within(() => CarBotContact.cauntBotWaypoints = 5);
        // A new computer car's start puts the shared count back to 0; these two have started.
        for (var z = 0; z <= 12; z++)
        {
            game.Within(() =>
            {
                foreach (var b in bots)
                    b.MovePosition(new Vector3(b.Position.X, 0f, z));
            });
            // One physics step per position: without it, later moves would replace earlier ones
            // and a car could jump the one-unit-deep trigger.
            MoverTests.OneStep(game);
        }
        // 5 + 2 cars × 1 checkpoint = 7; a counted gate would make it more.
        Assert.Equal(7, game.Within(() => CarBotContact.cauntBotWaypoints));

        var fresh = HeadlessGame.OnStage(() => new SceneObject("bot").AddComponent<CarBotContact>());
        fresh.Step();
        Assert.Equal(0, fresh.Within(() => CarBotContact.cauntBotWaypoints));
    }

    [Theory]
    [InlineData("Player", true)]
    [InlineData("CarBot", true)]
    [InlineData("Untagged", false)]
    public void Breakable_barrier_vanishes_at_once_and_its_puff_a_second_later(string carTag, bool breaks)
    {
        // A bare object without DeletePuf, so its removal cannot come from a component of its own.
        var puff = new Template("Puff", () => new SceneObject("Puff"));
        var game = HeadlessGame.OnStage(() =>
        {
            Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(50f, 1f, 50f), false);
            var barrier = Box("Cone", new Vector3(0f, 0.5f, 0f), Vector3.One, false);
            barrier.AddComponent<DeleteObject>()._victoriEffect = puff;
            var car = Box("Car", new Vector3(0f, 3f, 0f), Vector3.One, false, carTag);
            car.AddComponent<RigidBody>();
        });
        // The Now > 2 arm lets the Untagged row finish normally, with the cone still standing.
        Assert.True(game.RunUntil(() => game.Find("Cone") is null || game.Time.Now > 2, 3));
        Assert.Equal(breaks, game.Find("Cone") is null);
        Assert.Equal(breaks, game.Find("Puff") is not null);
        if (!breaks)
            return;
        game.RunSeconds(0.8);
        Assert.NotNull(game.Find("Puff"));
        // 0.8 + 0.4 = 1.2 seconds, just past the puff's one second.
        game.RunSeconds(0.4);
        Assert.Null(game.Find("Puff"));
    }

    [Fact]
    public void Puff_removes_itself_after_two_seconds()
    {
        var game = HeadlessGame.OnStage(() => new SceneObject("Puff").AddComponent<DeletePuf>());
        game.RunSeconds(1.9);
        Assert.NotNull(game.Find("Puff"));
        game.RunSeconds(0.2);
        Assert.Null(game.Find("Puff"));
    }
}
