namespace Zendrel.Game;

/// <summary>Shows, hides and closes nodes: with a fade if they have a <see cref="FadeUI"/>, or else at once.</summary>
public static class FadeUIEx
{
    /// <param name="forceAdd">Gives the node a fade if it has none.</param>
    /// <param name="instantOut">Hides it without the fade.</param>
    public static void SetActiveAndFade(this Node obj, bool active, bool forceAdd = false, bool instantOut = false)
    {
        if (FadeOf(obj, forceAdd) is not { } fade || (instantOut && !active))
            obj.Active = active;
        else if (active)
            fade.Fadein();
        else
            fade.Fadeout();
    }

    public static void DestroyAndFadeout(this Node obj, bool forceAdd = false)
    {
        if (FadeOf(obj, forceAdd) is { } fade)
            fade.DestroyAndFadeout();
        else
            obj.Destroy();
    }

    /// <summary>For layouts: gives the node a fade of this type.</summary>
    public static Node Fading(this Node node, FadeUI.FadeType type = FadeUI.FadeType.Alpha) =>
        node.With(new FadeUI { fadeType = type });

    static FadeUI? FadeOf(Node obj, bool forceAdd) =>
        forceAdd ? Util.GetOrAddComponent<FadeUI>(obj) : obj.Get<FadeUI>();
}
