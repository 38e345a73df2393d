namespace Tarnveil.Engine;

/// <summary>
/// The behaviours of one kind that are switched on, joined as they are enabled and left as they are disabled. A level takes
/// thousands of them with it, so the last one fills the gap that a leaver makes instead of the list closing up.
/// </summary>
internal sealed class Roster<T>
    where T : class, IRosterMember
{
    readonly List<T> _members = [];

    public Roster() => Statics.OnReset(_members.Clear);

    public List<T>.Enumerator GetEnumerator() => _members.GetEnumerator();

    public void Join(T member)
    {
        member.RosterSlot = _members.Count;
        _members.Add(member);
    }

    public void Leave(T member)
    {
        int slot = member.RosterSlot;
        if ((uint)slot < _members.Count && _members[slot] == member)
        {
            T last = _members[^1];
            _members[slot] = last;
            last.RosterSlot = slot;
            _members.RemoveAt(_members.Count - 1);
        }
    }
}
