namespace Tarnveil;

/// <summary>The lower layer of a unit's mind: runs the one action that animates, moves, casts or dies.</summary>
public sealed class ActionManager(Object_Base obj)
{
    readonly Action_Base?[] actionStates = new Action_Base?[(int)ActionStateType.Follow + 1];

    public ActionStateType curActionState { get; private set; }
    public Action_Base? curAction { get; private set; }

    /// <summary>The action to take up when the current one finishes, if any.</summary>
    public ActionStateType nextActionState { get; set; }

    public ActionArgs nextActionParams { get; set; }

    /// <summary>Cancels the current action and starts another. Asking for the current kind restarts it; death is final.</summary>
    public void ChangeAction(ActionStateType actionState, ActionArgs pars = default)
    {
        if (curActionState == ActionStateType.Die)
        {
            return;
        }

        var action = GetState(actionState);
        if (curAction != action)
        {
            curAction?.Cancel();
        }

        curActionState = actionState;
        obj.OnActionChanged(this);
        curAction = action;
        action.StartAction(pars);
    }

    /// <summary>Changes the action unless it is of this kind already.</summary>
    public void EnsureAction(ActionStateType actionState, ActionArgs pars = default)
    {
        if (curActionState != actionState)
        {
            ChangeAction(actionState, pars);
        }
    }

    public void Update() => curAction?.Update();

    public Action_Base GetState(ActionStateType state) => actionStates[(int)state] ??= CreateAction(state);

    /// <summary>Takes up the queued action, or just forgets it.</summary>
    public void ActionFinish(bool isNext)
    {
        var (state, pars) = (nextActionState, nextActionParams);
        nextActionState = ActionStateType.None;
        nextActionParams = default;
        if (isNext && state != ActionStateType.None)
        {
            ChangeAction(state, pars);
        }
    }

    Action_Base CreateAction(ActionStateType stateType) => stateType switch
    {
        ActionStateType.Idle => new Action_Idle(obj),
        ActionStateType.Move => new Action_Move(obj),
        ActionStateType.Skill => new Action_Skill(obj),
        ActionStateType.Sleep => new Action_Sleep(obj),
        ActionStateType.Die => new Action_Die(obj),
        ActionStateType.MoveToPos => new Action_MoveToPos(obj),
        ActionStateType.MoveToTarget => new Action_MoveToTarget(obj),
        ActionStateType.Follow => new Action_Follow(obj),
        _ => throw new ArgumentOutOfRangeException(nameof(stateType), stateType, "Not an action"),
    };
}
