namespace Gearyard.Engine;

/// <summary>The callback a contact or trigger pair raises in a step.</summary>
internal enum ContactKind
{
    CollisionEnter,
    CollisionStay,
    CollisionExit,
    TriggerEnter,
    TriggerStay,
    TriggerExit,
}
