using System.Text;

namespace Gearyard.Tests.Structure;

/// <summary>
/// A C# source with its comments and literals blanked out, so that a name mentioned in a comment,
/// a log line or a string is not taken for a reference.
/// </summary>
public static class CodeText
{
    /// <summary>The source with every comment, string and character literal replaced by a space.</summary>
    public static string Strip(string source)
    {
        ArgumentNullException.ThrowIfNull(source);
        var code = new StringBuilder(source.Length);
        var i = 0;
        while (i < source.Length)
        {
            var end = LiteralOrCommentEnd(source, i);
            if (end > i)
            {
                // Line ends are kept so that line-anchored directives still start a line.
                code.Append(source.AsSpan(i, end - i).Contains('\n') ? '\n' : ' ');
                i = end;
            }
            else
                code.Append(source[i++]);
        }
        return code.ToString();
    }

    // Where the comment or literal starting at i ends; i itself when none starts there.
    private static int LiteralOrCommentEnd(string s, int i)
    {
        if (At(s, i, "//"))
            return IndexOrEnd(s, '\n', i);
        if (At(s, i, "/*"))
            return After(s, "*/", i + 2);
        var start = i;
        while (i < s.Length && (s[i] == '$' || s[i] == '@'))
            i++;
        if (At(s, i, "\"\"\""))
        {
            var quotes = i;
            while (quotes < s.Length && s[quotes] == '"')
                quotes++;
            return After(s, new string('"', quotes - i), quotes);
        }
        if (i < s.Length && s[i] == '"')
        {
            var prefix = s.AsSpan(start, i - start);
            return prefix.Contains('$') ? InterpolatedEnd(s, i + 1, prefix.Contains('@'))
                : prefix.Contains('@') ? VerbatimEnd(s, i + 1) : QuotedEnd(s, i + 1, '"');
        }
        if (i == start && i < s.Length && s[i] == '\'')
            return QuotedEnd(s, i + 1, '\'');
        return start;
    }

    private static int QuotedEnd(string s, int i, char quote)
    {
        while (i < s.Length && s[i] != quote && s[i] != '\n')
            i += s[i] == '\\' ? 2 : 1;
        return Math.Min(i + 1, s.Length);
    }

    private static int VerbatimEnd(string s, int i)
    {
        while (i < s.Length)
        {
            if (s[i] == '"' && !At(s, i + 1, "\""))
                return i + 1;
            i += s[i] == '"' ? 2 : 1;
        }
        return s.Length;
    }

    // A hole of an interpolated string is code that may hold literals of its own, quotes included.
    private static int InterpolatedEnd(string s, int i, bool verbatim)
    {
        while (i < s.Length)
        {
            if (s[i] == '"' && !(verbatim && At(s, i + 1, "\"")))
                return i + 1;
            if (At(s, i, "{{") || (verbatim && At(s, i, "\"\"")) || (!verbatim && s[i] == '\\'))
                i += 2;
            else if (s[i] == '{')
                i = HoleEnd(s, i + 1);
            else
                i++;
        }
        return s.Length;
    }

    private static int HoleEnd(string s, int i)
    {
        var depth = 1;
        while (i < s.Length && depth > 0)
        {
            var end = LiteralOrCommentEnd(s, i);
            if (end > i)
            {
                i = end;
                continue;
            }
            depth += s[i] == '{' ? 1 : s[i] == '}' ? -1 : 0;
            i++;
        }
        return i;
    }

    private static bool At(string s, int i, string text) => string.CompareOrdinal(s, i, text, 0, text.Length) == 0;

    private static int IndexOrEnd(string s, char c, int from)
    {
        var at = s.IndexOf(c, from);
        return at < 0 ? s.Length : at;
    }

    private static int After(string s, string text, int from)
    {
        var at = s.IndexOf(text, from, StringComparison.Ordinal);
        return at < 0 ? s.Length : at + text.Length;
    }
}
