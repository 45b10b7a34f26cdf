using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Tests.Games.Boxes;

/// <summary>The loader collides as it is drawn: what it rests on and what it hits are its visible parts.</summary>
public sealed class LoaderColliderTests
{
    [Theory]
    [InlineData(1)]  // facing −z
    [InlineData(2)]  // facing +z
    public void The_loaders_colliders_follow_its_outline_and_its_tyres(int level)
    {
        var play = BoxesPlay.Open(level);
        play.Game.Within(() =>
        {
            var loader = play.Game.Find("LoaderPlayer")!;
            Bounds? drawn = null, solid = null;
            var tyres = new List<Bounds>();
            foreach (var r in loader.GetComponentsInChildren<MeshRenderer>())
            {
                // The beacon on the roof is left out: nothing should stop on it.
                if (r.Owner.Name == "Lamp")
                    continue;
                drawn = drawn?.Encapsulate(r.WorldBounds) ?? r.WorldBounds;
                if (r.Owner.Name == "Tyre")
                    tyres.Add(r.WorldBounds);
            }
            var tyreColliders = new List<Bounds>();
            foreach (var c in loader.GetComponentsInChildren<Collider>())
            {
                var size = c switch
                {
                    BoxCollider box => box.Size,
                    CylinderCollider round => new Vector3(2f * round.Radius, round.Height, 2f * round.Radius),
                    _ => throw new InvalidOperationException($"an unexpected collider {c.GetType().Name}"),
                };
                var b = new Bounds(c.Center, size).Transformed(c.Transform.LocalToWorld);
                solid = solid?.Encapsulate(b) ?? b;
                if (c is CylinderCollider)
                    tyreColliders.Add(b);
            }
            // The outline: every side within a few centimetres (the thin arms lie inside it).
            AssertNear(drawn!.Value.Min, solid!.Value.Min, 0.06f);
            AssertNear(drawn.Value.Max, solid.Value.Max, 0.06f);
            // Each drawn tyre has a round collider in its place, so the loader rests on its tyres.
            Assert.Equal(4, tyres.Count);
            Assert.Equal(4, tyreColliders.Count);
            foreach (var t in tyres)
                Assert.Contains(tyreColliders, c => Vector3.Distance(c.Center, t.Center) < 0.02f && Vector3.Distance(c.Size, t.Size) < 0.03f);
        });
    }
}
