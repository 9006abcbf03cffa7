/// <summary>A state of a <see cref="StateMachine{T}"/> for an owner of type <typeparamref name="T"/>.</summary>
public interface IState<T>
{
    void Enter(T owner);

    void Execute(T owner);

    void Exit(T owner);
}
