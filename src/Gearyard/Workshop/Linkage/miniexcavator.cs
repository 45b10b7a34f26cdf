using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>An excavator's cylinders (up to nine pairs, kept on line after every update) and its one slide.</summary>
// The machines' scenes know this behaviour by its all-lower-case name.
#pragma warning disable CS8981
public sealed class miniexcavator : KeySlide
{
    public SceneObject? Stan_1A, Stan_2A, Stan_1B, Stan_2B, Stan_1C, Stan_2C, Stan_1D, Stan_2D, Stan_1E, Stan_2E;
    public SceneObject? Stan_1F, Stan_2F, Stan_1G, Stan_2G, Stan_1Q, Stan_2Q, Stan_1H, Stan_2H;
    public SceneObject? arron1;

    public miniexcavator()
        : base(0.6f)
    {
    }

    protected override void Update()
    {
        if (arron1 is not null)
            SlideOnKeys(arron1.Transform);
    }

    protected override void LateUpdate() => CylinderPair.FaceEach(
        Stan_1A, Stan_2A, Stan_1B, Stan_2B, Stan_1C, Stan_2C, Stan_1D, Stan_2D, Stan_1E, Stan_2E,
        Stan_1F, Stan_2F, Stan_1G, Stan_2G, Stan_1Q, Stan_2Q, Stan_1H, Stan_2H);
}
#pragma warning restore CS8981
