using System.Numerics;

namespace Gearyard.Tests.Games.Snake;

/// <summary>Steady play makes no garbage: the tractor drives, eats and tows trailers without allocating between bites.</summary>
public sealed class TractorAllocationTests
{
    [Fact]
    public void Driving_the_tractor_allocates_nothing_in_frames_without_a_bite()
    {
        var player = SnakePlayer.Open(15);
        player.WaitForGo();
        var game = player.Game;
        var (centre, radius) = game.Within(player.Stick.ScreenGeometry);
        game.Input.HoldPointer(centre);
        // Long enough for the physics world's buffers to reach their working size.
        Drive(player, centre, radius, 1200);

        var (allocated, bites) = Drive(player, centre, radius, 300);

        Assert.False(player.Snake._dedPayer, "the run ended while measured");
        // Each bite destroys a crop, which is what once made the next frames allocate.
        Assert.True(bites >= 3, $"only {bites} crops eaten while measured");
        Assert.Equal(0, allocated);
    }

    /// <summary>Steers as a person would for <paramref name="frames"/> frames; the bytes allocated by the frames in which no crop was eaten, and the crops eaten.</summary>
    private static (long Allocated, int Bites) Drive(SnakePlayer player, Vector2 centre, float radius, int frames)
    {
        var game = player.Game;
        long allocated = 0;
        var bites = 0;
        for (var i = 0; i < frames && !player.Snake._dedPayer; i++)
        {
            var eaten = player.Controller._foodCauntPlayer;
            var (h, v) = player.Steer();
            game.Input.MovePointer(centre + new Vector2(h, v) * radius);
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (player.Controller._foodCauntPlayer != eaten)
                bites++;
            else
                allocated += bytes;
        }
        return (allocated, bites);
    }
}
