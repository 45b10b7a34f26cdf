using Gearyard.App;

namespace Gearyard.Games.Bridge;

public sealed partial class LevelProgressGame5
{
    /// <summary>Seconds the truck may stand still with its gas on before the crossing counts as stuck.</summary>
    public const float StuckSeconds = 5f;

    /// <summary>How far along the road the truck must get in that time.</summary>
    public const float StuckDistance = 0.2f;

    private float stuckFromZ;
    private double stuckSince;

    /// <summary>Whether the crossing ended with the truck stuck.</summary>
    public bool Stuck { get; private set; }

    /// <summary>
    /// A deck stopped well below the road leaves a step that the truck cannot climb, and no piece of
    /// the load ever falls: with gas on the truck stands there for ever, and a child has no way on
    /// but the hub. Standing still with its gas on for <see cref="StuckSeconds"/> ends the crossing
    /// as a loss, with the restart panel.
    /// </summary>
    private void WatchStuck()
    {
        if (_car is null || playerTransform is null || Stuck || Finished || Lost > 0 || (Panels?.IsDecided ?? false))
            return;
        var z = playerTransform.Position.Z;
        if (_car._speed <= 0f || MathF.Abs(z - stuckFromZ) > StuckDistance)
        {
            (stuckFromZ, stuckSince) = (z, Time.Now);
            return;
        }
        if (Time.Now - stuckSince < StuckSeconds)
            return;
        Stuck = true;
        _car.GiveUp();
        AudioManager.Play("Nepopal");
        HideViewButtons();
        Panels?.ShowLose("The truck is stuck.");
    }
}
