/*
 * Exercises two separate snakes: SnakeController, whose bones are moved by a direct MoveSnake
 * call, and SnakeMovment, which drives into crops under physics and grows. The first test needs no
 * frames, since one call does the whole walk along Tails. The second depends on frames running,
 * because contacts raise the score and add the pieces to tailObjects.
 */
using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.Snake;

namespace Gearyard.Tests.Games.Snake;

/// <summary>The bone chain and the chasing-tail snakes.</summary>
public sealed class AlternativeSnakeTests
{
    /// <summary>
    /// With BonesDistance at 1, each bone is measured against the place the one ahead held before
    /// the move. In the last row -2 is 2 away from 0 and jumps there; -2.5 is only 0.5 from -2, so
    /// the walk ends and -9 stays. In the third row -0.5 stays because the head's old place counts,
    /// not its new one at 1.
    /// </summary>
    public static TheoryData<float[], float[]> Walks() => new()
    {
        // bones' x before the move (head at 0, moving to 1), bones' x after it
        { [], [] },
        { [-2f, -4f, -6f], [0f, -2f, -4f] },
        // The first bone is close enough: the walk stops and nothing behind it moves, however far.
        { [-0.5f, -5f], [-0.5f, -5f] },
        { [-2f, -2.5f, -9f], [0f, -2.5f, -9f] },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void A_bone_jumps_into_the_place_ahead_until_one_is_close_enough(float[] before, float[] after)
    {
        SnakeController snake = null!;
        var game = HeadlessGame.OnStage(() =>
        {
            snake = new SceneObject("Head").AddComponent<SnakeController>();
            snake.BonesDistance = 1f;
            foreach (var x in before)
            {
                var bone = new SceneObject("Bone").Transform;
                bone.Position = new Vector3(x, 0f, 0f);
                snake.Tails.Add(bone);
            }
        });
        game.Within(() => snake.MoveSnake(new Vector3(1f, 0f, 0f)));
        AssertNear(new Vector3(1f, 0f, 0f), snake.Transform.Position);
        Assert.Equal(after, snake.Tails.Select(t => t.Position.X));
    }

    [Fact]
    public void Two_crops_in_one_step_give_two_pieces_each_chasing_the_one_before_it_and_a_fence_changes_nothing()
    {
        SnakeMovment snake = null!;
        var game = HeadlessGame.OnStage(() =>
        {
            var head = new SceneObject("Head") { Tag = "Player" };
            // A yaw of 90 degrees points the head along x, towards the objects at x = 2.
            head.Transform.Rotation = Rotations.Euler(0f, 90f, 0f);
            snake = head.AddComponent<SnakeMovment>();
            snake._rigidbody = head.AddComponent<RigidBody>();
            // The stage has no floor, so gravity would drop the head below the crops before it
            // reached them.
            snake._rigidbody.UseGravity = false;
            head.AddComponent<SphereCollider>().Radius = 0.5f;
            (snake.SpeedSnake, snake.z_offset) = (0.1f, 1f);
            // Every slot gets the same template, so the result does not depend on which slot the
            // snake picks.
            for (var k = 0; k < snake.TailPrefab.Length; k++)
                snake.TailPrefab[k] = new Template("Piece", () => new SceneObject("Piece").AddComponent<TailMovment>().Owner);
            // Two crops side by side and a fence piece, all touched in the same step.
            foreach (var (tag, z) in (ReadOnlySpan<(string, float)>)[("Carrot", 0.3f), ("Pumpkin", -0.3f), ("Bortik", 0f)])
            {
                var o = new SceneObject(tag) { Tag = tag };
                o.Transform.Position = new Vector3(2f, 0f, z);
                o.AddComponent<BoxCollider>();
            }
        });
        game.RunUntil(() => snake.score > 0, 3);
        // The wait ends at the first point scored; two more frames let the remaining contacts and
        // new pieces settle before counting.
        game.RunFrames(2);
        Assert.Equal(2, snake.score);
        Assert.Equal(3, snake.tailObjects.Count);
        // The pieces sit at indices 1 and 2, after the entry already in the list, which is why two
        // crops make a count of 3.
        var first = snake.tailObjects[1].GetComponent<TailMovment>()!;
        var second = snake.tailObjects[2].GetComponent<TailMovment>()!;
        Assert.Same(snake.Owner, first.tailTargetObj);
        Assert.Same(snake.tailObjects[1], second.tailTargetObj);
        // A piece is faster than the snake by 2, here 2.1 against 0.1, so it can close the gap to
        // its target.
        Assert.Equal(snake.SpeedSnake + 2f, first.SpeedTail);
        // The fence piece stays, and touching it adds nothing and ends nothing.
        game.RunFrames(10);
        Assert.NotNull(game.Find("Bortik"));
        Assert.Equal(2, snake.score);
        Assert.Equal(3, snake.tailObjects.Count);
        Assert.True(snake.IsActiveAndEnabled);
        Assert.Empty(game.Process.Objects.FindAllWithTag("Carrot"));
    }
}
