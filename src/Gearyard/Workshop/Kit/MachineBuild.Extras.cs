using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Workshop;

public sealed partial class MachineBuild
{
    /// <summary>A headlamp facing +z; its beam and the pool of light on the ground show with the headlights.</summary>
    public void Lamp(Vector3 at)
    {
        var lamp = Shape(Root, "Lamp", Mesh.Sphere, at, new Vector3(0.2f), Palette.Lamp);
        lamp.SharedMaterial.Emission = Form == MachineForm.Locked ? 0f : 0.6f;
        // The cone is 3.2 long and centred 1.6 ahead, so it starts about at the lamp. The -84
        // degree turn tips its +y end back to the lamp and lets the far end dip by about 0.33.
        var beam = World.Shape(Headlights, "Beam", Mesh.Cone, at + new Vector3(0f, -0.1f, 1.6f), new Vector3(1.1f, 3.2f, 0.8f), Palette.Lamp.WithAlpha(0.35f), new Vector3(-84f, 0f, 0f));
        beam.SharedMaterial.Unlit = true;
        beam.CastShadow = false;
        // The pool lies at a fixed height of 0.02 whatever the lamp's height, 3.2 ahead, where the
        // beam ends.
        var pool = World.Shape(Headlights, "Pool", Mesh.Cylinder, new Vector3(at.X, 0.02f, at.Z + 3.2f), new Vector3(1.8f, 0.01f, 2.6f), Palette.Lamp.WithAlpha(0.45f));
        pool.SharedMaterial.Unlit = true;
        pool.CastShadow = false;
    }

    /// <summary>A pair of headlamps.</summary>
    public void Lamps(float z, float y, float halfSpan)
    {
        Lamp(new Vector3(-halfSpan, y, z));
        Lamp(new Vector3(halfSpan, y, z));
    }

    /// <summary>An orange warning beacon whose inner mirror turns on its own; returns its base and its turning dome.</summary>
    public SceneObject[] Beacon(Vector3 at)
    {
        var foot = Shape(Root, "BeaconBase", Mesh.Cylinder, at, new Vector3(0.22f, 0.06f, 0.22f), Palette.Tyre).Owner;
        var spinner = new SceneObject("Migalka", Root);
        spinner.Transform.LocalPosition = at + new Vector3(0f, 0.12f, 0f);
        spinner.AddComponent<RotatorMigalka>();
        var dome = Shape(spinner, "Dome", Mesh.Sphere, Vector3.Zero, new Vector3(0.2f, 0.22f, 0.2f), Palette.MachineOrange.WithAlpha(0.85f));
        dome.SharedMaterial.Emission = Form == MachineForm.Locked ? 0f : 0.5f;
        var mirror = Shape(spinner, "Mirror", Mesh.Box, new Vector3(0.04f, 0f, 0f), new Vector3(0.03f, 0.14f, 0.12f), Palette.Lamp);
        mirror.SharedMaterial.Unlit = Form != MachineForm.Locked;
        Top = MathF.Max(Top, at.Y + 0.25f);
        return [foot, spinner];
    }

    /// <summary>An exhaust stack; in the assembly form its smoke waits at the top for the engine.</summary>
    public void Exhaust(Vector3 at, float height)
    {
        Shape(Root, "Exhaust", Mesh.Cylinder, at, new Vector3(0.1f, height, 0.1f), Palette.Steel);
        Shape(Root, "ExhaustCap", Mesh.Cylinder, at + new Vector3(0f, height / 2f, 0f), new Vector3(0.14f, 0.04f, 0.14f), Palette.Tyre);
        if (Form != MachineForm.Assembly)
            return;
        var smoke = new SceneObject("Smoke", Root);
        // The stack is centred on its point, so its top is half the height up: a height of 0.8
        // puts the cap at 0.4 and the smoke at 0.45.
        smoke.Transform.LocalPosition = at + new Vector3(0f, height / 2f + 0.05f, 0f);
        smoke.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        ParticlePresets.Smoke(smoke.AddComponent<ParticleEmitter>());
        smoke.SetActive(false);
        Smoke = smoke;
    }

    /// <summary>A big gold spanner over the machine, for the form not built yet: "build me".</summary>
    public void Spanner()
    {
        var y = Top + 1.1f;
        // Solid gold, whatever the form's own look: the spanner is the one thing already there.
        var spanner = new SceneObject("Spanner", Root);
        spanner.Transform.LocalPosition = new Vector3(0f, y, 0f);
        spanner.Transform.LocalEulerAngles = new Vector3(0f, 0f, 40f);
        spanner.Transform.LocalScale = new Vector3(1.6f);
        World.Shape(spanner, "Handle", Mesh.RoundedBox, Vector3.Zero, new Vector3(0.22f, 1.2f, 0.12f), Palette.Gold);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The open jaw at the top: two prongs round a gap.
            World.Shape(spanner, "Jaw", Mesh.RoundedBox, new Vector3(side * 0.16f, 0.74f, 0f), new Vector3(0.14f, 0.32f, 0.12f), Palette.Gold);
        }
        World.Shape(spanner, "Head", Mesh.RoundedBox, new Vector3(0f, 0.6f, 0f), new Vector3(0.46f, 0.12f, 0.12f), Palette.Gold);
        World.Shape(spanner, "Ring", Mesh.Torus, new Vector3(0f, -0.66f, 0f), new Vector3(0.36f, 0.3f, 0.36f), Palette.Gold, new Vector3(90f, 0f, 0f));
    }
}
