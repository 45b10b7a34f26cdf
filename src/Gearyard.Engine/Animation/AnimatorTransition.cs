namespace Gearyard.Engine;

/// <summary>Setting <paramref name="Trigger"/> moves the animator to <paramref name="To"/>, from <paramref name="From"/> or (null) from any state.</summary>
internal readonly record struct AnimatorTransition(string Trigger, string To, string? From);
