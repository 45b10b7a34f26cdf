namespace Gearyard.Games.Bridge;

// The two views of the crossing, from above and from the cab, and the buttons that switch them.
public sealed partial class LevelProgressGame5
{
    /// <summary>Top view to cab view.</summary>
    public void CameraTop()
    {
        _buttoncameraTop?.SetActive(false);
        _cameraTop?.SetActive(false);
        _buttoncameraKabina?.SetActive(true);
        _cameraKabina?.SetActive(true);
    }

    /// <summary>Cab view to top view.</summary>
    public void CameraKabina()
    {
        _buttoncameraKabina?.SetActive(false);
        _cameraKabina?.SetActive(false);
        _buttoncameraTop?.SetActive(true);
        _cameraTop?.SetActive(true);
    }

    private void HideViewButtons()
    {
        _buttoncameraTop?.SetActive(false);
        _buttoncameraKabina?.SetActive(false);
    }
}
