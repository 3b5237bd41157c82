using System.Collections;

namespace Zendrel.Game;

// A list can ask for dozens of photos in one frame; the queues let only so many be fetched and decoded at a time.
public sealed partial class ImageLoader
{
    const int NetWorkers = 4;
    const int FileWorkers = 16;

    readonly Queue<Job> loadFromNetTextureQueue = [];
    readonly Queue<Job> loadFileTextureQueue = [];

    /// <summary>A piece of queued work. It calls <paramref name="end"/>, once or more, to free its worker.</summary>
    delegate void Job(Action end);

    Network network => field ??= Node.Require<Network>();

    protected override void Start()
    {
        for (var i = 0; i < NetWorkers; i++)
            Run(Work(loadFromNetTextureQueue));
        for (var i = 0; i < FileWorkers; i++)
            Run(Work(loadFileTextureQueue));
    }

    static IEnumerator Work(Queue<Job> queue)
    {
        while (true)
        {
            yield return null;
            if (queue.TryDequeue(out var job))
                yield return Begin(job);
        }
    }

    static Task Begin(Job job)
    {
        var done = new TaskCompletionSource();
        try
        {
            job(() => done.TrySetResult());
        }
        catch (Exception error)
        {
            Log.Exception(error);
            done.TrySetResult();
        }

        return done.Task;
    }
}
