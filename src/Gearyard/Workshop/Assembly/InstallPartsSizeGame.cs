/*
 * Writes the size it is given to a text and a bar, then plays the finish without comparing that
 * size to a total. Start hides both panels and OnSizeUpdated shows them, so a call that comes
 * before Start has its panels hidden again. Unset references are skipped.
 */
using System.Globalization;
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>A simpler assembly display for a ten-part bar: every update plays the finish and shows the panels; it unlocks nothing.</summary>
public sealed class InstallPartsSizeGame : Behaviour
{
    public Image? uiFillImage;
    public Text? uiStartText;
    public Text? uiEndText;
    public Template? _destroyEffect;
    public SceneObject? _fxPoint;
    public SceneObject? _panelControl;
    public SceneObject? _panelMenu;

    protected override void Start()
    {
        // Read once; later updates change only the end text.
        if (uiStartText is not null)
            uiStartText.Value = DragNDropConfig.cauntPart.ToString(CultureInfo.InvariantCulture);
        _panelControl?.SetActive(false);
        _panelMenu?.SetActive(false);
    }

    public void OnSizeUpdated(int size)
    {
        if (uiEndText is not null)
            uiEndText.Value = size.ToString(CultureInfo.InvariantCulture);
        // Each part fills a tenth: size 3 gives 0.3 and size 10 gives 1.
        if (uiFillImage is not null)
            uiFillImage.FillAmount = size * 0.1f;
        AudioManager.Play("Level_complete");
        if (_destroyEffect is not null && _fxPoint is not null)
            Instantiate(_destroyEffect, _fxPoint.Transform.Position, _destroyEffect.Prototype.Transform.Rotation);
        _panelControl?.SetActive(true);
        _panelMenu?.SetActive(true);
    }
}
