namespace Zendrel.Engine;

/// <summary>The tweens of nodes, graphics and groups. Each is owned by the thing that it changes.</summary>
public static class Tweening
{
    /// <summary>Moves the anchored position.</summary>
    public static Tween MoveTo(this Node node, Vector2 position, float seconds) =>
        Tween.Value(node, () => node.Position, position, seconds, value => node.Position = value);

    public static Tween MoveXTo(this Node node, float x, float seconds) =>
        Tween.Value(node, () => node.X, x, seconds, value => node.X = value);

    public static Tween MoveYTo(this Node node, float y, float seconds) =>
        Tween.Value(node, () => node.Y, y, seconds, value => node.Y = value);

    /// <summary>Moves it from wherever it is when the tween's turn comes.</summary>
    public static Tween MoveBy(this Node node, Vector2 offset, float seconds) => new ValueTween<Vector2>(
        node, seconds, () => node.Position, value => node.Position = value, start => start + offset, Vector2.Lerp);

    public static Tween MoveLocalTo(this Node node, Vector2 position, float seconds) =>
        Tween.Value(node, () => node.LocalPosition, position, seconds, value => node.LocalPosition = value);

    public static Tween MoveWorldTo(this Node node, Vector2 position, float seconds) =>
        Tween.Value(node, () => node.WorldPosition, position, seconds, value => node.WorldPosition = value);

    public static Tween ResizeTo(this Node node, Vector2 size, float seconds) =>
        Tween.Value(node, () => node.Size, size, seconds, value => node.Size = value);

    public static Tween ScaleTo(this Node node, float scale, float seconds) =>
        node.ScaleTo(new Vector2(scale), seconds);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        Tween.Value(node, () => node.Scale, scale, seconds, value => node.Scale = value);

    public static Tween ScaleXTo(this Node node, float x, float seconds) =>
        Tween.Value(node, () => node.Scale.X, x, seconds, value => node.Scale = node.Scale with { X = value });

    /// <summary>Turns it to an angle the shorter way round.</summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) => new ValueTween<float>(
        node, seconds, () => node.Angle, value => node.Angle = value, _ => degrees,
        static (from, to, progress) => from + MathF.IEEERemainder(to - from, 360) * progress);

    /// <summary>Turns it through every degree up to an angle: from 0, 720 is two full turns.</summary>
    public static Tween SpinTo(this Node node, float degrees, float seconds) =>
        Tween.Value(node, () => node.Angle, degrees, seconds, value => node.Angle = value);

    /// <summary>Fades the whole subtree through the node's <see cref="Group"/>, which is added if need be.</summary>
    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        node.GetOrAdd<Group>().FadeTo(alpha, seconds);

    public static Tween FadeTo(this Group group, float alpha, float seconds) =>
        Tween.Value(group, () => group.Alpha, alpha, seconds, value => group.Alpha = value);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.Value(graphic, () => graphic.Alpha, alpha, seconds, value => graphic.Alpha = value);

    public static Tween ColorTo(this Graphic graphic, Color color, float seconds) =>
        Tween.Value(graphic, () => graphic.Color, color, seconds, value => graphic.Color = value);

    public static Tween TintTo(this Graphic graphic, Color tint, float seconds) =>
        Tween.Value(graphic, () => graphic.Tint, tint, seconds, value => graphic.Tint = value);

    /// <summary>
    /// Jolts it about, ever more weakly, and leaves it where it was. Each jolt goes against the one before, give or
    /// take <paramref name="randomness"/> degrees.
    /// </summary>
    public static Tween Shake(this Node node, float seconds, float strength, int perSecond = 10, float randomness = 90)
    {
        var direction = Stage.Random.NextSingle() * 360;
        var swings = Swings(seconds, perSecond, _ =>
        {
            direction += 180 + randomness * (2 * Stage.Random.NextSingle() - 1);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(direction));
            return new Vector2(cos, sin) * strength;
        });
        return new WobbleTween(node, seconds, () => node.Position, value => node.Position = value, swings);
    }

    /// <summary>
    /// Knocks the scale out by <paramref name="punch"/> and lets it spring back. <paramref name="elasticity"/>, from
    /// 0 to 1, is how far it swings to the other side.
    /// </summary>
    public static Tween PunchScale(
        this Node node, Vector2 punch, float seconds, int perSecond = 10, float elasticity = 1)
    {
        var swings = Swings(seconds, perSecond, index => index % 2 == 0 ? punch : -punch * elasticity);
        return new WobbleTween(node, seconds, () => node.Scale, value => node.Scale = value, swings);
    }

    static Vector2[] Swings(float seconds, int perSecond, Func<int, Vector2> fullSwing)
    {
        // The way back to rest counts as one of the movements.
        var count = Math.Max(1, (int)(seconds * perSecond) - 1);
        return [.. Enumerable.Range(0, count).Select(index => fullSwing(index) * (1 - (float)index / count))];
    }
}
