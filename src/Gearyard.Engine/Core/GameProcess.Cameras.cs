namespace Gearyard.Engine;

public sealed partial class GameProcess
{
    /// <summary>The enabled cameras, in the order they were enabled.</summary>
    internal List<Camera> Cameras { get; } = new();

    /// <summary>The first enabled camera tagged "MainCamera", or null.</summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (var c in Cameras)
            {
                if (c.Owner.Tag == Camera.MainTag)
                    return c;
            }
            return null;
        }
    }
}
