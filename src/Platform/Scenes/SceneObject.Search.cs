namespace Windsock.Platform.Scenes;

public sealed partial class SceneObject
{
    /// <summary>The first component of the type on this object, or null.</summary>
    public T? Find<T>() where T : class
    {
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T match)
                return match;
        }

        return null;
    }

    /// <summary>Like <see cref="Find{T}"/>, for a component that the template must provide.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    /// <summary>The nearest component of the type on this object or an ancestor, or null.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component of the type on this object or a descendant, hidden ones included, or null.</summary>
    public T? FindBelow<T>() where T : class
    {
        T? match = Find<T>();
        for (int i = 0; match is null && i < _children.Count; i++)
            match = _children[i].FindBelow<T>();
        return match;
    }

    /// <summary>Every component of the type on this object and its descendants, in tree order.</summary>
    public T[] FindAllBelow<T>(bool includeHidden = false) where T : class
    {
        List<T> matches = [];
        Collect(matches, includeHidden);
        return [.. matches];
    }

    /// <summary>The first descendant of that name, hidden ones included, or null.</summary>
    public SceneObject? FindNamed(string name) => Tree().Skip(1).FirstOrDefault(member => member.Name == name);

    /// <summary>This object and all its descendants, parents first.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        Stack<SceneObject> pending = new([this]);
        while (pending.TryPop(out SceneObject? member))
        {
            yield return member;
            for (int i = member._children.Count - 1; i >= 0; i--)
                pending.Push(member._children[i]);
        }
    }

    /// <summary>True when this is the other object or one of its descendants.</summary>
    public bool IsWithin(SceneObject other) => this == other || (Parent?.IsWithin(other) ?? false);

    private void Collect<T>(List<T> matches, bool includeHidden) where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match)
                matches.Add(match);
        }

        foreach (SceneObject child in _children)
        {
            if (includeHidden || child.Active)
                child.Collect(matches, includeHidden);
        }
    }
}
