using Gearyard.Engine;

namespace Gearyard.Games.Bridge;

/// <summary>The stop button of the orange lifts: one tap stops every one of them where it is.</summary>
public sealed class StopMoveTop : Behaviour
{
    /// <summary>Bound to the button.</summary>
    public void Stop() => MoveTop.speed.Value = 0f;

    protected override void OnPointerDown() => Stop();
}
