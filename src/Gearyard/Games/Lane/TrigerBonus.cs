using Gearyard.Engine;

namespace Gearyard.Games.Lane;

/// <summary>Marks the bonus ring over the road; the car knows it by its object's name "TrigerBonus".</summary>
public sealed class TrigerBonus : Behaviour;
