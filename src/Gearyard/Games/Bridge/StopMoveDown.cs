using Gearyard.Engine;

namespace Gearyard.Games.Bridge;

/// <summary>The stop button of the blue lifts: one tap stops every one of them where it is.</summary>
public sealed class StopMoveDown : Behaviour
{
    /// <summary>Bound to the button.</summary>
    public void Stop() => MoveDown.speed.Value = 0f;

    protected override void OnPointerDown() => Stop();
}
