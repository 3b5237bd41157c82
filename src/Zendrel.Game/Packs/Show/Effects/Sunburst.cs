using SkiaSharp;

namespace Zendrel.Game;

/// <summary>Soft rays that turn about the middle: shaded triangles, far cheaper than a turning picture.</summary>
sealed class Sunburst : Graphic
{
    const int Rays = 14;
    const int RayCorners = 5;
    const float TurnsPerSecond = 0.03f;

    // A ray is a fan of four triangles about a bright point on its axis.
    static readonly int[] Fan = [0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 1];

    static readonly ushort[] Indices =
        [.. Enumerable.Range(0, Rays).SelectMany(_ => Fan, (ray, corner) => (ushort)(ray * RayCorners + corner))];

    static readonly SKPaint Paint = new() { Color = SKColors.White, BlendMode = SKBlendMode.Plus };

    readonly SKPoint[] points = new SKPoint[Rays * RayCorners];
    readonly SKColor[] colors = new SKColor[Rays * RayCorners];

    /// <summary>Gives each ray its own hue, keeping only the colour's alpha.</summary>
    public bool IsRainbow { get; set => Change(ref field, value); }

    /// <summary>A bright colour from the wheel, which goes round once for each whole number.</summary>
    public static Color Rainbow(float turn) => SKColor.FromHsv(360 * (turn % 1), 62, 100);

    protected override void Draw(SKCanvas canvas, Vector2 size, Color tint)
    {
        var color = Color * tint;
        if (color.A <= 0)
            return;
        Stage.Invalidate();
        var turn = (float)(Clock.Time * TurnsPerSecond % 1);
        for (var ray = 0; ray < Rays; ray++)
        {
            var light = IsRainbow ? Rainbow(2f * ray / Rays).WithAlpha(color.A) : color;
            var (axis, reach) = (turn + (float)ray / Rays, ray % 2 == 0 ? 1 : 0.8f);
            Corner(0, axis, 0.42f * reach, light.WithAlpha(0.8f * light.A));
            Corner(1, axis, 0, light);
            Corner(2, axis - 0.36f / Rays, 0.7f * reach, light.WithAlpha(0));
            Corner(3, axis, reach, light.WithAlpha(0));
            Corner(4, axis + 0.36f / Rays, 0.7f * reach, light.WithAlpha(0));

            void Corner(int index, float turns, float distance, Color shade)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * turns);
                var point = size / 2 * (Vector2.One + distance * new Vector2(cos, sin));
                (points[ray * RayCorners + index], colors[ray * RayCorners + index]) = (new(point.X, point.Y), shade);
            }
        }

        canvas.DrawVertices(SKVertexMode.Triangles, points, null, colors, SKBlendMode.Modulate, Indices, Paint);
    }
}
