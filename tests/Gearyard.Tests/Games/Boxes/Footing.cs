using System.Globalization;
using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Tests.Games.Boxes;

/// <summary>
/// What holds up the crates the game leaves fixed in place (a crate without a body): short rays
/// straight down from its bottom face, across its width, meet whatever lies just under it. A crate
/// stands when something is under it on both sides of its middle (or right under its middle), as a
/// block on flat supports does; one with nothing there hangs in mid-air.
/// </summary>
internal static class Footing
{
    // Rays start just inside the crate and reach this far below its bottom face.
    private const float Reach = 0.05f;
    private const float Inside = 0.02f;
    private const float Spacing = 0.02f;

    /// <summary>Every fixed crate that hangs, named with where it is; empty when every crate stands.</summary>
    public static List<string> Hanging(HeadlessGame game) => game.Within(() =>
    {
        var hanging = new List<string>();
        foreach (var crate in game.Process.Objects.FindAllWithTag("BoxRemov"))
        {
            if (crate.GetComponent<RigidBody>() is not null)
                continue;
            var (at, size) = (crate.Transform.Position, crate.Transform.LossyScale);
            var bottom = at.Y - size.Y / 2f;
            float? low = null, high = null;
            for (var z = at.Z - size.Z / 2f + 0.01f; z <= at.Z + size.Z / 2f - 0.01f; z += Spacing)
            {
                if (!game.Process.Physics.Raycast(new Vector3(at.X, bottom + Inside, z), -Vector3.UnitY, out _, Inside + Reach, hitTriggers: false))
                    continue;
                low ??= z;
                high = z;
            }
            if (low is null || at.Z < low - Spacing || at.Z > high + Spacing)
                hanging.Add(string.Create(CultureInfo.InvariantCulture, $"the crate at z {at.Z:0.00}, bottom {bottom:0.00} ({(low is null ? "nothing under it" : $"held only from z {low:0.00} to {high:0.00}")})"));
        }
        return hanging;
    });
}
