using System.Numerics;
using Gearyard.App;

namespace Gearyard.Games.Bridge;

/// <summary>
/// A bridge section that slides back and forth (standing still only the frame it turns in) between
/// where it was placed and <see cref="Shuttle.distance"/> away in its outward direction, along world
/// x or z. Every section of one kind shares one speed, which that kind's stop button sets to 0.
/// </summary>
public abstract class SlideSection : Shuttle
{
    /// <summary>+1 for a section that moves out toward positive x or z, −1 toward negative.</summary>
    protected abstract float Sign { get; }

    protected override Vector3 Outward => (horizontal ? Vector3.UnitX : Vector3.UnitZ) * Sign;
}
