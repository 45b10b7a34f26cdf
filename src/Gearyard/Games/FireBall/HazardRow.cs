namespace Gearyard.Games.FireBall;

/// <summary>
/// One obstacle of a layout, in the layout's space (x across the course, z along it from the build point).
/// <list type="bullet">
/// <item>FirePit: centre (X, Z), <see cref="Width"/> across, <see cref="Reach"/> along (1.6 when 0).</item>
/// <item>Log: rolls <see cref="Reach"/> to each side of X at Z, once there and back in <see cref="Period"/> seconds.</item>
/// <item>Swing: hangs under a frame at (X, Z), swings <see cref="Reach"/> degrees to each side, once there and back in <see cref="Period"/> seconds.</item>
/// <item>Bridge: a river <see cref="Reach"/> long centred on Z, with a bridge <see cref="Width"/> wide centred on X.</item>
/// </list>
/// </summary>
public readonly record struct HazardRow(HazardKind Kind, float X, float Z, float Width = 0f, float Reach = 0f, float Period = 0f, float Phase = 0f)
{
    public static HazardRow Pit(float x, float z, float width, float depth = 1.6f) => new(HazardKind.FirePit, x, z, width, depth);

    public static HazardRow Log(float x, float z, float reach, float period, float phase = 0f) => new(HazardKind.Log, x, z, 0f, reach, period, phase);

    public static HazardRow Swing(float x, float z, float degrees, float period, float phase = 0f) => new(HazardKind.Swing, x, z, 0f, degrees, period, phase);

    public static HazardRow Bridge(float x, float z, float width, float length) => new(HazardKind.Bridge, x, z, width, length);
}
