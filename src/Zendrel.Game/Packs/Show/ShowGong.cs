namespace Zendrel.Game;

/// <summary>The gong that the player strikes to begin the show.</summary>
sealed class ShowGong : Component
{
    internal Node plate = null!;
    internal Shockwave wave = null!;

    public void Strike()
    {
        plate.PunchScale(new Vector2(-0.08f), seconds: 1.6f, perSecond: 14);
        wave.Rings = 4;
        Tween.Value(this, from: 0, to: 3, seconds: 3, age => wave.Age = age).Ease(Ease.Linear);
    }
}
