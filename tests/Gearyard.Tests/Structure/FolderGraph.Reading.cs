using System.Text.RegularExpressions;

namespace Gearyard.Tests.Structure;

public sealed partial class FolderGraph
{
    private void ReadUses(SourceFile file, string code, string ns)
    {
        var enclosing = Enclosing(ns);
        foreach (Match m in UsingLine().Matches(code))
        {
            if (Known(m.Groups[1].Value) is { } target)
                Use(ns, target, file, "using " + m.Groups[1].Value);
        }
        var body = UsingLine().Replace(NamespaceLine().Replace(code, ""), "");
        foreach (Match m in DottedName().Matches(body))
        {
            var name = Spaceless().Replace(m.Groups[1].Value, "");
            if (Qualified(name, enclosing) is { } target)
                Use(ns, target, file, name);
        }
        // A type of an enclosing namespace is in scope without a using, as Gearyard's own types are
        // inside Gearyard.App.
        foreach (var outer in enclosing.Skip(1))
        {
            if (!types.TryGetValue(outer, out var declared))
                continue;
            foreach (Match m in Word().Matches(body))
            {
                if (declared.Contains(m.Value))
                {
                    Use(ns, outer, file, m.Value);
                    break;
                }
            }
        }
    }

    // The file's own namespace, then each one enclosing it, innermost first, as names are looked up.
    private static List<string> Enclosing(string ns)
    {
        var list = new List<string>();
        for (var n = ns; n.Length > 0; n = n.Contains('.', StringComparison.Ordinal) ? n[..n.LastIndexOf('.')] : "")
            list.Add(n);
        return list;
    }

    // The longest namespace of the tree that the name starts with (a using may name a type in it).
    private string? Known(string name)
    {
        for (var n = name; n.Length > 0; n = n.Contains('.', StringComparison.Ordinal) ? n[..n.LastIndexOf('.')] : "")
        {
            if (homes.ContainsKey(n))
                return n;
        }
        return null;
    }

    // The namespace a dotted name reaches into, if it starts with one: as written, or below one of
    // the namespaces the file stands in. The last part is always a member or type, never the namespace.
    private string? Qualified(string name, List<string> enclosing)
    {
        var parts = name.Split('.');
        for (var k = parts.Length - 1; k > 0; k--)
        {
            var prefix = string.Join('.', parts, 0, k);
            if (prefix.StartsWith("global::", StringComparison.Ordinal))
                prefix = prefix["global::".Length..];
            else
            {
                foreach (var outer in enclosing)
                {
                    if (homes.ContainsKey(outer + "." + prefix))
                        return outer + "." + prefix;
                }
            }
            if (homes.ContainsKey(prefix))
                return prefix;
        }
        return null;
    }

    [GeneratedRegex(@"^\s*(?:global\s+)?using\s+(?:static\s+)?(?:\w+\s*=\s*)?(?:global::)?([\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex UsingLine();

    [GeneratedRegex(@"(?<![\w.])((?:global::)?[A-Za-z_]\w*(?:\s*\.\s*[A-Za-z_]\w*)+)")]
    private static partial Regex DottedName();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaceless();

    [GeneratedRegex(@"(?<![\w.])[A-Za-z_]\w*")]
    private static partial Regex Word();
}
