using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace ScrollArena.Engine;

/// <summary>
/// The return type of an async method that awaits <see cref="Clock.Delay"/>. It stands in for <c>async void</c>, which would
/// hand the method's exceptions to another thread. Call one as <c>_ = Method();</c>.
/// </summary>
[AsyncMethodBuilder(typeof(RoutineBuilder))]
public readonly struct Routine;

public readonly struct Delay(float realSeconds) : INotifyCompletion
{
    public bool IsCompleted => false;

    public Delay GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => World.Current.Waits.Start(null, Wait.RealSeconds(realSeconds), continuation);
}

/// <summary>What the compiler asks of an async return type.</summary>
public sealed class RoutineBuilder
{
    Action? resume;

    public Routine Task => default;

    public static RoutineBuilder Create() => new();

    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine
    {
        resume = ((IAsyncStateMachine)machine).MoveNext;
        resume();
    }

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine => awaiter.OnCompleted(resume!);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine =>
        throw new NotSupportedException("A routine awaits Clock.Delay only: anything else resumes outside the step.");

    public void SetException(Exception fault) => ExceptionDispatchInfo.Throw(fault);

    public void SetResult() { }

    public void SetStateMachine(IAsyncStateMachine machine) { }
}
