using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Desktop;

/// <summary>What objects must share to be drawn in one instanced call.</summary>
internal readonly record struct GroupKey(int MeshSlot, TextureKind Texture, Engine.Color TextureColor, float Tiling, bool Unlit, float Emission, bool Transparent);

/// <summary>The instance transforms of one draw call, reused from frame to frame.</summary>
internal sealed class DrawGroup(GroupKey key)
{
    public GroupKey Key { get; } = key;

    public Matrix4x4[] Instances { get; private set; } = new Matrix4x4[16];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Add(in Matrix4x4 m)
    {
        if (Count == Instances.Length)
        {
            var bigger = new Matrix4x4[Instances.Length * 2];
            Array.Copy(Instances, bigger, Count);
            Instances = bigger;
        }
        Instances[Count++] = m;
    }
}
