using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>
/// The scene's daylight: while its object is hidden (headlights on) a night sky and a dark veil
/// over the view let the headlight beams stand out; shown again, the day comes back.
/// </summary>
public sealed class DayLight : Behaviour
{
    public Camera? sky;
    public SceneObject? nightVeil;
    public Color day;
    public Color night;

    protected override void OnEnable() => Set(true);

    protected override void OnDisable() => Set(false);

    private void Set(bool isDay)
    {
        if (SceneObject.Exists(sky))
        {
            sky!.ClearColor = isDay ? day : night;
            sky.Sky = isDay;
        }
        if (SceneObject.Exists(nightVeil))
            nightVeil!.SetActive(!isDay);
    }
}
