using Gearyard.Engine;

namespace Gearyard.Games.Lane;

/// <summary>Marks a road segment; it does nothing itself.</summary>
public sealed class Road : Behaviour;
