/*
 * Copies each collider's world pose to the mesh with the same index, so both arrays need non-null
 * entries from 0 to count − 1.
 */
using Gearyard.Engine;

namespace Gearyard.Vehicle;

/// <summary>Puts visible wheels on their colliders' poses.</summary>
internal static class WheelMeshes
{
    public static void Follow(WheelCollider?[] colliders, Transform?[] meshes, int count)
    {
        for (var i = 0; i < count; i++)
        {
            colliders[i]!.GetWorldPose(out var position, out var rotation);
            meshes[i]!.SetPositionAndRotation(position, rotation);
        }
    }
}
