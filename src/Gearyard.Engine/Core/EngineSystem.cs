namespace Gearyard.Engine;

/// <summary>
/// A part of the engine that takes its turn at fixed points of the frame (physics, on-screen
/// controls, tweens). Systems run in <see cref="Order"/>.
/// </summary>
internal abstract class EngineSystem
{
    public virtual int Order => 0;

    /// <summary>After FixedUpdate of all behaviours: step the world and report contacts.</summary>
    public virtual void PhysicsStep() { }

    /// <summary>After input is sampled, before Update: pointer and control events.</summary>
    public virtual void PointerEvents() { }

    /// <summary>After routines, before LateUpdate.</summary>
    public virtual void AfterRoutines() { }

    /// <summary>After destructions and loads at the end of the frame.</summary>
    public virtual void EndOfFrame() { }

    /// <summary>Just before the objects of the old scene are destroyed by a load.</summary>
    public virtual void SceneUnloading() { }
}
