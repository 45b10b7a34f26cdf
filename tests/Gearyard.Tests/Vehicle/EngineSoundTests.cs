using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Games.Bridge;
using Gearyard.Tests.Content;
using Gearyard.Vehicle;

namespace Gearyard.Tests.Vehicle;

/// <summary>The bridge truck's engine as it is heard: its loop played at the pitches the gear model gives.</summary>
public sealed class EngineSoundTests
{
    // Under about 50 Hz a small speaker gives nothing and the ear little more: a drone, not an engine.
    private const double Audible = 60.0;

    [Fact]
    public void The_bridge_engine_stays_well_above_50_Hz_in_every_gear()
    {
        var game = GameRun.Open(SceneNames.Bridge);
        game.RunFrames(2);
        var truck = game.FindObjectOfType<CarScriptMove>()!;
        var clip = truck.highAccel!.Clip!;
        // The oncoming trucks run the same loop, more quietly.
        var loop = game.SoundRecorder.Loops.Single(l => l.Clip == clip && l.Volume == truck.highAccel.Volume);
        var lowest = ClipFrequencies.LowestPartial(clip.ToFloat32(), clip.SampleRate, belowPeakDb: 30);

        // The truck at rest idles at the bottom of the lowest gear; that pitch reaches the device.
        Assert.Equal(0, truck.currentGear);
        Assert.Equal(Gearbox.Pitch(truck.lowPitch, truck.highPitch, truck.rpm), loop.Pitch, 1e-4f);
        for (var gear = 0; gear < truck.numGears; gear++)
        {
            // In a gear the engine speed runs from the gear's share up to 1: its lowest pitch is at the share.
            var pitch = Gearbox.Pitch(truck.lowPitch, truck.highPitch, gear / (float)truck.numGears);
            Assert.True(lowest * pitch >= Audible, $"in gear {gear} the engine's lowest partial is {lowest * pitch:0} Hz");
        }
    }
}
