namespace Zendrel.Game;

/// <summary>Counts the number in a label from one value to the next. Values below the minimum show as a dash.</summary>
public sealed class NumberEscalator(Label numberText, int displayMinValue)
{
    public readonly Label NumberText = numberText;

    float startTime = -1;
    float duration;
    int endNum = -1;

    /// <summary>The value before the count, and the value that it reached once it is over.</summary>
    public int StartNum { get; private set; } = -1;

    public void Set(int endNum, float delay, float duration)
    {
        if (endNum != StartNum)
            (this.endNum, this.duration, startTime) = (endNum, duration, (float)Clock.RealTime + delay);
    }

    public void Update(float now)
    {
        var elapsed = now - startTime;
        if (elapsed < 0)
            return;
        if (elapsed >= duration)
            StartNum = endNum;
        var value = StartNum == endNum ? endNum : StartNum + (int)(elapsed * (endNum - StartNum) / duration);
        NumberText.Text = TextUtil.DigitsOrDash(value, displayMinValue);
    }
}
