using System.Collections;

namespace Zendrel.Game;

/// <summary>A stage light that flickers on and off at its own pace, and may sweep about while it is lit.</summary>
public sealed class LightRotator : Component
{
    const float FadeSeconds = 0.5f;
    const float EndSeconds = 2;

    public bool Rotation = true;

    bool end;
    Tween? nowTween, endSeq;

    Image Light => Node.Require<Image>();

    /// <summary>Starts every active light on or under a node.</summary>
    public static void On(Node parent)
    {
        foreach (var light in parent.GetAllInChildren<LightRotator>())
        {
            light.end = false;
            light.Run(light.Flicker());
        }
    }

    public static void Off(Node parent) => parent.GetAllInChildren<LightRotator>().ForEach(light => light.End());

    /// <summary>Fades it out; it goes on turning until it is dark.</summary>
    public void End()
    {
        end = true;
        endSeq = Tween.Sequence(this).Append(Light.FadeTo(0, EndSeconds)).Call(StopRoutines);
    }

    protected override void Wake() => Light.Alpha = 0;

    protected override void Destroyed()
    {
        nowTween?.Kill();
        endSeq?.Kill();
    }

    static float Between(float low, float high) => float.Lerp(low, high, Stage.Random.NextSingle());

    IEnumerator Flicker()
    {
        if (Rotation)
            Node.Angle = Stage.Random.Next(360);
        while (true)
        {
            if (!end)
                yield return Wait.Seconds(Between(0.3f, 2));
            if (!end)
                yield return nowTween = Light.FadeTo(1, FadeSeconds);
            yield return Rotation ? Sweep() : Wait.Seconds(1);
            if (!end)
                yield return nowTween = Light.FadeTo(0, FadeSeconds);
        }
    }

    IEnumerator Sweep()
    {
        var from = Node.Angle;
        var turn = MathF.IEEERemainder(Stage.Random.Next(360) - from, 360);
        var rate = Between(0.3f, 0.6f);
        for (var progress = 0f; progress < 1; progress += Clock.DeltaTime * rate)
        {
            Node.Angle = from + progress * turn;
            yield return null;
        }
    }
}
