namespace Zendrel.Game;

public sealed partial class FreeDesignImageGenerator
{
    /// <summary>One material for each pair of blend and kind, shared by all designs.</summary>
    internal static readonly Dictionary<string, Material> effectMaterials = [];

    static string EffectSource => field ??= ShaderText.Read("FreeDesignImageEffect");

    /// <summary>Frees every effect's material. A part that still has one is drawn plain.</summary>
    [StaticReset]
    public static void UnloadShaders()
    {
        foreach (var material in effectMaterials.Values)
            material.Dispose();
        effectMaterials.Clear();
    }

    // The kind comes from a downloaded file, so only a known one may become part of the shader's text.
    static Material NewEffectMaterial(string blend, string kind)
    {
        var function = EffectImage.EffectKeys.Contains(kind) ? kind : "";
        return new Material($$"""{{EffectSource}} half4 main(float2 p) { return EFFECT_{{function}}(p); }""")
        {
            IsAnimated = function != "",
            IsAdditive = blend == "add",
        };
    }

    /// <summary>Animates the image on its node with one of the effects.</summary>
    public sealed class EffectImage : Component
    {
        public static readonly string[] EffectKeys =
        [
            "", "randomblock", "randompixel", "smoke", "slideleft", "slideright", "slideup", "slidedown", "flash",
            "randomflash", "fire", "radialray", "upstream", "blink", "water", "flag", "rain", "kira", "line", "matrix",
            "vibflash", "slowblink",
        ];

        public static readonly string[] BlendKeys = ["", "normal", "add"];

        // The part's own effect, and the one in force, which is none while its step is dimmed.
        public string blend = "", kind = "";
        public string lastBlend = "", lastKind = "";

        /// <summary>Does nothing: a shader is compiled when it is first used.</summary>
        public static void WarmShaders() { }

        /// <summary>Changes the part's own effect; null keeps what it has.</summary>
        public void SetEffect(string? blend, string? kind)
        {
            (this.blend, this.kind) = (blend ?? this.blend, kind ?? this.kind);
            ChangeEffectDirect(this.blend, this.kind);
        }

        /// <summary>Applies an effect without making it the part's own.</summary>
        public void ChangeEffectDirect(string? blend, string? kind)
        {
            (lastBlend, lastKind) = (blend ?? "", kind ?? "");
            var key = $"{lastBlend}_{lastKind}";
            if (effectMaterials.GetValueOrDefault(key) is not { IsDisposed: false } material)
                effectMaterials[key] = material = NewEffectMaterial(lastBlend, lastKind);
            Debug.Log("Exec " + key);
            Node.Require<Image>().Material = material;
        }
    }
}
