/*
 * Drives an owner through swappable states. ChangeState exits the old state, then enters the new
 * one; SMUpdate executes the current state, then the global one, and then allows another change.
 */
namespace Lanestrike.Ui;

/// <summary>Current, previous and global states; at most one change takes effect between two updates.</summary>
public sealed class StateMachine<T>(T owner)
{
    private readonly T m_pOwner = owner;
    private bool isChanged;

    public IStateAction<T>? CurrentState { get; set; }
    public IStateAction<T>? PreviousState { get; set; }
    public IStateAction<T>? GlobalState { get; set; }

    public void SetCurrentState(IStateAction<T> state)
    {
        CurrentState = state;
        state.Target = m_pOwner;
        state.Enter();
    }

    public void SetGlobalState(IStateAction<T> state)
    {
        GlobalState = state;
        state.Enter();
    }

    public void SMUpdate()
    {
        CurrentState?.Execute();
        GlobalState?.Execute();
        isChanged = false;
    }

    public void ChangeState(IStateAction<T>? newState)
    {
        if (isChanged) return;
        // Set before Exit and Enter, so a ChangeState call made from inside either is ignored.
        isChanged = true;
        PreviousState = CurrentState;
        CurrentState?.Exit();
        CurrentState = newState;
        if (newState == null) return;
        newState.Target = m_pOwner;
        newState.Enter();
    }

    /// <summary>
    /// The state being left becomes the previous one, so reverting again after an update returns to
    /// it.
    /// </summary>
    public void RevertToPreviousState() => ChangeState(PreviousState);

    /// <summary>
    /// Compares types, so another instance of the same class matches.
    /// </summary>
    public bool IsCurrentState(IStateAction<T> state) => CurrentState != null && CurrentState.GetType() == state.GetType();
}
