using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>Esc does what the scene's back button does.</summary>
public sealed class BackKey : Behaviour
{
    /// <summary>What Esc does in this scene.</summary>
    public SceneEvent OnBack { get; } = new();

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Escape))
            OnBack.Invoke();
    }
}
