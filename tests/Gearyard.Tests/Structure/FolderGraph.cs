using System.Text.RegularExpressions;

namespace Gearyard.Tests.Structure;

/// <summary>
/// Which folder of the source uses which, read from the code as the compiler sees names: a folder is
/// the home of its namespace (sub-folders that keep their parent's namespace are part of it), and
/// it uses another when one of its files imports that namespace (a plain, static, alias or global
/// using), names something in it qualified (fully, or from an enclosing namespace as
/// <c>Workshop.Machines</c> inside <c>Gearyard.App</c>), or names a type of an enclosing namespace,
/// which needs no using at all. Comments and literals are not read.
/// </summary>
public sealed partial class FolderGraph
{
    // namespace → namespace it uses → the first place that shows it, for the failure message.
    private readonly SortedDictionary<string, SortedDictionary<string, string>> uses = new(StringComparer.Ordinal);

    // namespace → the folder it names: its project's folder, then one folder per further part.
    private readonly Dictionary<string, string> homes = new(StringComparer.Ordinal);

    // namespace → the types declared at its top level.
    private readonly Dictionary<string, HashSet<string>> types = new(StringComparer.Ordinal);

    private FolderGraph()
    {
    }

    /// <summary>The folders read, one per namespace.</summary>
    public IEnumerable<string> Folders => homes.Values.Order(StringComparer.Ordinal);

    /// <summary>Builds the graph of the given files.</summary>
    public static FolderGraph Of(IEnumerable<SourceFile> files)
    {
        ArgumentNullException.ThrowIfNull(files);
        var graph = new FolderGraph();
        var read = files.Select(f => (File: f, Code: CodeText.Strip(f.Text))).Select(f => (f.File, f.Code, Namespace: NamespaceOf(f.Code))).ToList();
        var projects = read.Select(f => f.File.Folder.Split('/')[0]).ToHashSet(StringComparer.Ordinal);
        foreach (var (file, code, ns) in read)
            graph.Declare(file, code, ns, projects);
        foreach (var (file, code, ns) in read)
            graph.ReadUses(file, code, ns);
        return graph;
    }

    /// <summary>Whether a file of <paramref name="from"/>'s folder uses something of <paramref name="to"/>'s.</summary>
    public bool Uses(string from, string to) =>
        NamespaceAt(from) is { } a && NamespaceAt(to) is { } b && uses.TryGetValue(a, out var targets) && targets.ContainsKey(b);

    private string? NamespaceAt(string folder) => homes.FirstOrDefault(h => h.Value == folder).Key;

    private static string NamespaceOf(string code) =>
        NamespaceLine().Match(code) is { Success: true } m ? m.Groups[1].Value : "";

    // Gearyard.Games.Bridge is Gearyard/Games/Bridge; Gearyard.Engine, a project of its own, is Gearyard.Engine.
    private static string Home(string ns, HashSet<string> projects)
    {
        for (var project = ns; project.Length > 0; project = project.Contains('.', StringComparison.Ordinal) ? project[..project.LastIndexOf('.')] : "")
        {
            if (projects.Contains(project))
                return project + ns[project.Length..].Replace('.', '/');
        }
        return ns;
    }

    private void Declare(SourceFile file, string code, string ns, HashSet<string> projects)
    {
        homes[ns] = Home(ns, projects);
        if (!types.TryGetValue(ns, out var declared))
            types[ns] = declared = new HashSet<string>(StringComparer.Ordinal);
        var depth = 0;
        foreach (Match m in BraceOrDeclaration().Matches(code))
        {
            if (m.Value == "{")
                depth++;
            else if (m.Value == "}")
                depth--;
            else if (depth == 0)
                declared.Add(m.Groups[1].Value);
        }
    }

    private void Use(string from, string to, SourceFile file, string what)
    {
        if (from == to)
            return;
        if (!uses.TryGetValue(from, out var targets))
            uses[from] = targets = new SortedDictionary<string, string>(StringComparer.Ordinal);
        targets.TryAdd(to, $"{file.Folder}/{file.Name}: {what}");
    }

    [GeneratedRegex(@"^\s*namespace\s+([\w.]+)", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();

    [GeneratedRegex(@"[{}]|\b(?:class|struct|interface|enum|record|delegate)\s+(?:[\w<>,\[\]?]+\s+)?(\w+)\s*(?=[<({:;]|\bwhere\b|$)", RegexOptions.Multiline)]
    private static partial Regex BraceOrDeclaration();
}
