namespace Gearyard.Games.FireBall;

/// <summary>Where the fire ball run's menu buttons lead: the build puts the hub at index 1.</summary>
public static class MenuIndex
{
    public const int Hub = 1;
}
