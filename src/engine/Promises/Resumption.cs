using System.Runtime.CompilerServices;

namespace Quayside.Engine;

/// <summary>Carries an async method over its awaits, and brings it back to the main thread after awaiting a task.</summary>
internal struct Resumption
{
    private Action? _resume;

    public void After<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine
    {
        if (_resume is null)
        {
            // This struct lies inside the machine, so it must be complete before the machine is copied to the heap.
            var home = new Home<TMachine>();
            _resume = home.Resume;
            home.Machine = machine;
        }

        awaiter.OnCompleted(awaiter is IMainThreadAwaiter ? _resume : OnMainThread(_resume, Runtime.Current));
    }

    private static Action OnMainThread(Action resume, Runtime runtime) => () => runtime.Post(resume);

    private sealed class Home<TMachine>
        where TMachine : IAsyncStateMachine
    {
        public TMachine Machine = default!;

        public void Resume() => Machine.MoveNext();
    }
}
