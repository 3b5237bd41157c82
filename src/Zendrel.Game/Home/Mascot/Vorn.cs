namespace Zendrel.Game;

/// <summary>The mascot, who talks while a text is typed beside it.</summary>
public sealed class Vorn : Component
{
    const float SpeakFade = 0.2f;
    const float RestFade = 0.3f;
    const float TypingSpeed = 2;

    internal MascotAnimation anim = null!;
    internal Node blinkImage = null!;

    /// <summary>Whether it keeps talking by itself, until <see cref="EndSpeak"/>.</summary>
    internal bool speak;

    public void BeginSpeak() => SpeakAt(TypingSpeed);

    public void EndSpeak()
    {
        anim.CrossFade(MascotAnimation.Default, RestFade);
        speak = false;
    }

    /// <summary>Makes it glow, which invites a tap.</summary>
    public void BeginBlink() => blinkImage.Active = true;

    public void EndBlink() => blinkImage.Active = false;

    protected override void Start()
    {
        EndBlink();
        if (speak)
            SpeakAt(1);
    }

    protected override void Update()
    {
        if (speak && !anim.IsPlaying(MascotAnimation.Speak))
            anim.CrossFade(MascotAnimation.Speak, SpeakFade);
    }

    void SpeakAt(float speed)
    {
        anim.SpeakSpeed = speed;
        anim.CrossFade(MascotAnimation.Speak, SpeakFade);
    }
}
