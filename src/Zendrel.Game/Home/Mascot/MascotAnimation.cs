using SkiaSharp;
using Zendrel.Art;

namespace Zendrel.Game;

/// <summary>Draws the mascot in one of its looping states, and blends from one state into the next.</summary>
public sealed class MascotAnimation : Graphic
{
    public const string Default = "Default";
    public const string Speak = "Speak";

    const float LoopSeconds = 3;
    const int Framerate = 30;

    static readonly SKPaint Veil = new();

    float idleTime;
    float speakTime;
    float fadeSeconds;

    /// <summary>The state that it is in, or is fading into.</summary>
    public string State { get; private set; } = Default;

    public float SpeakSpeed { get; set; } = 1;

    /// <summary>How much of the pose is the speaking one, from 0 to 1.</summary>
    public float SpeakWeight { get; private set; }

    public bool IsPlaying(string state) => State == state;

    public void CrossFade(string state, float seconds) => (State, fadeSeconds) = (state, seconds);

    protected override void Enable() => FramerateManager.RegisterFramerate(Framerate, this);

    protected override void Disable() => FramerateManager.UnregisterFramerate(this);

    protected override void Update()
    {
        var change = fadeSeconds > 0 ? Clock.DeltaTime / fadeSeconds : 1;
        SpeakWeight = Math.Clamp(SpeakWeight + (IsPlaying(Speak) ? change : -change), 0, 1);
        idleTime = (idleTime + Clock.DeltaTime / LoopSeconds) % 1;
        speakTime = (speakTime + Clock.DeltaTime * SpeakSpeed / LoopSeconds) % 1;
    }

    protected override void Draw(SKCanvas canvas, Vector2 size, Color tint)
    {
        var alpha = Alpha * tint.A;
        if (alpha <= 0)
            return;

        // It floats all the time, but only while it can be seen does it ask for the next drawing.
        Stage.Invalidate();

        // Speech moves the mouth and the arms only, so that the floating never jumps.
        var speaking = MascotPose.Speaking(speakTime);
        var pose = MascotPose.Idle(idleTime) with
        {
            Mouth = speaking.Mouth * SpeakWeight,
            Wave = speaking.Wave * SpeakWeight,
        };

        var box = SKRect.Create(size.X, size.Y);
        Veil.Color = Color.White.WithAlpha(alpha);
        var saved = alpha < 1 ? canvas.SaveLayer(box, Veil) : canvas.Save();
        using (canvas.Fit(MascotArt.Size, box))
            MascotArt.Draw(canvas, pose);
        canvas.RestoreToCount(saved);
    }
}
