using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Gearyard.Engine;

namespace Gearyard.Tests.App;

/// <summary>
/// The tests run many games side by side on parallel threads, so nothing of the engine or the game
/// may keep state in a static of its own: class-wide values are process values.
/// </summary>
public sealed class StaticStateTests
{
    // Shared on purpose, each safe across threads, with why.
    private static readonly string[] Shared =
    [
        // The next process value's id: taken with Interlocked, so ids are unique across processes.
        "Gearyard.Engine.ProcessValueIds.last",
        // The shop's pictures of the runners' meshes (themselves shared by every process): each drawn
        // once under a lock, then only read; a picture never changes.
        "Gearyard.Arcade.Kit.MachinePicture.drawn",
    ];

    [Fact]
    public void Neither_the_engine_nor_the_game_keeps_mutable_state_in_statics()
    {
        var found = new List<string>();
        foreach (var assembly in new[] { typeof(GameProcess).Assembly, typeof(Gearyard.App.SceneNames).Assembly })
        {
            foreach (var type in assembly.GetTypes())
            {
                if (type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.Name.StartsWith('<'))
                    continue;
                foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    // A thread's own (the process current on it) is not shared between the games.
                    if (field.IsLiteral || field.IsDefined(typeof(CompilerGeneratedAttribute)) || field.IsDefined(typeof(ThreadStaticAttribute))
                        || field.Name.Contains('<', StringComparison.Ordinal) || Shared.Contains($"{type.FullName}.{field.Name}"))
                        continue;
                    var t = field.FieldType;
                    var processValue = t.IsGenericType && t.GetGenericTypeDefinition() == typeof(ProcessValue<>);
                    // A table that is filled once and only read (an array, a list of records) is data, not state;
                    // a collection that can be added to is state.
                    var growable = !t.IsArray && typeof(IEnumerable).IsAssignableFrom(t) && t != typeof(string)
                        && t.GetMethod("Add") is not null && !t.Name.StartsWith("Immutable", StringComparison.Ordinal) && !t.Name.StartsWith("Frozen", StringComparison.Ordinal);
                    if (processValue || (field.IsInitOnly && !growable))
                        continue;
                    found.Add($"{type.FullName}.{field.Name} ({t.Name})");
                }
            }
        }
        Assert.True(found.Count == 0, "mutable statics:\n" + string.Join("\n", found));
    }
}
