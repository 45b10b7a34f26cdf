using Gearyard.Engine;

namespace Gearyard.Games.Bridge;

/// <summary>Sits on a mud patch. The truck knows mud by the patch's name ("graz_contact"), not by this.</summary>
public sealed class Graz : Behaviour;
