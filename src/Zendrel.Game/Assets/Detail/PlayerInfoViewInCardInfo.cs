namespace Zendrel.Game;

/// <summary>One user under a card: their name, and how many of the card they own.</summary>
public sealed class PlayerInfoViewInCardInfo : Component
{
    internal PlainLabel NameText = null!;
    internal Label HaveNum = null!;
    internal Node NewIcon = null!, Fav = null!;

    public void Show(UserInfo user, Card card)
    {
        var owned = user.CardList.GetValueOrDefault(card.Id);
        NameText.Text = user.Name;
        TextUtil.SetText(HaveNum, "{0} {1}", TextUtil.GetLocalizedText(TextId.AppTerm_236), owned?.Count ?? 0);
        NewIcon.Active = owned is null;
    }
}
