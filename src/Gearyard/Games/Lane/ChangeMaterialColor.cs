using Gearyard.Engine;

namespace Gearyard.Games.Lane;

/// <summary>Turns its object red while the pointer hovers over it (or when A is pressed) and white when the pointer leaves.</summary>
public sealed class ChangeMaterialColor : Behaviour
{
    private static readonly Color Red = new(1f, 0f, 0f, 1f);
    private static readonly Color White = new(1f, 1f, 1f, 1f);
    private bool hovered;

    /// <summary>The object's own material instance, taken from its renderer before the first frame.</summary>
    public Material? m_Material;

    protected override void Start() => m_Material = GetComponent<MeshRenderer>()?.Material;

    protected override void Update()
    {
        if (m_Material is null)
            return;
        if (Input.GetKeyDown(Key.A))
            m_Material.Color = Red;
        var over = IsUnderPointer();
        if (over)
            m_Material.Color = Red;
        else if (hovered)
            m_Material.Color = White;
        hovered = over;
    }

    protected override void OnDestroy() => m_Material = null;

    private bool IsUnderPointer()
    {
        if (MainCamera is not { } cam || Input.PointerOverControl)
            return false;
        var ray = cam.ScreenPointToRay(Input.PointerPosition);
        return Physics.Raycast(ray, out var hit) && hit.Collider.Owner == Owner;
    }
}
