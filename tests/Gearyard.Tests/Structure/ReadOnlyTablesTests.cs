using System.Collections;
using System.Reflection;
using Gearyard.App;

namespace Gearyard.Tests.Structure;

/// <summary>
/// The game's tables (levels, tracks, layouts, captions, the stored ranges) are shared by every
/// process of a test run: a caller that could swap an entry would change every game running beside it.
/// </summary>
public sealed class ReadOnlyTablesTests
{
    [Fact]
    public void No_caller_can_change_an_entry_of_a_shared_table()
    {
        var open = new List<string>();
        foreach (var type in typeof(SceneNames).Assembly.GetTypes().Where(t => t.IsVisible))
        {
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly))
            {
                if (Changeable(() => field.GetValue(null)))
                    open.Add($"{type.FullName}.{field.Name}");
            }
            foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly))
            {
                if (property.GetMethod is { IsPublic: true } && property.GetIndexParameters().Length == 0 && Changeable(() => property.GetValue(null)))
                    open.Add($"{type.FullName}.{property.Name}");
            }
        }
        Assert.True(open.Count == 0, "Tables a caller can change: " + string.Join(", ", open));
    }

    // A shared value a caller could write into: an array or a writable list. A getter that makes a
    // fresh copy on each call shares nothing, and one that needs a running game is not a table.
    private static bool Changeable(Func<object?> read)
    {
        object? first, second;
        try
        {
            (first, second) = (read(), read());
        }
        catch (TargetInvocationException)
        {
            return false;
        }
        if (!ReferenceEquals(first, second))
            return false;
        if (first is Array || first is IList { IsReadOnly: false } || first is IDictionary { IsReadOnly: false })
            return true;
        // A set or any other collection says through ICollection<T> whether it may be written.
        var collection = first?.GetType().GetInterfaces().FirstOrDefault(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(ICollection<>));
        return collection?.GetProperty(nameof(ICollection<int>.IsReadOnly))?.GetValue(first) is false;
    }
}
