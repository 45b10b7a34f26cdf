/*
 * Checks two source conventions by matching patterns over the text of the source tree after
 * CodeText.Strip. The tree is read on first use and then shared by both rule tests through one
 * lazy field. Each rule test gathers offenders as folder and file name and asserts that none were
 * found, so a failure names the files. The type counter is a helper of its own, which a theory
 * also runs on small inline samples.
 */
using System.Text.RegularExpressions;

namespace Gearyard.Tests.Structure;

/// <summary>Two rules of the house that the compiler does not keep, read from the source.</summary>
public sealed partial class HouseRulesTests
{
    private static readonly Lazy<IReadOnlyList<(SourceFile File, string Code)>> Tree =
        new(() => [.. SourceTree.Read().Select(f => (f, CodeText.Strip(f.Text)))]);

    [Fact]
    public void The_game_reaches_its_process_through_what_it_is_given_never_through_Current()
    {
        // Only the first folder part is compared, and in full, so files under Gearyard.Engine or
        // Gearyard.Desktop may still name it.
        var readers = Tree.Value.Where(f => f.File.Folder.Split('/')[0] == "Gearyard" && f.Code.Contains("GameProcess.Current", StringComparison.Ordinal))
            .Select(f => $"{f.File.Folder}/{f.File.Name}");
        Assert.Empty(readers);
    }

    [Fact]
    public void Every_file_holds_one_public_type()
    {
        var crowded = new List<string>();
        foreach (var (file, code) in Tree.Value)
        {
            var names = PublicTypes(code);
            if (names.Count > 1)
                crowded.Add($"{file.Folder}/{file.Name}: {string.Join(", ", names)}");
        }
        Assert.Empty(crowded);
    }

    [Theory]
    [InlineData("public sealed record A(int X);\npublic enum B { One, Two }", "A B")]
    [InlineData("public sealed class A\n{\n    public enum Inner { One }\n    public sealed class Nested { }\n}", "A")]
    [InlineData("public readonly record struct A(int X);\ninternal sealed class B { }", "A")]
    [InlineData("public delegate void A(int x);\npublic static partial class B { }", "A B")]
    public void Only_types_at_the_top_of_a_file_count(string code, string expected)
    {
        Assert.Equal(expected, string.Join(' ', PublicTypes(code)));
    }

    // The public types declared at the top of a file with a file-scoped namespace (nested ones belong to theirs).
    private static List<string> PublicTypes(string code)
    {
        var names = new List<string>();
        var depth = 0;
        foreach (Match m in BraceOrPublicType().Matches(code))
        {
            // Braces and declarations come in text order, so the depth is known at each type. In
            // the sample with Inner, the brace after A has raised it to 1 and Inner is passed
            // over. A repeated name counts once.
            if (m.Value == "{")
                depth++;
            else if (m.Value == "}")
                depth--;
            else if (depth == 0 && !names.Contains(m.Groups[1].Value))
                names.Add(m.Groups[1].Value);
        }
        return names;
    }

    /// <summary>
    /// A record takes an optional struct or class before the name; otherwise "record struct A"
    /// would yield "struct" as the name.
    /// </summary>
    [GeneratedRegex(@"[{}]|\bpublic\s+(?:(?:static|sealed|abstract|readonly|partial|ref|unsafe)\s+)*(?:class|struct|interface|enum|record(?:\s+struct|\s+class)?|delegate\s+[\w<>,\[\]?]+)\s+(\w+)")]
    private static partial Regex BraceOrPublicType();
}
