using Gearyard.Engine;

namespace Gearyard.Games.Lane;

/// <summary>Marks the ground plates under the scenery; it does nothing itself.</summary>
public sealed class Platform : Behaviour;
