namespace Zendrel.Game;

/// <summary>One downloadable bundle, as the bundle list describes it.</summary>
public sealed class AssetBundleInfo
{
    public string name = "";
    public uint crc;
    public string hash = "";
    public int size;

    /// <summary>What the bundle is cached under. Throws <see cref="FormatException"/> for a malformed hash.</summary>
    public BundleKey Key => new(name, hash);

    public override string ToString() => $"{name} ({hash})";
}

/// <summary>Every bundle that the game can download.</summary>
public sealed class AssetBundleInfoList
{
    public List<AssetBundleInfo> asset_bundle_list = [];
}
