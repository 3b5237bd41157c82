using System.Collections;

namespace Zendrel.Game;

// Where screens start their server work. A runner returns at once, and an abandoned flow ends quietly in it.
public sealed partial class SceneManager
{
    /// <summary>A reply that comes sooner than this never shows the loading view.</summary>
    const float LoadingDelay = 0.5f;

    public void StartAsyncWithLoadingView(Func<RetryCore, Task> exec) => StartAsync(core =>
    {
        core.BeginLoadingView(LoadingDelay);
        return exec(core);
    });

    /// <summary>Runs a flow that begins and ends the loading view itself, if it wants one.</summary>
    public void StartAsync(Func<RetryCore, Task> exec) => RunFlow(exec).Forget();

    /// <summary>Runs a step routine behind the loading view.</summary>
    public void StartRetryLoop(IEnumerator exec)
    {
        var owner = Node.Add<LoadingViewDummy>();
        BeginLoadingView(owner, LoadingDelay);
        Run(Followed(exec, owner.Destroy));
    }

    /// <summary>Runs a step routine behind the loading view, which the caller owns meanwhile.</summary>
    public void StartRetryLoop(ILifetime refs, IEnumerator exec)
    {
        BeginLoadingView(refs, LoadingDelay);
        Run(Followed(exec, () => EndLoadingView(refs)));
    }

    async Task RunFlow(Func<RetryCore, Task> exec)
    {
        var core = new RetryCore(this, Node.Add<LoadingViewDummy>());
        try
        {
            await exec(core);
        }
        catch (RetryBreakException)
        {
            Debug.Log("RetryBreakException");
        }
        finally
        {
            core.EndLoadingView();
            core.refs.DestroyNow();
        }
    }

    // The end comes however the routine stops: a loading view that was left behind would block input for good.
    static IEnumerator Followed(IEnumerator steps, Action end)
    {
        try
        {
            yield return steps;
        }
        finally
        {
            end();
        }
    }

    /// <summary>A flow's own share of the loading view.</summary>
    public sealed class RetryCore(SceneManager sceneManager, ILifetime refs)
    {
        public readonly SceneManager sceneManager = sceneManager;
        public readonly ILifetime refs = refs;

        public void BeginLoadingView(float interval = LoadingDelay) => sceneManager.BeginLoadingView(refs, interval);

        public void EndLoadingView() => sceneManager.EndLoadingView(refs);
    }
}
