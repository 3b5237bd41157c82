/*
 * Watches for the end of a touch and shows a ripple there from a pool that is filled on demand.
 * Wake builds the prefab and the root for its clones, so EffectLayer must be set before it runs
 * and Spawn called only after.
 */
namespace Zendrel.Game;

/// <summary>Answers every lifted finger with a click and a ripple.</summary>
public sealed class TouchEffectManager : Component
{
    public const int MAX_EFFECTS = 10;

    internal Node EffectLayer = null!;

    readonly TouchEffect?[] effectPool = new TouchEffect?[MAX_EFFECTS];
    Node prefab = null!;
    Node effectRoot = null!;

    public void Spawn(Vector2 position)
    {
        AudioManager.PlaySE("Click");
        // An empty slot counts as free, as does one whose ripple has switched itself off.
        var slot = Array.FindIndex(effectPool, effect => effect is not { Node.Active: true });
        if (slot < 0)
        {
            Debug.Log("Max TouchEffects");
            return;
        }

        var ripple = (effectPool[slot] ??= prefab.Clone(effectRoot).Require<TouchEffect>()).Node;
        ripple.Active = true;
        ripple.WorldPosition = position;
    }

    protected override void Wake()
    {
        prefab = Layouts.Build("Prefabs/TouchEffect");
        effectRoot = Node.Create("EffectRoot", EffectLayer);
    }

    protected override void Update()
    {
        if (Input.Touch is { Phase: TouchPhase.Ended } touch)
            Spawn(touch.Position);
    }
}
