using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>Names the place the player's vehicle is in, and gives a first run its starting car.</summary>
public sealed class NowLocal : Behaviour
{
    public Text? locationName;

    protected override void Awake()
    {
        if (Prefs.GetString(ProgressKeys.CurrentCar).Length != 0)
            return;
        Prefs.SetString(ProgressKeys.CurrentCar, ProgressKeys.Mrap);
        Prefs.SetString(ProgressKeys.Mrap, "Unlocked");
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Location") && locationName is not null)
            locationName.Value = other.Owner.Name;
    }
}
