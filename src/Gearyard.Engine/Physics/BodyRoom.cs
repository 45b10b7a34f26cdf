using System.Runtime.CompilerServices;
using Jitter2.Dynamics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Gearyard.Engine;

/// <summary>
/// Gives a new Jitter2 body room, as it is made, for the contacts and the touching bodies it keeps:
/// Jitter2 starts each body's sets empty and grows them inside its step, the first time the body
/// meets more than a few others, so a crate or a truck new to the level made garbage in play.
/// </summary>
internal static class BodyRoom
{
    // A body in a pile touches a few crates and the ground; a wheeled truck its deck, rails and load.
    private const int Contacts = 8;

    // The ground and the static pieces of a level touch everything that stands on them.
    private const int StaticContacts = 32;

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalContacts")]
    private static extern ref HashSet<Arbiter> ContactsOf(JBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalConnections")]
    private static extern ref List<JBody> ConnectionsOf(JBody body);

    public static void Make(JBody body, bool isStatic)
    {
        var room = isStatic ? StaticContacts : Contacts;
        ContactsOf(body).EnsureCapacity(room);
        ConnectionsOf(body).EnsureCapacity(room);
    }
}
