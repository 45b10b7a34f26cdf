using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>A slide on keys: a hook, a boom's inner section, a blade between two end points.</summary>
public sealed class MovePos : KeySlide
{
    public SceneObject? target;

    public MovePos()
        : base(1f)
    {
    }

    protected override void Update() => SlideOnKeys(target?.Transform);
}
