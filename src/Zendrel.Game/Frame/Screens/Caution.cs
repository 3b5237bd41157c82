namespace Zendrel.Game;

/// <summary>
/// The notice that opens every run. It gives way to the title screen by itself, or at the first touch.
/// </summary>
public sealed class Caution : SceneBase
{
    const float FadeTime = 0.5f;
    const float ReadingTime = 3;

    internal Group group = null!;

    Tween? tween;
    bool next;

    protected override void Start()
    {
        Debug.Log("Start Caution");
        base.Start();
        group.Alpha = 0;
        tween = Tween.Sequence(this).Append(group.FadeTo(1, FadeTime)).Interval(ReadingTime).Then(GotoNext);
    }

    protected override void Update()
    {
        if (Input.WasPointerPressed)
            GotoNext();
    }

    void GotoNext()
    {
        if (next)
            return;
        next = true;
        Debug.Log("GotoNext Caution");
        tween?.Kill();
        sceneManager.ChangeTo(Scene.Title, pushCurrentScene: false);
    }
}
