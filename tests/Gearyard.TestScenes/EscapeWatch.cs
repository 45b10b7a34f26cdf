using Gearyard.Engine;

namespace Gearyard.TestScenes;

/// <summary>Says in the log when Esc reaches the scene, so a window test can tell which Esc presses the scene saw.</summary>
public sealed class EscapeWatch : Behaviour
{
    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Escape))
            Log.Info("the scene heard Esc");
    }
}
