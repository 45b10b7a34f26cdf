using Gearyard.Engine;

namespace Gearyard.Games.Race;

/// <summary>Switches off the track driving of every computer car for good (for a scene where they only stand).</summary>
public sealed class RaceController : Behaviour
{
    public SceneObject[] BotCar = [];

    protected override void Start()
    {
        BotCar = [.. Process.Objects.FindAllWithTag("CarBot")];
        foreach (var bot in BotCar)
        {
            if (bot.GetComponent<CircuitDriver>() is { } driver)
                driver.Enabled = false;
        }
    }
}
