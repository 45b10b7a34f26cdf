using System.Numerics;
using Jitter2.Dynamics;

namespace Gearyard.Engine;

/// <summary>Reading the up to four points Jitter2 keeps for a pair of shapes in contact.</summary>
internal static class ArbiterContacts
{
    /// <summary>Point <paramref name="i"/> (0..3) of the pair's contact data; valid when bit i of its usage mask is set.</summary>
    public static ContactData.Contact Get(ref ContactData data, int i) => i switch
    {
        0 => data.Contact0,
        1 => data.Contact1,
        2 => data.Contact2,
        _ => data.Contact3,
    };

    /// <summary>The distance between the surfaces at a point, along its normal: negative while they overlap.</summary>
    public static float Separation(Arbiter arbiter, in ContactData.Contact c)
    {
        var w1 = arbiter.Body1.Position.ToN() + c.RelativePosition1.ToN();
        var w2 = arbiter.Body2.Position.ToN() + c.RelativePosition2.ToN();
        return -Vector3.Dot(w1 - w2, c.Normal.ToN());
    }
}
