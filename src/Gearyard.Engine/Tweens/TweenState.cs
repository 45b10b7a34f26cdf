using System.Numerics;

namespace Gearyard.Engine;

/// <summary>
/// One tween's settings and progress. Pooled by the process's <see cref="TweenRunner"/>; the
/// <see cref="Tween"/> handle given out carries the <see cref="Id"/> it was issued with, so a handle
/// kept after its tween ended never touches the tween that reuses the object.
/// </summary>
internal sealed partial class TweenState
{
    // 50 frames of 0.02 s add up a hair short of 1 s in floating point; that still ends a 1 s tween.
    private const double Slack = 1e-6;

    public int Id;
    public TweenKind Kind;
    public Transform? Target;
    public SceneObject? Owner;
    public Action<float>? Setter;
    public Vector3 From;
    public Vector3 To;
    public Vector3 Punch;
    public RotateMode Mode;
    public float Duration;
    public float Delay;
    public Ease Ease;
    public int Loops;
    public LoopType LoopType;
    public int Vibrato;
    public float Elasticity;
    public bool RealTime;
    public Action? Completed;
    public Action? LoopCompleted;

    public bool Started;
    public bool Dead;
    public double Waited;
    public double LoopTime;
    public int LoopIndex;
    private Vector3 step;
    private Quaternion fromRotation;
    private Quaternion toRotation;
    private Quaternion stepRotation;

    /// <summary>Puts the state back to a fresh tween of <paramref name="kind"/>.</summary>
    public void Reset(int id, TweenKind kind, SceneObject owner, Transform? target, float duration)
    {
        Id = id;
        Kind = kind;
        Owner = owner;
        Target = target;
        Setter = null;
        From = To = Punch = Vector3.Zero;
        Mode = RotateMode.Shortest;
        Duration = MathF.Max(0f, duration);
        Delay = 0f;
        Ease = kind == TweenKind.PunchScale ? Ease.Linear : Ease.OutQuad;
        Loops = 1;
        LoopType = LoopType.Restart;
        Vibrato = 10;
        Elasticity = 1f;
        RealTime = false;
        Completed = LoopCompleted = null;
        Started = Dead = false;
        Waited = LoopTime = 0;
        LoopIndex = 0;
    }

    /// <summary>Drops the references a pooled state must not keep alive.</summary>
    public void Release()
    {
        Dead = true;
        Target = null;
        Owner = null;
        Setter = null;
        Completed = LoopCompleted = null;
    }
}
