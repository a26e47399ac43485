namespace Vurodi.Engine.Scenes;

public partial class Node
{
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    /// <summary>This node and everything below it, depth first.</summary>
    public IEnumerable<Node> Tree(bool activeOnly = false)
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (!activeOnly || node.children[i].ActiveSelf) waiting.Push(node.children[i]);
            }
        }
    }

    /// <summary>The first node of a kind at or below this one.</summary>
    public T? Find<T>() where T : Node => Tree().OfType<T>().FirstOrDefault();

    public Node? Find(string name) => Tree().FirstOrDefault(node => node.Name == name);

    /// <summary>The nearest node of a kind at or above this one.</summary>
    public T? Enclosing<T>() where T : Node => this as T ?? Parent?.Enclosing<T>();

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;
}
