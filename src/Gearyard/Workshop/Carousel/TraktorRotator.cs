using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>Turns a display model round and back again, one full turn every <c>_animationDbration</c> seconds.</summary>
public sealed class TraktorRotator : Behaviour
{
    public float _animationDbration = 8f;

    protected override void Start() =>
        Transform.RotateTo(new Vector3(0f, -360f, 0f), _animationDbration, RotateMode.Beyond360).SetLoops(-1, LoopType.Yoyo);
}
