namespace Zendrel.Game;

/// <summary>The places where something new can be waiting for the player.</summary>
[Flags]
public enum NewIconFlags
{
    None = 0,
    Gift = 1,
    Mission = 2,
    Friend = 4,
    Trade = 8,
    News = 16,
    Checkin = 32,
    Exchange = 64,
    Skin = 128,
}

/// <summary>Shows a button's "new" badge while any of the flags that it watches is set.</summary>
public sealed class NewIcon : Component
{
    public NewIconFlags newFlags;
    public Node target = null!;

    /// <summary>What is new right now, for every badge in the game.</summary>
    public static NewIconFlags nowNewFlags { get; set; }

    bool IsLit => (newFlags & nowNewFlags) != NewIconFlags.None;

    protected override void Start() => target.Active = IsLit;

    protected override void Update() => target.SetActiveAndFade(IsLit, forceAdd: true);

    [StaticReset]
    static void ResetStatics() => nowNewFlags = NewIconFlags.None;
}
