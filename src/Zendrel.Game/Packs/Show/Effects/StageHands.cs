using SkiaSharp;

namespace Zendrel.Game;

/// <summary>Takes the common backdrop away while a screen covers it, which saves a whole layer in each frame.</summary>
sealed class OwnScenery : Component
{
    protected override void Enable() => ZendrelMain.Find()?.sceneManager.BG.Active = false;

    protected override void Disable() => ZendrelMain.Find()?.sceneManager.BG.Active = true;
}

/// <summary>Lets a prompt's words pulse.</summary>
sealed class Breathing : Component
{
    protected override void Update() => Node.GetOrAdd<Group>().Alpha = 0.87f + 0.13f * (float)Math.Sin(5 * Clock.Time);
}

/// <summary>Keeps smoke on the move.</summary>
sealed class Drifting : Component
{
    protected override void Update() => Node.X = 70 * (float)Math.Sin(0.7 * Clock.Time);
}

/// <summary>Springs its node up to size whenever it is shown.</summary>
sealed class PoppingUp : Component
{
    protected override void Enable()
    {
        Node.Scale = new Vector2(0.65f);
        Node.ScaleTo(1, 0.35f).Ease(Ease.OutBack);
    }
}

/// <summary>An image for a size tween. It scales its art, rather than have it painted at every size.</summary>
sealed class ResizingImage : Image
{
    protected override void Draw(SKCanvas canvas, Vector2 size, Color tint)
    {
        if (Picture is not { Size: var own })
            return;
        canvas.Scale(size.X / own.X, size.Y / own.Y);
        base.Draw(canvas, own, tint);
    }
}
