namespace Limelight.Engine.Scene;

/// <summary>
/// A named place in a hierarchy that carries components. A tree that hangs from no world is inert, which is what a
/// template is, and a scene while it is being built.
/// </summary>
public partial class Node(string name)
{
    List<Node> children = [];
    List<Component> components = [];
    bool active = true;

    public string Name { get; set; } = name;
    public string? Tag { get; set; }

    /// <summary>
    /// What cameras and rays tell objects apart by, 0 to 31. A child made with <see cref="Child"/> takes it over.
    /// </summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch, whatever its parents say.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            RefreshLife();
        }
    }

    /// <summary>Whether it and all its parents are switched on, in a world.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the top of its scene down to it, joined by slashes.</summary>
    public string Path => Parent is null or { IsRoot: true } ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The world's root and a scene's root hold things without being part of their paths.</summary>
    internal bool IsRoot { get; init; }

    /// <summary>Makes an empty node in the current scene.</summary>
    public static Node Spawn(string name) => World.Scenes.Root.Child(name);

    /// <summary>Makes an empty node under this one.</summary>
    public Node Child(string name, Vector3 at = default) => Attach(new Node(name) { LocalPosition = at, Layer = Layer });

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local position, rotation and scale.</summary>
    public T Attach<T>(T child) where T : Node
    {
        Node node = child;
        node.Parent?.children.Remove(node);
        node.Parent = this;
        children.Add(node);
        node.Moved();
        if (node.ActiveInHierarchy) World.Callbacks.Reorder();
        node.RefreshLife();
        return child;
    }

    /// <summary>Makes it the first of its parent's children.</summary>
    public void MoveToFront()
    {
        if (Parent?.children[0] is not { } first || first == this) return;
        MoveBefore(first);
        if (ActiveInHierarchy) World.Callbacks.Reorder();
    }

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.RefreshLife();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found) return found;
        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every <typeparamref name="T"/> on this node and below, switched on or not, in hierarchy order.</summary>
    public IEnumerable<T> GetAll<T>() => Tree().SelectMany(node => node.components.OfType<T>());

    /// <summary>The same, added to a list that the caller keeps, so that a frame that asks often allocates nothing.</summary>
    public void GetAll<T>(List<T> into)
    {
        foreach (var component in components)
            if (component is T found) into.Add(found);
        foreach (var child in children) child.GetAll(into);
    }

    /// <summary>This node and all below it, in hierarchy order.</summary>
    /// <param name="evenInactive">Without them it is much quicker, for most of a scene is switched off at any time.</param>
    public List<Node> Tree(bool evenInactive = true)
    {
        List<Node> nodes = [];
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            if (!evenInactive && !node.ActiveInHierarchy) return;
            nodes.Add(node);
            foreach (var child in node.children) Collect(child);
        }
    }

    /// <summary>Puts this node and all below it on a layer.</summary>
    public void MoveToLayer(int layer)
    {
        Layer = layer;
        foreach (var child in children) child.MoveToLayer(layer);
    }

    /// <summary>The node at a path of names below this one.</summary>
    public Node? Find(string path) =>
        path.Split('/').Aggregate((Node?)this, (node, step) => node?.children.Find(child => child.Name == step));

    public bool IsInside(Node other) => this == other || Parent?.IsInside(other) == true;

    /// <summary>A deep copy under <paramref name="parent"/>; references into this tree point into the copy.</summary>
    public Node Copy(Node parent) => parent.Attach(Copier.Copy(this));

    /// <summary>Lifts the node out of its scene, so that it outlives it.</summary>
    public void KeepAcrossScenes() => World.Scenes.Keep(this);

    /// <summary>Asks for the node and all below it to go at the end of the frame.</summary>
    public void Destroy() => World.AtFrameEnd(DestroyNow);

    public override string ToString() => Path;

    /// <summary>The node's own fields, without its place in a tree.</summary>
    internal Node Clone(Func<Component, Component> cloneComponent, Func<Node, Node> cloneChild)
    {
        var clone = (Node)MemberwiseClone();
        clone.Parent = null;
        clone.ActiveInHierarchy = false;
        clone.placed = false;
        clone.components = components.ConvertAll(component => cloneComponent(component));
        clone.children = children.ConvertAll(child => cloneChild(child));
        foreach (var component in clone.components) component.Node = clone;
        foreach (var child in clone.children) child.Parent = clone;
        return clone;
    }

    internal static Node NewWorldRoot() => new("World") { IsRoot = true, ActiveInHierarchy = true };

    internal void Remove(Component component) => components.Remove(component);

    internal void MoveBefore(Node sibling)
    {
        Parent!.children.Remove(this);
        Parent.children.Insert(Parent.children.IndexOf(sibling), this);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        Active = false;
        foreach (var node in Tree())
        {
            node.IsDestroyed = true;
            foreach (var component in node.components.ToArray()) component.End();
        }
        Parent?.children.Remove(this);
        Parent = null;
    }

    // Every flag is settled before the first callback, so that a callback sees the whole tree as it will be.
    void RefreshLife()
    {
        if (ActiveInHierarchy == ShouldBeActive) return;
        List<Component> affected = [];
        Settle(affected);
        foreach (var component in affected) component.RefreshLife();
    }

    bool ShouldBeActive => active && !IsDestroyed && Parent is { ActiveInHierarchy: true };

    void Settle(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive) return;
        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(components);
        foreach (var child in children) child.Settle(affected);
    }
}
