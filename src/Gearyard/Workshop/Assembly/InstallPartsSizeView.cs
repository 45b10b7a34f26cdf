using System.Globalization;
using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>
/// The assembly bar and counts of a machine scene, and the finish: when the last part is in, the
/// happy sound, one more machine unlocked, confetti, the cab panels, and the camera at its viewing pose.
/// </summary>
public sealed class InstallPartsSizeView : Behaviour
{
    /// <summary>Where the camera rig stands once the machine is whole.</summary>
    public static readonly Vector3 ViewPosition = new(0f, 0f, -2f);

    /// <summary>The camera rig's pitch once the machine is whole, degrees.</summary>
    public const float ViewPitch = 20f;

    /// <summary>How long the camera takes to glide to its viewing pose, seconds.</summary>
    public const float CameraGlide = 0.8f;

    public List<DraggableUIObject> _draggableUIObject = new();
    public float _coeficPart;
    public Image? uiFillImage;
    public Text? uiStartText;
    public Text? uiEndText;
    public Template? _destroyEffect;
    public SceneObject? _fxPoint;
    public SceneObject? _panelControl;
    public SceneObject? _panelMenu;
    public SceneObject? _panelColor;
    public SceneObject? moveCame;

    /// <summary>The star at the end of the bar, grey until the machine is whole.</summary>
    public Image? goal;

    /// <summary>The bar's star while parts are missing.</summary>
    public static readonly Color GoalWaiting = new(0.78f, 0.78f, 0.74f);

    /// <summary>The break reminder's card, which a finished machine is the pause for.</summary>
    public BreakCard? breakCard;

    /// <summary>Seconds from a finished machine to the break card, if it is due: the confetti and the glide come first.</summary>
    public const float FinishSeenSeconds = 2f;

    protected override void OnEnable()
    {
        foreach (var d in _draggableUIObject)
            d.SizeUpdated += OnSizeUpdated;
    }

    protected override void OnDisable()
    {
        foreach (var d in _draggableUIObject)
            d.SizeUpdated -= OnSizeUpdated;
    }

    protected override void Start()
    {
        if (uiStartText is not null)
            uiStartText.Value = DragNDropConfig.cauntPart.ToString(CultureInfo.InvariantCulture);
        _panelControl?.SetActive(false);
        _panelMenu?.SetActive(false);
        _panelColor?.SetActive(false);
    }

    /// <summary>The machine is shown whole without the finish (no sound, nothing unlocked): a machine opened already built.</summary>
    public void ShowBuilt()
    {
        var parts = _draggableUIObject.Count;
        if (uiEndText is not null)
            uiEndText.Value = parts.ToString(CultureInfo.InvariantCulture);
        if (uiFillImage is not null)
            uiFillImage.FillAmount = 1f;
        if (goal is not null)
            goal.Color = Palette.Gold;
        _panelControl?.SetActive(true);
        _panelMenu?.SetActive(true);
        _panelColor?.SetActive(true);
        moveCame?.GetComponent<MachineFraming>()?.Built();
    }

    public void OnSizeUpdated(int size)
    {
        var parts = _draggableUIObject.Count;
        _coeficPart = 1f / parts;
        if (uiEndText is not null)
            uiEndText.Value = size.ToString(CultureInfo.InvariantCulture);
        if (uiFillImage is not null)
            uiFillImage.FillAmount = _coeficPart * size;
        if (size != parts)
            return;
        if (goal is not null)
            goal.Color = Palette.Gold;
        AudioManager.Play("Level_complete");
        Prefs.SetInt(ProgressKeys.ActualLevel, Prefs.GetInt(ProgressKeys.ActualLevel) + 1);
        if (_destroyEffect is not null && _fxPoint is not null)
            Instantiate(_destroyEffect, _fxPoint.Transform.Position, _destroyEffect.Prototype.Transform.Rotation);
        _panelControl?.SetActive(true);
        _panelMenu?.SetActive(true);
        _panelColor?.SetActive(true);
        breakCard?.AtPause(FinishSeenSeconds);
        // The camera glides to its viewing pose rather than jumping there, so the child keeps sight of the
        // machine; a machine scene's framing rig stays level and frames the whole machine instead.
        if (moveCame?.GetComponent<MachineFraming>() is { } framing)
            framing.Built();
        else if (moveCame is not null)
        {
            moveCame.Transform.MoveTo(ViewPosition, CameraGlide);
            moveCame.Transform.RotateTo(new Vector3(ViewPitch, 0f, 0f), CameraGlide);
        }
    }
}
