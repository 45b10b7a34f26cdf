using System.Diagnostics.CodeAnalysis;

namespace Gearyard.Engine;

/// <summary>
/// A component that hears a pointer go down on its control, come up again, and click. The events go
/// to the nearest such component on the topmost control under the pointer or above it in the
/// hierarchy, so a button's label passes them to the button. Implement only what is needed.
/// </summary>
/// <remarks>Called on the game thread after input is sampled and before Update.</remarks>
[SuppressMessage("Naming", "CA1720:Identifier contains type name", Justification = "The argument is the pointer; the games' handlers name it so (a rename would break their CA1725).")]
public interface IControlPointerHandler
{
    /// <summary>A pointer went down on this control.</summary>
    void OnControlDown(PointerInfo pointer) { }

    /// <summary>The pointer that went down on this control came up, wherever it is now.</summary>
    void OnControlUp(PointerInfo pointer) { }

    /// <summary>The pointer came up over the same control it went down on (after <see cref="OnControlUp"/>).</summary>
    void OnControlClick(PointerInfo pointer) { }
}
