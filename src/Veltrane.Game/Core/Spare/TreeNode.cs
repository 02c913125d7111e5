namespace Veltrane.Game.Core;

/// <summary>A value in a tree, with its children in order.</summary>
public sealed class TreeNode<T>(T data, TreeNode<T>? parent = null)
{
    private readonly List<TreeNode<T>> _children = [];

    /// <summary>Visits a value; false skips what lies under it.</summary>
    public delegate bool TraversalDataDelegate(T data);

    /// <summary>Visits a node; false skips what lies under it.</summary>
    public delegate bool TraversalNodeDelegate(TreeNode<T> node);

    public T Data => data;

    public TreeNode<T>? Parent => parent;

    /// <summary>The depth: 0 for a root.</summary>
    public int Level { get; } = parent?.Level + 1 ?? 0;

    /// <summary>The number of children.</summary>
    public int Count => _children.Count;

    public bool IsRoot => Parent is null;

    public bool IsLeaf => Count == 0;

    public TreeNode<T> this[int position] => _children[position];

    public TreeNode<T> AddChild(T value)
    {
        var child = new TreeNode<T>(value, this);
        _children.Add(child);
        return child;
    }

    /// <summary>The first direct child with an equal value, or null.</summary>
    public TreeNode<T>? FindInChildren(T value) => _children.Find(child => EqualityComparer<T>.Default.Equals(child.Data, value));

    public bool HasChild(T value) => FindInChildren(value) is not null;

    public bool RemoveChild(TreeNode<T> node) => _children.Remove(node);

    public void Clear() => _children.Clear();

    /// <summary>Walks the values, each before those under it.</summary>
    public void Traverse(TraversalDataDelegate handler) => Traverse((TreeNode<T> node) => handler(node.Data));

    /// <summary>Walks the nodes, each before those under it.</summary>
    public void Traverse(TraversalNodeDelegate handler)
    {
        if (!handler(this))
            return;
        foreach (var child in _children)
            child.Traverse(handler);
    }
}
