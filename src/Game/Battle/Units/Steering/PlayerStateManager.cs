/*
 * Keeps one state object per phase and runs each change in order: End on the old state, Init on a
 * newly made one, then Start with the caller's pars.
 */
namespace Tarnveil;

/// <summary>Switches between the phases of play, making each on first use.</summary>
public sealed class PlayerStateManager
{
    readonly Dictionary<PlayerState, PlayerState_Base> states = [];

    public PlayerState_Base? Current { get; private set; }

    public void ChangeState(PlayerState next, object[]? pars = null)
    {
        // Asking for the phase already running ends it and starts it again.
        Current?.End();
        if (!states.TryGetValue(next, out var state))
        {
            state = next == PlayerState.Fight ? new PlayerState_Fight() : new PlayerState_Collect();
            state.Init();
            states.Add(next, state);
        }

        Current = state;
        state.Start(pars);
    }
}
