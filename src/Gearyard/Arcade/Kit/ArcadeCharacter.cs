using Gearyard.Engine;

namespace Gearyard.Arcade.Kit;

/// <summary>A runner the player can choose: its one mesh, its material, and its price in coins (0 = free).</summary>
public sealed record ArcadeCharacter(string Name, Mesh Mesh, Material Material, int Price);
