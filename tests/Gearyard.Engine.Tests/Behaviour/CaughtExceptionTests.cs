/*
 * Runs a behaviour that throws on every update and checks that the process counts all the
 * exceptions but keeps only a limited number.
 */
namespace Gearyard.Engine.Tests.Behaviour;

public sealed class CaughtExceptionTests
{
    private sealed class FailsEveryFrame : Engine.Behaviour
    {
        private int frames;

        /// <summary>
        /// Numbers the messages from 1, so the last kept one tells which frame it came from.
        /// </summary>
        protected internal override void Update() => throw new InvalidOperationException("frame " + ++frames);
    }

    [Fact]
    public void A_behaviour_failing_every_frame_is_counted_whole_but_only_the_latest_are_kept()
    {
        var catalogue = new SceneCatalogue();
        catalogue.Add("failing", _ => new SceneObject("bad").AddComponent<FailsEveryFrame>());
        // Without this the first exception would end the run.
        var game = new HeadlessGame(catalogue, new HeadlessOptions { RethrowExceptions = false });
        game.LoadScene(0);

        game.RunFrames(3 * GameProcess.KeptExceptions);

        Assert.Equal(3 * GameProcess.KeptExceptions, game.Process.ExceptionCount);
        Assert.Equal(GameProcess.KeptExceptions, game.Process.Exceptions.Count);
        Assert.Equal("frame " + (3 * GameProcess.KeptExceptions), game.Process.Exceptions[^1].Message);
    }
}
