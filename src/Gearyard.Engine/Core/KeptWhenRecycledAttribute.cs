namespace Gearyard.Engine;

/// <summary>
/// Marks an engine field that a recycled copy of a template keeps from its last life instead of
/// taking back its built value: the bookkeeping of lists and queues it may still sit in, and caches
/// whose contents are rebuilt anyway (so keeping them saves an allocation).
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class KeptWhenRecycledAttribute : Attribute;
