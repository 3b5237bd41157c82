/*
 * Walks from the menu through the profile to the item list, opens one item's details and goes back
 * the same way. The amounts in the list and the dialog are compared to show that the tapped row is
 * the one opened.
 */
namespace Zendrel.Game.Tests;

public sealed class ItemListJourneys
{
    [Theory, BothLanguages]
    public void AnItemIsLookedAtFromTheProfile(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language);
        game.Open(Scene.Menu);
        game.Tap("OnProfileButtonTap", "OnItemButtonTap");
        game.UntilScene(Scene.ItemList);
        game.Screenshot("ItemList");
        Assert.Equal(["0", "50", "100"], Stage.FindAll<ItemListItem>().Select(row => row.amountText.Text));

        // The item's name is the same in both languages, so the text is given literally. The 50 in
        // the dialog matches the second row.
        game.TapText("アイテム1");
        var dialog = game.UntilDialog<ItemDetailDialog>();
        game.Screenshot("ItemDetailDialog");
        Assert.Equal(("2000/12/31 23:59:1", "50"), (dialog.expirationText.Text, dialog.amountText.Text));

        game.Tap("OnOkButtonTap", "Back");
        game.UntilScene(Scene.UserProfile);
        game.Back();
        game.UntilScene(Scene.Menu);
    }
}
