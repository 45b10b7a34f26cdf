namespace Gearyard.Engine;

/// <summary>What is asked of a service when an advert is loaded. The game only ever asks for the default.</summary>
public sealed class AdRequest
{
    private AdRequest()
    {
    }

    /// <summary>The plain request: any advert the service has for the ad unit.</summary>
    public static AdRequest Default { get; } = new();
}
