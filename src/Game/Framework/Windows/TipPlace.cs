namespace Tarnveil;

/// <summary>
/// Where the shared tip line stands while this screen is the newest one on show: its rectangle, which a screen whose
/// texts and buttons fill the tip line's usual place keeps free for it.
/// </summary>
public sealed class TipPlace : Behaviour
{
}
