namespace Lanestrike.Ui;

/// <summary>One state of a state machine, acting on its owner.</summary>
public interface IStateAction<T>
{
    T? Target { get; set; }
    void Enter();
    void Execute();
    void Exit();
}
