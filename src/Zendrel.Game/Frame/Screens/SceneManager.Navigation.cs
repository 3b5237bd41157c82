using System.Collections;

namespace Zendrel.Game;

// Changing screens behind the fade, and going back.
public sealed partial class SceneManager
{
    readonly List<SceneStackItem> sceneStack = [];
    SceneStackItem? currentItem;
    Node? sceneObj;

    /// <summary>The change whose screen has been asked to leave and has not answered yet.</summary>
    SceneStackItem? awaitingLeaveHook;

    /// <summary>How often a leave hook has been given up on; its answer, should it still come, is then stale.</summary>
    int skippedLeaveHooks;

    public Scene scene { get; private set; }

    public Scene CurrentScene => scene;

    /// <summary>The screens that going back leads to, the oldest first.</summary>
    public IEnumerable<Scene> StackedScenes => sceneStack.Select(item => item.scene);

    bool IsBackBlocked => IsLoading() || Fader.FadeOutNow || TouchGuard.Active;

    bool IsScreenCovered => ZendrelMain.IsTutorialNow || DialogBlocker.Active || SuperDialogBlocker.Active;

    /// <summary>Changes the screen, once the current one agrees and the fade has covered it.</summary>
    /// <param name="pushCurrentScene">Whether going back returns to the current screen.</param>
    public void ChangeTo(Scene newScene, ArrayList? args = null, bool pushCurrentScene = true) =>
        ChangeTo(new SceneStackItem(newScene, args), pushCurrentScene);

    /// <inheritdoc cref="ChangeTo(Scene, ArrayList, bool)"/>
    public void ChangeTo(SceneStackItem newScene, bool pushCurrentScene)
    {
        if (Fader.FadeOutNow)
            Debug.LogError("シーンが遷移中なのにChangeToが呼ばれている！");
        if (sceneObj is not { IsAlive: true })
        {
            FadeTo(newScene, pushCurrentScene);
            return;
        }

        awaitingLeaveHook = newScene;
        var skippedBefore = skippedLeaveHooks;
        sceneObj.Require<SceneBase>().OnLeaveScene(() =>
        {
            if (skippedLeaveHooks == skippedBefore)
                FadeTo(newScene, pushCurrentScene);
        });
    }

    /// <summary>One screen back, or home when there is none.</summary>
    public void PopScene()
    {
        var screen = currentItem?.Live;
        if (currentItem is not null && (screen is null || !screen.CanPopScene() || screen.OnBackScene()))
            return;

        // The entry stays on the stack until the transition, since the screen may never agree to leave.
        if (sceneStack.Count > 0)
            ChangeTo(sceneStack[^1], pushCurrentScene: false);
        else if (scene is not (Scene.Title or Scene.Home))
            ChangeTo(Scene.Home);
    }

    /// <summary>The back key: cancels the top dialog, or else goes one screen back.</summary>
    public void Back()
    {
        if (IsBackBlocked)
            return;

        switch (GetTopDialog())
        {
            case null when !IsScreenCovered:
                PopScene();
                break;
            case { IsDestroyed: false } dialog when ZendrelMain.IsTutorialNow:
                dialog.OnCancelDialogWhenTutorial();
                break;
            case { IsDestroyed: false } dialog:
                dialog.OnCancelDialog();
                break;
        }
    }

    /// <summary>Whether a swipe may pop the current screen now.</summary>
    public bool IsPopableScene() =>
        !IsBackBlocked && !IsScreenCovered && currentItem?.Live?.CanPopScene() == true && sceneStack.Count > 0;

    /// <summary>Whether there is anything to go back from: a dialog, or a screen with another beneath it.</summary>
    public bool IsBackable() => GetTopDialog() is not null || sceneStack.Count > 0;

    // The failure may be that of the leave hook's own save. Asking the hook again would fail again, without end.
    void ChangeAfterFailure(Scene newScene)
    {
        if (awaitingLeaveHook is null)
        {
            ChangeTo(newScene);
            return;
        }

        skippedLeaveHooks++;
        FadeTo(new SceneStackItem(newScene, null), pushCurrentScene: true);
    }

    void FadeTo(SceneStackItem newScene, bool pushCurrentScene)
    {
        awaitingLeaveHook = null;
        Fader.FadeOut(() => Transition(newScene, pushCurrentScene), Fader.DEFAULT_DURATION);
    }

    void Transition(SceneStackItem newScene, bool pushCurrentScene)
    {
        if (sceneStack.LastOrDefault() == newScene)
            _PopSceneItem();

        var keep = newScene.scene is Scene.Home or Scene.Web or Scene.SNS
            ? 0
            : sceneStack.FindIndex(item => item.scene == newScene.scene);
        while (keep >= 0 && sceneStack.Count > keep)
            Discard(_PopSceneItem());

        if (currentItem is not null)
            Leave(currentItem, push: pushCurrentScene && keep < 0);
        Enter(newScene);

        (currentItem, scene) = (newScene, newScene.scene);
        Fader.FadeIn(null, Fader.DEFAULT_DURATION);
    }

    void Leave(SceneStackItem item, bool push)
    {
        LeaveScene(scene);
        if (push && item.Live is { } screen && screen.IsHidableScene())
            screen.Node.Active = false;
        else
            Discard(item);

        if (push)
            sceneStack.Add(item);
    }

    void Enter(SceneStackItem item)
    {
        if (item.Live is { } screen)
        {
            screen.Node.Active = true;
            sceneObj = screen.Node;
            EnterScene(item.scene);
            return;
        }

        LoadScene(item.scene, item.args);
        EnterScene(item.scene);
        item.prefab = sceneObj?.Get<SceneBase>();
    }

    SceneStackItem _PopSceneItem()
    {
        var top = sceneStack[^1];
        sceneStack.RemoveAt(sceneStack.Count - 1);
        return top;
    }

    static void Discard(SceneStackItem item) => DestroyScene(item.scene, item.Live?.Node);

    static void DestroyScene(Scene scene, Node? screen)
    {
        if (IsKnown(scene))
            screen?.Destroy();
    }

    /// <summary>An entry of the back stack: a screen that is still alive, or what it takes to load it again.</summary>
    public sealed class SceneStackItem(Scene scene, ArrayList? args)
    {
        public readonly Scene scene = scene;
        public readonly ArrayList? args = args;
        public SceneBase? prefab;

        internal SceneBase? Live => prefab is { IsAlive: true } ? prefab : null;
    }
}
