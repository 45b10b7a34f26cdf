using System.Text;

namespace Gearyard.Tests.Structure;

public sealed partial class FolderGraph
{
    /// <summary>
    /// One cycle of folders, each step with the place that shows it ("A → B (file: what) → A …"),
    /// or null when every folder depends one way. The cycle is a shortest one through the first
    /// folder, in name order, that lies on any.
    /// </summary>
    public string? FindCycle()
    {
        foreach (var start in uses.Keys)
        {
            if (ShortestWayBack(start) is { } way)
                return Describe(way);
        }
        return null;
    }

    // The shortest path start → … → start, breadth first, or null.
    private List<string>? ShortestWayBack(string start)
    {
        var cameFrom = new Dictionary<string, string>(StringComparer.Ordinal);
        var queue = new Queue<string>();
        queue.Enqueue(start);
        while (queue.Count > 0)
        {
            var at = queue.Dequeue();
            if (!uses.TryGetValue(at, out var targets))
                continue;
            foreach (var next in targets.Keys)
            {
                if (next == start)
                {
                    var way = new List<string> { start, at };
                    for (var back = at; back != start; back = cameFrom[back])
                        way.Add(cameFrom[back]);
                    way.Reverse();
                    return way;
                }
                if (cameFrom.TryAdd(next, at))
                    queue.Enqueue(next);
            }
        }
        return null;
    }

    private string Describe(List<string> way)
    {
        var text = new StringBuilder(homes[way[0]]);
        for (var i = 1; i < way.Count; i++)
            text.Append(" → ").Append(homes[way[i]]).Append(" (").Append(uses[way[i - 1]][way[i]]).Append(')');
        return text.ToString();
    }
}
