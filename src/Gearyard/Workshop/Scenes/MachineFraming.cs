using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>
/// The camera rig of a machine scene. The rig stands level in the middle of the machine; the orbit
/// turns its pivot (yaw about the world's vertical, pitch about the camera's level right axis, so the
/// horizon never rolls); the camera sits back on the pivot far enough that the whole machine shows in
/// the part of the screen the interface leaves free, and never lower than a little over the work pad.
/// </summary>
public sealed partial class MachineFraming : Behaviour
{
    /// <summary>The top of the work pad the machine stands on.</summary>
    public const float StandTop = 0.04f;

    /// <summary>The least height of the camera over the work pad.</summary>
    public const float Clearance = 0.6f;

    /// <summary>The steepest the camera looks down, degrees: well short of straight down.</summary>
    public const float HighestPitch = 70f;

    /// <summary>How quickly the camera follows a new framing, per second.</summary>
    public const float Follow = 5f;

    public DragPitchYaw? orbit;
    public Camera? cam;
    public SceneObject? machine;
    public SceneObject? headlights;

    /// <summary>How high the machine's joints can lift a part.</summary>
    public float reachTop;

    /// <summary>Reference pixels (left, bottom, right, top) the interface covers while the machine is being assembled.</summary>
    public Vector4 assemblyMargins = new(150f, 190f, 150f, 140f);

    /// <summary>Reference pixels (left, bottom, right, top) the interface covers once the machine is whole.</summary>
    public Vector4 builtMargins = new(160f, 230f, 200f, 140f);

    private readonly List<MeshRenderer> parts = new();
    private Vector3 centre;
    private float needed;
    private float distance;
    private Vector2 shift;
    private bool built;
    private bool placed;
    private float glide = -1f;
    private float glideFrom;

    /// <summary>Whether the machine is whole and framed for driving.</summary>
    public bool IsBuilt => built;

    /// <summary>The camera's distance behind the pivot now.</summary>
    public float Distance => distance;

    /// <summary>The screen rectangle (pixels, y up) the machine is framed in now.</summary>
    public Rect FreeArea => Free(built ? builtMargins : assemblyMargins);

    /// <summary>The machine's shown renderers, the ones that can hide a glow.</summary>
    public List<MeshRenderer> Parts => parts;

    protected override void Start()
    {
        if (machine is not null)
        {
            foreach (var r in machine.GetComponentsInChildren<MeshRenderer>(true))
            {
                if (headlights is null || !r.Transform.IsChildOf(headlights.Transform))
                    parts.Add(r);
            }
        }
        centre = Middle(false);
        Transform.Position = centre;
        PickStartView();
    }

    /// <summary>The machine is whole: frame it with the room its arms need, and glide to the viewing pitch.</summary>
    public void Built()
    {
        built = true;
        needed = 0f;
        centre = Middle(true);
        if (orbit is not null)
            glideFrom = orbit._currentPitch;
        glide = 0f;
    }

    protected override void LateUpdate()
    {
        if (orbit is null || cam is null)
            return;
        // With a part in the child's hand the view holds still: the drop lands where the finger aims.
        var hold = PartInHand;
        var k = !placed ? 1f : hold ? 0f : Math.Clamp(1f - MathF.Exp(-Follow * Time.Delta), 0f, 1f);
        Transform.Position = Vector3.Lerp(Transform.Position, centre, k);
        LookAgain(hold);
        GlideTurn(hold);
        GlidePitch();
        var free = FreeArea;
        needed = MathF.Max(needed, Needed(free, orbit.Transform.Rotation));
        distance += (needed - distance) * k;
        var f = Focal();
        var offset = free.Center - new Vector2(Input.ScreenWidth * 0.5f, Input.ScreenHeight * 0.5f);
        var goal = -offset * distance / f;
        shift += (goal - shift) * k;
        placed = true;
        cam.Transform.LocalPosition = new Vector3(shift.X, shift.Y, -distance);
        KeepAbovePad();
    }

    private void GlidePitch()
    {
        if (glide < 0f || orbit is null)
            return;
        glide += Time.Delta;
        var t = MathF.Min(1f, glide / InstallPartsSizeView.CameraGlide);
        var p = glideFrom + (InstallPartsSizeView.ViewPitch - glideFrom) * t * t * (3f - 2f * t);
        orbit.SetPitch(p);
        if (t >= 1f)
            glide = -1f;
    }

    /// <summary>The lowest pitch that keeps the camera over the pad; a lower one is lifted to it.</summary>
    private void KeepAbovePad()
    {
        var lowest = LowestPitch(Transform.Position.Y, distance, shift.Y);
        orbit!.PitchMin = lowest;
        orbit.PitchMax = HighestPitch;
        if (orbit._currentPitch < lowest || orbit._pitch < lowest)
            orbit.SetPitch(MathF.Max(orbit._currentPitch, lowest));
    }

    /// <summary>
    /// The least pitch at which a camera <paramref name="back"/> behind and <paramref name="up"/> above a
    /// pivot at <paramref name="height"/> stays <see cref="Clearance"/> over the pad.
    /// </summary>
    public static float LowestPitch(float height, float back, float up)
    {
        // The camera's height is height + up·cos p + back·sin p = height + R·sin(p + φ).
        var r = MathF.Sqrt(back * back + up * up);
        var phi = MathF.Atan2(up, back);
        var s = Math.Clamp((StandTop + Clearance - height) / r, -1f, 1f);
        return MathF.Max(-5f, (MathF.Asin(s) - phi) * Rotations.Rad2Deg);
    }
}
