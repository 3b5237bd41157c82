using static Zendrel.Game.Kit;

namespace Zendrel.Game;

/// <summary>What a list says while it is empty. Without words or an icon of its own it has the common ones.</summary>
public readonly record struct EmptyNote(Words? Words, Picture? Icon = null)
{
    const string Path = "Prefabs/NothingItemText";
    const float Drop = 80;

    /// <summary>Hangs the placeholder a little below the top of a list's content.</summary>
    public Node Create(Node parent)
    {
        var note = Layouts.Build(Path);
        if (Words is { } words)
            TextUtil.SetText(note, words.ToString());
        if (Icon is not null)
            note.Find("Icon")!.Require<Image>().Picture = Icon;
        note.AnchorTo(Anchor.Top);
        (note.Pivot, note.Y) = (Anchor.Top, -Drop);
        return parent.AddChild(note);
    }

    // The words lie on the root itself, so that a screen can write others straight onto the placeholder.
    [Layout(Path)]
    static Node Build() =>
        EmptyWords(CommonTexts.NothingHere).Sized(640, 360).Containing(EmptyBadge(null).At(Anchor.Center, 0, 116));
}
