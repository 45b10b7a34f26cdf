using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Front;

namespace Gearyard.Tests.App;

public sealed class CodeWarmUpTests
{
    /// <summary>
    /// The warm-up plays every game in a hidden process on another thread while a child plays: nothing it
    /// does may reach the child's game. Both runs play the same scripted frames; with the warm-up beside
    /// one of them, every drawn object must still end in the same place and the log must say the same.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.LaneDrive)]
    [InlineData(SceneNames.Boxes)]
    public void A_game_played_beside_the_warm_up_ends_as_one_played_alone(string scene)
    {
        var alone = Play(scene);
        var warm = new Thread(CodeWarmUp.Run);
        warm.Start();
        var beside = Play(scene);
        warm.Join();
        Assert.NotEmpty(alone.Names);
        Assert.Equal(alone.Log, beside.Log);
        Assert.Equal(alone.Names, beside.Names);
        for (var i = 0; i < alone.Places.Count; i++)
            Assert.True(alone.Places[i] == beside.Places[i], $"{alone.Names[i]} at {alone.Places[i]} alone, {beside.Places[i]} beside the warm-up");
    }

    private static (List<string> Log, List<string> Names, List<Vector3> Places) Play(string scene)
    {
        var game = GameRun.Open(scene, new HeadlessOptions { RethrowExceptions = true });
        var centre = game.Input.Centre;
        for (var f = 0; f < 600; f++)
        {
            if (f % 40 == 0)
                game.Input.HoldPointer(centre + new Vector2((f % 120) - 60, 20));
            if (f % 40 == 30)
                game.Input.ReleasePointer();
            game.Step();
        }
        var names = new List<string>();
        var places = new List<Vector3>();
        game.Within(() =>
        {
            foreach (var r in game.Process.Objects.FindObjectsOfType<MeshRenderer>())
            {
                names.Add(r.Owner.Name);
                places.Add(r.Transform.Position);
            }
        });
        return ([.. game.Log.Lines.Select(l => l.Text)], names, places);
    }
}
