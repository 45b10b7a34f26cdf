/*
 * Guards the one-way dependencies between source folders by building a FolderGraph and asking it
 * for a cycle. The real tree is read once, shared by two tests: one demands that no cycle exists,
 * the other probes chosen pairs of folders to show that the graph sees real uses and their
 * direction. The third test builds small graphs from planted sources, so that a clean result on
 * the real tree rests on a search known to find cycles and to ignore false ones.
 */
namespace Gearyard.Tests.Structure;

/// <summary>
/// Every folder of the game, the runtime and the host depends one way: a game's folder uses App/
/// and the engine, the front uses the games, and nothing below uses what stands above it.
/// </summary>
public sealed class FolderCycleTests
{
    /// <summary>
    /// Static because xUnit makes a new instance of the class for each test case; the tree is read
    /// on the first use of Value, and later cases get the same graph.
    /// </summary>
    private static readonly Lazy<FolderGraph> Tree = new(() => FolderGraph.Of(SourceTree.Read()));

    /// <summary>
    /// FindCycle returns null when there is no cycle, otherwise the folders in order with the file
    /// and name behind each step, which the failure message passes on.
    /// </summary>
    [Fact]
    public void The_source_folders_form_no_cycle()
    {
        var cycle = Tree.Value.FindCycle();
        Assert.True(cycle is null, $"These folders use each other: {cycle}");
    }

    /// <summary>
    /// The true rows fail if the reading finds too little, as an empty graph would also have no
    /// cycle; the false rows fail if it finds a use that is not there. Two pairs are asked both
    /// ways round, which pins the direction.
    /// </summary>
    [Theory]
    [InlineData("Gearyard/Games/Bridge", "Gearyard/Vehicle", true)]
    [InlineData("Gearyard/Vehicle", "Gearyard/Games/Bridge", false)]
    [InlineData("Gearyard/Arcade/Screens", "Gearyard/Arcade/Play", true)]
    [InlineData("Gearyard/Arcade/Play", "Gearyard/Arcade/Screens", false)]
    [InlineData("Gearyard/Front", "Gearyard/Games/Race", true)]
    [InlineData("Gearyard/App", "Gearyard/Front", false)]
    [InlineData("Gearyard/App", "Gearyard/Workshop", false)]
    [InlineData("Gearyard.Desktop", "Gearyard.Engine", true)]
    [InlineData("Gearyard.Engine", "Gearyard/App", false)]
    public void The_tree_is_read_as_it_stands(string from, string to, bool uses)
    {
        Assert.Equal(uses, Tree.Value.Uses(from, to));
    }

    /// <summary>
    /// Each entry is a label, the packed files and the exact text FindCycle must give, or null. The
    /// name in brackets is the one matched: "Workshop . Machines.All" loses its spaces and resolves
    /// through the enclosing Gearyard to Gearyard.Workshop, while "using static Gearyard.B.Table"
    /// is cut back to the namespace Gearyard.B but reported with Table. The last entry holds only
    /// if literals are blanked before names are matched: were the quote in '"' taken for the start
    /// of a string, that string would end at the opening quote of f and leave Gearyard.A.X standing
    /// as code.
    /// </summary>
    public static TheoryData<string, string[], string?> Fixtures => new()
    {
        {
            "usings both ways",
            [File("Gearyard/A", "using Gearyard.B;\nnamespace Gearyard.A;\nclass X { }"),
             File("Gearyard/B", "using Gearyard.A;\nnamespace Gearyard.B;\nclass Y { }")],
            "Gearyard/A → Gearyard/B (Gearyard/A/F.cs: using Gearyard.B) → Gearyard/A (Gearyard/B/F.cs: using Gearyard.A)"
        },
        {
            "a fully qualified name, no using",
            [File("Gearyard/App", "namespace Gearyard.App;\nstatic class Catalogue { static void F() => Gearyard.Games.Bridge.BridgeScene.Build(); }"),
             File("Gearyard/Games/Bridge", "using Gearyard.App;\nnamespace Gearyard.Games.Bridge;\nstatic class BridgeScene { }")],
            "Gearyard/App → Gearyard/Games/Bridge (Gearyard/App/F.cs: Gearyard.Games.Bridge.BridgeScene.Build) → Gearyard/App (Gearyard/Games/Bridge/F.cs: using Gearyard.App)"
        },
        {
            "a name qualified from an enclosing namespace",
            [File("Gearyard/App", "namespace Gearyard.App;\nclass C { object o = Workshop . Machines.All; }"),
             File("Gearyard/Workshop", "using Gearyard.App;\nnamespace Gearyard.Workshop;\nclass Machines { }")],
            "Gearyard/App → Gearyard/Workshop (Gearyard/App/F.cs: Workshop.Machines.All) → Gearyard/App (Gearyard/Workshop/F.cs: using Gearyard.App)"
        },
        {
            "an enclosing namespace's type, which needs no using",
            [File("Gearyard/Arcade", "using Gearyard.Arcade.Play;\nnamespace Gearyard.Arcade;\npublic static partial class PlatformStopScene\n{\n}"),
             File("Gearyard/Arcade/Play", "namespace Gearyard.Arcade.Play;\nclass GameManager { void F() => PlatformStopScene.Build(); }")],
            "Gearyard/Arcade → Gearyard/Arcade/Play (Gearyard/Arcade/F.cs: using Gearyard.Arcade.Play) → Gearyard/Arcade (Gearyard/Arcade/Play/F.cs: PlatformStopScene)"
        },
        {
            "three folders round, by static and alias usings",
            [File("Gearyard/A", "using static Gearyard.B.Table;\nnamespace Gearyard.A;\nclass X { }"),
             File("Gearyard/B", "using Thing = Gearyard.C.Thing;\nnamespace Gearyard.B;\nstatic class Table { }"),
             File("Gearyard/C", "global using Gearyard.A;\nnamespace Gearyard.C;\nclass Thing { }")],
            "Gearyard/A → Gearyard/B (Gearyard/A/F.cs: using Gearyard.B.Table) → Gearyard/C (Gearyard/B/F.cs: using Gearyard.C.Thing) → Gearyard/A (Gearyard/C/F.cs: using Gearyard.A)"
        },
        {
            "one way only",
            [File("Gearyard/A", "using Gearyard.B;\nnamespace Gearyard.A;\nclass X { Gearyard.B.Y y; }"),
             File("Gearyard/B", "namespace Gearyard.B;\nclass Y { }")],
            null
        },
        {
            "the way back only in comments and literals",
            [File("Gearyard/A", "using Gearyard.B;\nnamespace Gearyard.A;\nclass X { }"),
             File("Gearyard/B", "namespace Gearyard.B;\n// using Gearyard.A;\n/* Gearyard.A.X */\nclass Y\n{\n" +
                 "    string a = \"Gearyard.A.X \\\" Gearyard.A.X\", b = @\"a \"\"Gearyard.A.X\"\"\";\n" +
                 "    string c = $\"{(true ? \"Gearyard.A.X\" : \"\")} Gearyard.A.X\", d = \"\"\"Gearyard.A.X \"quoted\" \"\"\";\n" +
                 "    char e = '\"'; string f = \"Gearyard.A.X\";\n}")],
            null
        },
    };

    /// <summary>
    /// Each planted file is named F.cs, which is why the expected texts read like
    /// "Gearyard/A/F.cs"; the folder alone tells them apart.
    /// </summary>
    [Theory]
    [MemberData(nameof(Fixtures))]
    public void A_planted_cycle_is_found_and_named(string fixture, string[] files, string? cycle)
    {
        // The limit of 2 splits at the first bar only, so a bar within the source text would
        // survive.
        var graph = FolderGraph.Of(files.Select(f => f.Split('|', 2)).Select(f => new SourceFile(f[0], "F.cs", f[1])));
        // Plain string equality also covers the entries without a cycle, where both sides are
        // null, and the message carries the label of the entry that failed.
        Assert.True(cycle == graph.FindCycle(), $"{fixture}: expected {cycle ?? "no cycle"}, found {graph.FindCycle() ?? "none"}");
    }

    /// <summary>
    /// Packs a folder and its source into one string for the test to split again, so the folder
    /// must not contain a bar.
    /// </summary>
    private static string File(string folder, string text) => folder + "|" + text;
}
