namespace Zorbel;

/// <summary>The live components registered under one class, compared by identity.</summary>
public sealed class InstanceContainer
{
    private readonly HashSet<object> _members = new(ReferenceEqualityComparer.Instance);

    public int Count => _members.Count;

    /// <summary>False when the component was a member already.</summary>
    public bool Add(object component) => _members.Add(component);

    /// <summary>False when the component was not a member.</summary>
    public bool Remove(object component) => _members.Remove(component);

    public object? First()
    {
        foreach (var m in _members) return m;
        return null;
    }

    public IEnumerable<object> Members => _members;
}
