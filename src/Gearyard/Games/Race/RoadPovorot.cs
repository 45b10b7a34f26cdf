using System.Globalization;
using Gearyard.Engine;

namespace Gearyard.Games.Race;

/// <summary>Notes the y part of its rotation quaternion when made, shared by all road pieces, and logs it.</summary>
public sealed class RoadPovorot : Behaviour
{
    private static readonly ProcessValue<float> Shared = new(0f);

    public static float roadControl
    {
        get => Shared.Value;
        set => Shared.Value = value;
    }

    protected override void Awake() => roadControl = Transform.Rotation.Y;

    protected override void Start() => Log.Info("Y:" + roadControl.ToString(CultureInfo.InvariantCulture));
}
