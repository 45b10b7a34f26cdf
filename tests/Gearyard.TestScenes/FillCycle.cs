using Gearyard.Engine;

namespace Gearyard.TestScenes;

/// <summary>Fills its image slowly from 0 to 1 and starts again, to show a live bar.</summary>
public sealed class FillCycle : Behaviour
{
    private Image? image;

    protected override void Start() => image = GetComponent<Image>();

    protected override void Update()
    {
        if (image is not null)
            image.FillAmount = image.FillAmount >= 1f ? 0f : image.FillAmount + Time.Delta * 0.1f;
    }
}
