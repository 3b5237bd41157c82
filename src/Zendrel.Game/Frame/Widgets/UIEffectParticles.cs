using SkiaSharp;

namespace Zendrel.Game;

/// <summary>
/// A particle effect in one draw call. The mesh is static and holds only each particle's index and corners;
/// the <see cref="ParticleMaterial"/> places them from the time, a seed and the rectangle.
/// </summary>
public sealed class UIEffectParticles : Graphic
{
    const float Speck = 0.0001f;

    static readonly (Vector2 Offset, Vector2 Corner)[] TriangleShape =
    [
        (new(0, -Speck), new(0, -1)),
        (new(-Speck, Speck), new(0.8660254f, 0.5f)),
        (new(Speck, Speck), new(-0.8660254f, 0.5f)),
    ];

    static readonly (Vector2 Offset, Vector2 Corner)[] QuadShape =
    [
        (new(-Speck, -Speck), new(1, -1)),
        (new(Speck, -Speck), new(1, 1)),
        (new(-Speck, Speck), new(-1, -1)),
        (new(Speck, Speck), new(-1, 1)),
    ];

    // Stands in for a texture. It ends at the circle that fits inside the triangle.
    static readonly SKShader Glow = SKShader.CreateRadialGradient(
        new(0.5f, 0.5f), 0.25f, [SKColors.White, new(0x66ffffff), new(0x00ffffff)], [0.15f, 0.4f, 1],
        SKShaderTileMode.Clamp);

    public float randomValue = 0.34558f;

    ParticleMaterial? assigned;
    [NotCloned] ParticleMaterial? mat;
    [NotCloned] Mesh? mesh;
    float time;

    public enum PolygonType
    {
        Triangle,
        Quad,

        /// <summary>Has no shape of its own, and draws nothing.</summary>
        Lightning,
    }

    public int particleCount { get; set => Reshape(ref field, value); } = 64;
    public PolygonType polygonType { get; set => Reshape(ref field, value); }
    public Bitmap? texture { get; set => Change(ref field, value); }
    public Bitmap? mainTexture => texture;

    /// <summary>Reads as this graphic's own copy of the material that it was given.</summary>
    public ParticleMaterial? material
    {
        get => mat ??= assigned is null ? null : assigned with { };
        set
        {
            (assigned, mat) = (value, null);
            if (IsRunning)
                UpdateMaterial();
        }
    }

    internal Mesh CurrentMesh => mesh ??= BuildMesh();

    public void Rerandom() => randomValue = Stage.Random.NextSingle();

    /// <summary>Hands the material the present rectangle, time and seed.</summary>
    public void UpdateMaterial()
    {
        if (material is null)
            return;
        UpdateRect();
        Update();
    }

    protected override void Enable()
    {
        time = 0;
        UpdateMaterial();
    }

    protected override void Update()
    {
        material?.Params = new(time, randomValue, 0, 0);
        time += Clock.DeltaTime;
    }

    protected override void Destroyed() => mat = null;

    protected override void Draw(SKCanvas canvas, Vector2 size, Color tint)
    {
        var scale = Node.WorldScale;
        if (material is not { } motion || CurrentMesh is not { Indices.Length: > 0 } shapes || scale.X * scale.Y == 0)
            return;

        // The particles move by themselves, so the next frame is asked for here: one that is hidden, faded out or
        // scrolled away is never drawn, and then keeps nothing awake.
        Stage.Invalidate();

        UpdateRect();
        var topLeft = new Vector2(Node.Rect.X, Node.Rect.Max.Y);
        for (var first = 0; first < shapes.Vertices.Length; first += shapes.Corners)
        {
            var particle = motion.Motion(shapes.Vertices[first].Index, motion);
            var spread = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle)) * (2 * particle.Radius);
            for (var i = first; i < first + shapes.Corners; i++)
            {
                var vertex = shapes.Vertices[i];
                var place = particle.Center + vertex.Offset + Vector2.TransformNormal(vertex.Corner, spread);
                var local = place / scale - topLeft;
                shapes.Points[i] = new(local.X, -local.Y);
                shapes.Colors[i] = Color * tint * Color.White.WithAlpha(particle.Alpha);
            }
        }

        using var picture = TextureShader();
        using var paint = new SKPaint { Shader = picture ?? Glow };
        paint.BlendMode = motion.IsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        canvas.DrawVertices(
            SKVertexMode.Triangles, shapes.Points, shapes.Uvs, shapes.Colors,
            SKBlendMode.Modulate, shapes.Indices, paint);
    }

    SKShader? TextureShader() => texture is { IsDisposed: false }
        ? texture.Pixels.ToShader(
            SKShaderTileMode.Decal, SKShaderTileMode.Decal, new SKSamplingOptions(SKFilterMode.Linear),
            SKMatrix.CreateScale(1f / texture.Width, 1f / texture.Height))
        : null;

    void UpdateRect()
    {
        var (min, max) = (Node.Rect.Min * Node.WorldScale, Node.Rect.Max * Node.WorldScale);
        material?.Rect = new(min.X, min.Y, max.X, max.Y);
    }

    void Reshape<T>(ref T field, T value)
    {
        if (Change(ref field, value))
            mesh = null;
    }

    Mesh BuildMesh()
    {
        ((Vector2 Offset, Vector2 Corner)[] Corners, int[] Triangles) shape = polygonType switch
        {
            PolygonType.Triangle => (TriangleShape, [0, 2, 1]),
            PolygonType.Quad => (QuadShape, [0, 2, 1, 2, 3, 1]),
            _ => ([], []),
        };
        var particles = Enumerable.Range(0, Math.Clamp(particleCount, 0, ushort.MaxValue / QuadShape.Length));
        var vertices = particles.SelectMany(
            _ => shape.Corners, (i, corner) => new Vertex(corner.Offset, corner.Corner, (float)i / particleCount));
        var indices = particles.SelectMany(_ => shape.Triangles, (i, k) => (ushort)(i * shape.Corners.Length + k));
        return new([.. vertices], [.. indices], shape.Corners.Length);
    }

    internal readonly record struct Vertex(Vector2 Offset, Vector2 Corner, float Index);

    /// <summary>The static geometry, and the buffers that each drawing fills from it.</summary>
    internal sealed record Mesh(Vertex[] Vertices, ushort[] Indices, int Corners)
    {
        public SKPoint[] Uvs { get; } =
            [.. Vertices.Select(v => new SKPoint((1 + v.Corner.X) / 2, (1 - v.Corner.Y) / 2))];

        public SKPoint[] Points { get; } = new SKPoint[Vertices.Length];
        public SKColor[] Colors { get; } = new SKColor[Vertices.Length];
    }
}
