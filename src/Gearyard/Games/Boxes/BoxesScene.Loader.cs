using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.Boxes;

public static partial class BoxesScene
{
    /// <summary>How far the game's loader has its axles moved out, so its tyres stand under the ends of its body.</summary>
    private const float LoaderSpread = 0.23f;

    /// <summary>
    /// The loader's colliders, shaped as it is drawn (with its axles spread): four tyres, the body and
    /// its counterweight, the cab with its roof, and the bucket. It rests on its tyres, so a loader
    /// that lands flat stands on its wheels, and a bucket or a cab that hits a crate is seen to.
    /// </summary>
    private static void LoaderCollider(SceneObject loader)
    {
        foreach (var z in (ReadOnlySpan<float>)[-0.5f - LoaderSpread, 0.45f + LoaderSpread])
        {
            foreach (var x in (ReadOnlySpan<float>)[-0.42f, 0.42f])
            {
                var tyre = new SceneObject("TyreCollider", loader);
                tyre.Transform.LocalPosition = new Vector3(x, 0.27f, z);
                tyre.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
                var round = tyre.AddComponent<CylinderCollider>();
                round.Radius = 0.27f;
                round.Height = 0.26f;
            }
        }
        Part(loader, "BodyCollider", new Vector3(0f, 0.5f, -0.1f), new Vector3(0.9f, 0.42f, 1.35f + LoaderSpread * 1.5f), 0f);
        Part(loader, "CounterweightCollider", new Vector3(0f, 0.62f, -0.78f - LoaderSpread * 0.5f), new Vector3(0.95f, 0.3f, 0.28f), 0f);
        Part(loader, "CabCollider", new Vector3(0f, 1.0f, -0.3f), new Vector3(0.82f, 0.6f, 0.72f), 0f);
        Part(loader, "BucketCollider", new Vector3(0f, 0.32f + LoaderSpread * 0.6f, 0.9f + LoaderSpread * 0.2f), new Vector3(1.05f, 0.36f, 0.2f), -12f);
    }

    private static void Part(SceneObject loader, string name, Vector3 at, Vector3 size, float pitch)
    {
        var part = new SceneObject(name, loader);
        part.Transform.LocalPosition = at;
        part.Transform.LocalEulerAngles = new Vector3(pitch, 0f, 0f);
        part.AddComponent<BoxCollider>().Size = size;
    }
}
