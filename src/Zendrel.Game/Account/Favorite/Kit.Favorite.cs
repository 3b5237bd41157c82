namespace Zendrel.Game;

public static partial class Kit
{
    /// <summary>A field for picking an athlete. It shows a hint until one has been picked.</summary>
    public static Node AthleteField(out SelectFavButton field, Action<int> onSelected, Words? hint = null)
    {
        field = new SelectFavButton();
        field.onSelected.Bind(onSelected);
        var name = Text(out field.playerName, TextStyle.Body);
        SelectFavButton.ShowHint(field.playerName, hint ?? FavoriteTexts.Choose);
        return Row(Icon(Icons.Heart, 32), name.Fill(), Icon(Icons.Next, 28, Theme.Dim))
            .Named(nameof(SelectFavButton)).Padded(20, 0).On(Surfaces.Field).High(FieldHeight)
            .OnTap(null, 14).As(out field.button).With(field);
    }
}
