namespace Gearyard.Tests.Structure;

/// <summary>One C# file: its folder (relative to the source tree, with '/'), its name and its text.</summary>
public sealed record SourceFile(string Folder, string Name, string Text);
