using SkiaSharp;

namespace Zendrel.Engine;

/// <summary>
/// An SkSL effect for images. Its main function gets the point in the image's rectangle, y down, and may declare
/// <c>uniform shader image</c> (the picture), <c>uniform float2 size</c> and <c>uniform float time</c>. Any other
/// uniform is read from the material's own values, then from the global ones.
/// </summary>
public sealed class Material : IDisposable
{
    static readonly Dictionary<string, Vector4> Globals = [];

    readonly SKRuntimeEffect effect;
    readonly Dictionary<string, float[]> values = [];

    public Material(string sksl) =>
        effect = SKRuntimeEffect.CreateShader(sksl, out var errors)
            ?? throw new ArgumentException(errors, nameof(sksl));

    /// <summary>Whether it moves by itself, so that every frame must be drawn while it is in view.</summary>
    public bool IsAnimated { get; init; } = true;

    /// <summary>Whether what it draws is added to what lies beneath.</summary>
    public bool IsAdditive { get; init; }

    public bool IsDisposed { get; private set; }

    /// <summary>Sets a <c>float4</c> for every material that declares it.</summary>
    public static void SetGlobal(string name, Vector4 value) => Globals[name] = value;

    public static Vector4 GetGlobal(string name) => Globals.GetValueOrDefault(name);

    public void Set(string name, params float[] value)
    {
        values[name] = value;
        Stage.Invalidate();
    }

    public void Dispose()
    {
        IsDisposed = true;
        effect.Dispose();
    }

    internal SKShader CreateShader(SKShader image, Vector2 size)
    {
        using var uniforms = new SKRuntimeEffectUniforms(effect);
        foreach (var name in effect.Uniforms)
        {
            if (values.TryGetValue(name, out var value))
                uniforms[name] = value is [var single] ? (SKRuntimeEffectUniform)single : value;
            else if (Globals.TryGetValue(name, out var global))
                uniforms[name] = new SKColorF(global.X, global.Y, global.Z, global.W);
            else if (name == "size")
                uniforms[name] = new SKSize(size.X, size.Y);
            else if (name == "time")
                uniforms[name] = (float)Clock.Time;
        }

        using var children = new SKRuntimeEffectChildren(effect);
        if (children.Contains("image"))
            children["image"] = image;
        return effect.ToShader(uniforms, children);
    }

    [StaticReset]
    static void ResetStatics() => Globals.Clear();
}
