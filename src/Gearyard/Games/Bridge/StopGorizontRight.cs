using Gearyard.Engine;

namespace Gearyard.Games.Bridge;

/// <summary>The stop button of the right-moving slides: one tap stops every one of them where it is.</summary>
public sealed class StopGorizontRight : Behaviour
{
    /// <summary>Bound to the button.</summary>
    public void Stop() => MoveGorizontRight.speed.Value = 0f;

    protected override void OnPointerDown() => Stop();
}
