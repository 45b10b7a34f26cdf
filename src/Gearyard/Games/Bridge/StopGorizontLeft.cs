using Gearyard.Engine;

namespace Gearyard.Games.Bridge;

/// <summary>The stop button of the left-moving slides: one tap stops every one of them where it is.</summary>
public sealed class StopGorizontLeft : Behaviour
{
    /// <summary>Bound to the button.</summary>
    public void Stop() => MoveGorizontLeft.speed.Value = 0f;

    protected override void OnPointerDown() => Stop();
}
