namespace Ardentine.Engine.Storage;

/// <summary>
/// Does slow jobs one after another and hands each result over at the start of a later frame. Unless it has a thread of
/// its own it does them on the spot, which keeps a run over in-memory files repeatable.
/// </summary>
public sealed class Worker(Runtime runtime, bool hasThread) : IDisposable
{
    private Task _last = Task.CompletedTask;

    /// <summary>
    /// Queues a job, which must not touch the runtime. One that throws is answered by <paramref name="failed"/>.
    /// </summary>
    public void Add<T>(Func<T> job, Action<T> done, Action<Exception> failed)
    {
        if (hasThread)
            _last = _last.ContinueWith(_ => Work(), TaskScheduler.Default);
        else
            Work();

        void Work()
        {
            try
            {
                var result = job();
                runtime.Post(() => done(result));
            }
            catch (Exception exception)
            {
                runtime.Post(() => failed(exception));
            }
        }
    }

    /// <summary>Waits for the jobs under way.</summary>
    public void Dispose() => _last.Wait();
}
