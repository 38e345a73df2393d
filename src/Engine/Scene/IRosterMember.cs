namespace Tarnveil.Engine;

/// <summary>A member of a <see cref="Roster{T}"/>, which keeps where it stands there so that leaving needs no search.</summary>
internal interface IRosterMember
{
    int RosterSlot { get; set; }
}
