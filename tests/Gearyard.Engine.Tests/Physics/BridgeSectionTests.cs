/*
 * Drives a six-wheel truck along +z over three slabs laid end to end and checks that it arrives
 * upright with its cargo. In the moving cases a Section component shifts the middle slab once the
 * truck has passed a trigger point, and the test loop reads its Busy state to decide whether to
 * hold the truck on its brakes. The loop checks the cargo after every step and gathers the worst
 * tilt, highest rise and sideways position, which are judged after the crossing.
 */
using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Engine.Tests.Physics;

/// <summary>The six-wheel truck crossing a bridge section that script lifts or slides while the truck is on it.</summary>
public sealed class BridgeSectionTests
{
    private const float SectionStart = 14f;
    private const float SectionLength = 16f;
    private const float Finish = 40f;

    /// <summary>Moves a static section by its transform every frame, as the bridge game's sections do: out by <see cref="Offset"/> once the truck is fully on, back after a pause if asked.</summary>
    private sealed class Section : Engine.Behaviour
    {
        public Transform Truck = null!;
        public Vector3 Offset;
        public float Speed;
        public bool Returns;
        public float Moved;

        /// <summary>
        /// Phase 0 waits for the truck, 1 moves out, 2 pauses, 3 moves back and 4 is finished, so
        /// Busy also covers the pause at the far end.
        /// </summary>
        public bool Busy => phase is 1 or 2 or 3;
        private Vector3 home;
        private int phase;
        private float pause;

        /// <summary>
        /// Advance computes every position from this start point, so rounding errors do not add up
        /// over the frames.
        /// </summary>
        protected internal override void Start() => home = Transform.Position;

        protected internal override void Update()
        {
            var length = Offset.Length();
            if (phase == 0 && Truck.Position.Z > SectionStart + 3.5f)
                phase = 1;
            // The checks run in phase order within one Update, so a phase entered here is already
            // acted on by the checks below in the same frame.
            if (phase == 1 && Advance(Time.Delta * Speed, length))
                phase = Returns ? 2 : 4;
            if (phase == 2 && (pause += Time.Delta) > 0.5f)
                phase = 3;
            if (phase == 3 && Advance(-Time.Delta * Speed, length))
                phase = 4;
        }

        /// <summary>
        /// Returns true once the end in the direction of the step is reached. The clamp lands
        /// exactly on 0 or length, so these comparisons do come true. Length must be above zero
        /// because Moved is divided by it. An offset of 1.2 at speed 2 takes about 0.6 seconds.
        /// </summary>
        private bool Advance(float step, float length)
        {
            Moved = Math.Clamp(Moved + step, 0f, length);
            Transform.Position = home + Offset * (Moved / length);
            return step > 0f ? Moved >= length : Moved <= 0f;
        }
    }

    private static SceneObject Slab(string name, float fromZ, float toZ)
    {
        var o = new SceneObject(name);
        // A slab one unit thick centred at y -0.5 has its top at y 0. The section from z 14 to 30
        // is centred at z 22 and is 16 long.
        o.Transform.Position = new Vector3(0f, -0.5f, (fromZ + toZ) / 2f);
        o.AddComponent<BoxCollider>().Size = new Vector3(name == "section" ? 8f : 30f, 1f, toZ - fromZ);
        return o;
    }

    public static TheoryData<string, Vector3, float, bool, bool> Crossings => new()
    {
        // name, how far the section moves, its speed, whether it comes back, whether the truck waits on its brakes while it moves
        { "flat ground", Vector3.Zero, 0f, false, false },
        { "section lifted and lowered under the driving truck", new Vector3(0f, 1.2f, 0f), 2f, true, false },
        { "section lifted at the game's lift speed under the braked truck", new Vector3(0f, 1.5f, 0f), 4f, true, true },
        { "section slid sideways under the driving truck", new Vector3(1.5f, 0f, 0f), 3f, false, false },
        { "section slid out and back under the braked truck", new Vector3(-2f, 0f, 0f), 3f, true, true },
    };

    [Theory]
    [MemberData(nameof(Crossings))]
    public void Truck_crosses_with_its_cargo_aboard(string name, Vector3 offset, float speed, bool returns, bool waits)
    {
        TruckTests.Truck truck = null!;
        Section? section = null;
        var game = PhysicsScene.Load(() =>
        {
            Slab("near", -10f, SectionStart);
            var s = Slab("section", SectionStart, SectionStart + SectionLength);
            Slab("far", SectionStart + SectionLength, 70f);
            truck = TruckTests.BuildTruck(0f, Quaternion.Identity, withCargo: true);
            // On flat ground no Section is added, which keeps a zero offset out of Advance's
            // division and leaves section null for the checks below.
            if (offset != Vector3.Zero)
            {
                section = s.AddComponent<Section>();
                section.Offset = offset;
                section.Speed = speed;
                section.Returns = returns;
                section.Truck = truck.Body.Transform;
            }
        });
        // The truck first settles on its brakes, so that restY is its standing height and later
        // rises are measured from there.
        truck.Drive(0f, 10000f);
        game.RunSeconds(1.5);
        var restY = truck.Body.Transform.Position.Y;
        truck.Drive(400f, 0f);

        var highest = float.MinValue;
        var worstTilt = 1f;
        var carriedX = 0f;
        var steps = 0;
        // The cap of 2000 steps ends the loop for a truck that gets stuck, and the check on end.Z
        // then reports where it stopped.
        while (truck.Body.Transform.Position.Z < Finish && steps++ < 50 * 40)
        {
            var wait = waits && section is { Busy: true };
            // The truck keeps to a walking pace, as the game's small throttle steps do, so that stopping
            // on its holding brake does not throw the cargo off its open bed.
            var cruise = truck.Body.Velocity.Z < 3f ? 400f : 0f;
            truck.Drive(wait ? 0f : cruise, wait ? 10000f : 0f);
            game.Step();
            var p = truck.Body.Transform.Position;
            highest = MathF.Max(highest, p.Y - restY);
            worstTilt = MathF.Min(worstTilt, truck.Body.Transform.Up.Y);
            // Keeps the last x seen before z 26.8, while the truck is still on the section, so a
            // sideways slide is measured before it drives off.
            if (p.Z < SectionStart + SectionLength - 3.2f)
                carriedX = p.X;
            AssertCargoAboard(name, truck);
        }

        var end = truck.Body.Transform.Position;
        Assert.True(end.Z >= Finish, $"{name}: stuck at {end}");
        Assert.True(worstTilt > 0.9f, $"{name}: tipped to up.y {worstTilt}");
        Assert.InRange(end.Y - restY, -0.1f, 0.1f);
        if (section is not null)
            Assert.Equal(returns ? 0f : offset.Length(), section.Moved, 1e-4f);
        // A section that returns must bring the truck back to x 0, while one that stays out leaves
        // it shifted by the signed offset.
        var expectedX = returns ? 0f : offset.X;
        Assert.True(MathF.Abs(carriedX - expectedX) < 0.3f && MathF.Abs(end.X - expectedX) < 0.4f, $"{name}: on the section at x {carriedX}, ended at x {end.X}, expected {expectedX}");
        // The truck must really have ridden the lift: for an offset of 1.5 it has to rise more
        // than 1.35. In the other cases a rise of 0.15 already counts as a bounce.
        if (offset.Y > 0f)
            Assert.True(highest > offset.Y - 0.15f, $"{name}: rose only {highest} with the section");
        else
            Assert.True(highest < 0.15f, $"{name}: bounced up {highest}");
    }

    private static void AssertCargoAboard(string name, TruckTests.Truck truck)
    {
        foreach (var box in truck.Cargo)
        {
            // Measuring in the truck's own frame lets the same limits hold wherever the truck is
            // and however it leans.
            var local = truck.Body.Transform.InverseTransformPoint(box.Transform.Position);
            Assert.True(MathF.Abs(local.X) < 1.2f && MathF.Abs(local.Z) < 3f && local.Y is > 0.5f and < 1.05f, $"{name}: cargo at {local} in the truck's frame");
        }
    }
}
