namespace Hearthline.Engine;

/// <summary>The live components that a service steps, in order of activation. They may come and go during a pass.</summary>
internal sealed class Roster<T>
    where T : Component
{
    private readonly List<T> _members = [];
    private readonly HashSet<T> _listed = [];

    public void Add(T member)
    {
        if (_listed.Add(member))
            _members.Add(member);
    }

    /// <summary>Drops the members that are no longer live and returns the rest; later arrivals wait for the next pass.</summary>
    public ReadOnlySpan<T> BeginPass()
    {
        var kept = 0;
        for (var i = 0; i < _members.Count; i++)
        {
            if (_members[i].Node.IsLive)
                _members[kept++] = _members[i];
            else
                _listed.Remove(_members[i]);
        }
        _members.RemoveRange(kept, _members.Count - kept);
        return System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_members);
    }
}
