namespace Gearyard.Tests.Structure;

/// <summary>The source files of the runtime, the host and the game, read from the checkout the tests were built in.</summary>
public static class SourceTree
{
    /// <summary>The projects whose folders must depend one way.</summary>
    public static readonly IReadOnlyList<string> Projects = ["Gearyard", "Gearyard.Engine", "Gearyard.Desktop"];

    /// <summary>Every .cs file of <see cref="Projects"/>, build output left out.</summary>
    public static IReadOnlyList<SourceFile> Read()
    {
        var src = Path.Combine(Root(), "src");
        var files = new List<SourceFile>();
        foreach (var project in Projects)
        {
            var dir = Path.Combine(src, project);
            foreach (var path in Directory.EnumerateFiles(dir, "*.cs", SearchOption.AllDirectories))
            {
                var folder = Path.GetRelativePath(src, Path.GetDirectoryName(path)!).Replace('\\', '/');
                if (folder.Split('/').Any(part => part is "bin" or "obj"))
                    continue;
                files.Add(new SourceFile(folder, Path.GetFileName(path), File.ReadAllText(path)));
            }
        }
        return files;
    }

    // The checkout's root: the first folder above the test assembly that holds the solution.
    private static string Root()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Gearyard.slnx")) && Directory.Exists(Path.Combine(dir.FullName, "src")))
                return dir.FullName;
        }
        throw new DirectoryNotFoundException($"No Gearyard.slnx above {AppContext.BaseDirectory}: the folder test reads the checkout the tests were built in.");
    }
}
