using System.Reflection;

namespace Gearyard.Tests.Players;

/// <summary>Finds every game's child player where it is compiled (the tests, the bench).</summary>
public static class ChildPlayers
{
    /// <summary>A new instance of every child player in <paramref name="assembly"/> (each class with a plain constructor).</summary>
    public static List<IChildGame> In(Assembly assembly)
    {
        ArgumentNullException.ThrowIfNull(assembly);
        var found = new List<IChildGame>();
        foreach (var type in assembly.GetTypes())
        {
            if (!type.IsAbstract && typeof(IChildGame).IsAssignableFrom(type) && type.GetConstructor(Type.EmptyTypes) is not null)
                found.Add((IChildGame)Activator.CreateInstance(type)!);
        }
        return found;
    }
}
