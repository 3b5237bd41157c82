namespace Zendrel.Game;

/// <summary>The light on a slot of a board while a dragged card is over it.</summary>
sealed class DropLight(Image image)
{
    const float FadeSeconds = 0.2f;

    int enterCount;

    // The light says where a card would land, so a mouse that merely passes over does not count.
    public void Enter()
    {
        if (Input.IsPointerHeld && enterCount++ == 0)
            FadeTo(1);
    }

    public void Exit()
    {
        if (enterCount > 0 && --enterCount == 0)
            FadeTo(0);
    }

    public void TurnOff()
    {
        if (enterCount == 0)
            return;
        enterCount = 0;
        FadeTo(0);
    }

    void FadeTo(float alpha)
    {
        Tween.KillAll(image);
        image.FadeTo(alpha, FadeSeconds);
    }
}
