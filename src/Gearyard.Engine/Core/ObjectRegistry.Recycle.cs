namespace Gearyard.Engine;

// Recycled templates: a destroyed copy is kept and handed back by Instantiate as its recipe built it.
public sealed partial class ObjectRegistry
{
    private readonly Dictionary<Template, Stack<RecycledTree>> shelves = new();
    private readonly List<RecycledTree> retired = new();

    // Above zero while copies are built ahead of play: they join no scene and wake for nothing.
    private int preparing;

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

    /// <summary>
    /// Builds <paramref name="count"/> copies of a recycled template ahead of play and keeps them, so
    /// that even the first copies play asks for are handed out without allocating. Call it while a scene
    /// is built or starts; the copies never run until <c>Instantiate</c> hands them out, and go with the scene.
    /// </summary>
    public void Prepare(Template template, int count)
    {
        ArgumentNullException.ThrowIfNull(template);
        if (!template.Recycles)
            throw new InvalidOperationException($"template {template.Name} is not recycled, so copies made ahead would never be used");
        using var _ = process.Enter();
        var prototype = PrototypeOf(template);
        for (var i = 0; i < count; i++)
        {
            preparing++;
            SceneObject root;
            try
            {
                root = template.Build();
            }
            finally
            {
                preparing--;
            }
            var tree = RecycledTree.Take(template, root, prototype);
            process.Physics.PrepareStatics(root);
            tree.Shelve();
            if (!shelves.TryGetValue(template, out var shelf))
                shelves[template] = shelf = new Stack<RecycledTree>();
            shelf.Push(tree);
        }
    }

    /// <summary>Drops every kept copy: a scene that unloads takes its copies with it.</summary>
    internal void ForgetRecycled()
    {
        retired.Clear();
        foreach (var shelf in shelves.Values)
            shelf.Clear();
    }
}
