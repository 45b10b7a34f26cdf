using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>An on-screen control that opens the scene named by <see cref="_levelToLoad"/> when tapped, silently.</summary>
public sealed class ChangeLevelOnClick : Behaviour, IControlPointerHandler
{
    /// <summary>The name of the scene to open.</summary>
    public string _levelToLoad = "";

    void IControlPointerHandler.OnControlClick(PointerInfo pointer) => Scenes.LoadScene(_levelToLoad);
}
