namespace Gearyard.Engine;

// Recycled templates: a destroyed copy is kept and handed back by Instantiate as its recipe built it.
public sealed partial class ObjectRegistry
{
    private readonly Dictionary<Template, Stack<RecycledTree>> shelves = new();
    private readonly List<RecycledTree> retired = new();

    /// <summary>How many destroyed copies of <paramref name="template"/> wait to be handed out again.</summary>
    internal int Shelved(Template template) => shelves.TryGetValue(template, out var s) ? s.Count : 0;

    private SceneObject Make(Template template)
    {
        if (template.Recycles && shelves.TryGetValue(template, out var shelf) && shelf.Count > 0)
        {
            var tree = shelf.Pop();
            tree.Revive(process, this);
            return tree.Root;
        }
        var root = template.Build();
        if (template.Recycles)
            RecycledTree.Take(template, root, PrototypeOf(template));
        return root;
    }

    // After a destruction's OnDestroy calls: whole copies wait for the end of the flush, parts
    // destroyed on their own spoil their copy.
    private void Retire(List<SceneObject> all)
    {
        foreach (var x in all)
        {
            if (x.Tree is not { } tree)
                continue;
            if (x != tree.Root)
            {
                if (!tree.Root.IsDestroyed)
                    tree.Broken = true;
                continue;
            }
            if (!tree.Intact())
                continue;
            tree.Shed();
            x.Transform.SetParent(null, false);
            foreach (var member in all)
            {
                if (member.Tree == tree)
                    process.TweenRunner.Forget(member);
            }
            retired.Add(tree);
        }
    }

    private void ShelveRetired()
    {
        foreach (var tree in retired)
        {
            if (!shelves.TryGetValue(tree.Template, out var shelf))
                shelves[tree.Template] = shelf = new Stack<RecycledTree>();
            shelf.Push(tree);
        }
        retired.Clear();
    }

    /// <summary>Drops every kept copy: a scene that unloads takes its copies with it.</summary>
    internal void ForgetRecycled()
    {
        retired.Clear();
        foreach (var shelf in shelves.Values)
            shelf.Clear();
    }
}
