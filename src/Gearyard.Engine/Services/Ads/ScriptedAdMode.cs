namespace Gearyard.Engine;

/// <summary>How a <see cref="ScriptedAdService"/> answers a load.</summary>
public enum ScriptedAdMode
{
    /// <summary>The advert arrives at the next run of the main-thread queue.</summary>
    LoadNow,

    /// <summary>The advert never arrives.</summary>
    Never,

    /// <summary>The load fails at the next run of the main-thread queue.</summary>
    Fail,

    /// <summary>The load waits until the test calls <see cref="ScriptedAdService.CompletePendingLoads"/>.</summary>
    Manual,
}
