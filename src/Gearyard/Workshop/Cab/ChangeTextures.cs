using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>Repaints the machine's body parts with the chosen colour; each part gets a material of its own.</summary>
public sealed class ChangeTextures : Behaviour
{
    public List<SceneObject> partTraktor = new();

    public MeshRenderer? meshRenderer;

    /// <summary>One paint per colour index.</summary>
    public List<PaintTexture> obText = new();

    protected override void Start() => meshRenderer = GetComponent<MeshRenderer>();

    public void obCAT()
    {
        var i = CuantTextures.actualTextur;
        if (i < 0 || i >= obText.Count)
            return;
        foreach (var part in partTraktor)
        {
            if (SceneObject.Exists(part) && part.GetComponent<MeshRenderer>() is { } r)
                obText[i].ApplyTo(r.Material);
        }
    }
}
