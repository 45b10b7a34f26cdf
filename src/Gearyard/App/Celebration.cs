using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>
/// The win celebration of the games that end at a gate (the lane, the bridge, the race's bar): one
/// template of confetti with fireworks above it, spawned at the gate and at the player.
/// </summary>
public static class Celebration
{
    /// <summary>Where the fireworks burst above the confetti.</summary>
    public static readonly Vector3 FireworksOffset = new(0f, 4f, 2f);

    /// <summary>The celebration's template, "VictoryEffect": confetti with fireworks above it.</summary>
    public static Template Effect() => new("VictoryEffect", () =>
    {
        var o = new SceneObject("VictoryEffect");
        ParticlePresets.Confetti(o.AddComponent<ParticleEmitter>());
        var sky = new SceneObject("Fireworks", o);
        sky.Transform.LocalPosition = FireworksOffset;
        ParticlePresets.Fireworks(sky.AddComponent<ParticleEmitter>());
        return o;
    });

    /// <summary>
    /// Spawns <paramref name="effect"/> at the gate, turned as the template is, and at the player,
    /// unturned; a missing effect, gate or player is passed over.
    /// </summary>
    public static void AtGateAndPlayer(GameProcess process, Template? effect, SceneObject? gate, Transform? player)
    {
        ArgumentNullException.ThrowIfNull(process);
        if (effect is null)
            return;
        if (gate is not null)
            process.Objects.Instantiate(effect, gate.Transform.Position, effect.Prototype.Transform.Rotation);
        if (player is not null)
            process.Objects.Instantiate(effect, player.Position, Quaternion.Identity);
    }
}
