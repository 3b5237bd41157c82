namespace Zendrel.Art;

/// <summary>Builds shapes. A shape is SVG path text: immutable, so painters on any thread can share it.</summary>
public static class Shapes
{
    /// <summary>Path text with numbers in it, written the same way in every culture.</summary>
    public static string Svg(FormattableString path) => FormattableString.Invariant(path);

    public static string Box(SKSize size) => Box(0, 0, size.Width, size.Height);

    public static string Box(float x, float y, float width, float height) =>
        Svg($"M{x} {y}h{width}v{height}h{-width}Z");

    public static string Box(float x, float y, float width, float height, float radius)
    {
        var (r, across, down) = (radius, width - 2 * radius, height - 2 * radius);
        return Svg($"M{x + r} {y}h{across}a{r} {r} 0 0 1 {r} {r}v{down}a{r} {r} 0 0 1 {-r} {r}")
            + Svg($"h{-across}a{r} {r} 0 0 1 {-r} {-r}v{-down}a{r} {r} 0 0 1 {r} {-r}Z");
    }

    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float rx, float ry) =>
        Svg($"M{x - rx} {y}A{rx} {ry} 0 0 1 {x} {y - ry}A{rx} {ry} 0 0 1 {x + rx} {y}")
        + Svg($"A{rx} {ry} 0 0 1 {x} {y + ry}A{rx} {ry} 0 0 1 {x - rx} {y}Z");

    public static string Polyline(params IEnumerable<SKPoint> points) =>
        "M" + string.Join('L', points.Select(point => Svg($"{point.X:0.##} {point.Y:0.##}")));

    public static string Polygon(params IEnumerable<SKPoint> points) => Polyline(points) + "Z";

    /// <summary>A star with a point straight up; with equal radii it is a regular polygon.</summary>
    public static string Burst(float x, float y, int points, float outer, float inner) => Polygon(
        Enumerable.Range(0, points * 2)
            .Select(i => new SKPoint(x, y) + Polar(i * 180f / points, i % 2 == 0 ? outer : inner)));

    /// <summary>The point at a distance from the origin, in degrees clockwise from straight up.</summary>
    public static SKPoint Polar(float degrees, float distance)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(sin * distance, -cos * distance);
    }

    /// <summary>A right half joined with its mirror image into one outline.</summary>
    public static string Symmetric(string half)
    {
        using var right = Parse(half);
        using var left = Parse(half);
        left.Transform(SKMatrix.CreateScale(-1, 1));
        using var whole = right.Op(left, SKPathOp.Union);
        using var wound = whole.ToWinding();
        return wound.ToSvgPathData();
    }

    internal static SKPath Parse(string shape) =>
        SKPath.ParseSvgPathData(shape) ?? throw new ArgumentException($"Not an SVG path: {shape}", nameof(shape));
}
