/*
 * Builds a small tree of objects with behaviours and renderers, flips its root off and on inside
 * the game, and asserts that the flips allocate no managed bytes. One prebuilt delegate runs
 * twice: once to warm up, then between two readings of the thread's allocation counter. The last
 * hub's listener shows that the switches reached the leaves.
 */
using Gearyard.Engine;

namespace Gearyard.Engine.Tests.Behaviour;

/// <summary>Switching parts of a scene on and off is part of play (a trailer appears, a panel opens) and makes no garbage.</summary>
[Collection(AllocationCollection.Name)]
public sealed class ActivationAllocationTests
{
    private sealed class Listener : Engine.Behaviour
    {
        public int Switches;

        protected internal override void OnEnable() => Switches++;
    }

    [Fact]
    public void Switching_an_object_with_children_and_behaviours_on_and_off_allocates_nothing()
    {
        SceneObject root = null!;
        Listener deep = null!;
        var game = HeadlessGame.OnStage(() =>
        {
            root = new SceneObject("trailer");
            root.AddComponent<Listener>();
            root.AddComponent<MeshRenderer>();
            for (var i = 0; i < 4; i++)
            {
                var wheel = new SceneObject("wheel" + i, root);
                wheel.AddComponent<MeshRenderer>();
                deep = new SceneObject("hub" + i, wheel).AddComponent<Listener>();
            }
        });
        game.RunFrames(2);
        // Captured by the delegate, so raising it to 50 later repeats the flip without building a
        // new closure inside the measured span.
        var flips = 1;
        Action flip = () =>
        {
            for (var i = 0; i < flips; i++)
            {
                root.SetActive(false);
                root.SetActive(true);
            }
        };
        game.Within(flip);

        flips = 50;
        // Setup and the warm-up flip may already have counted, so only the difference is asserted.
        var enabledBefore = deep.Switches;
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Within(flip);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(enabledBefore + 50, deep.Switches);
        Assert.Equal(0, allocated);
    }
}
