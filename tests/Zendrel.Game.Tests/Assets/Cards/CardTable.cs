namespace Zendrel.Game.Tests;

/// <summary>Lays cards out on a plain table over the running game.</summary>
static class CardTable
{
    const int AboveTheScreens = 50;

    public static Node ShowTable(this TestGame game, params IEnumerable<Node> rows) => game.Show(
        Kit.Column(rows).Padded(Theme.Margin).On(Theme.Night).Blocking().Stretched()
            .With(new SortLayer { Order = AboveTheScreens }));

    public static CardView ShowCard(this TestGame game, int id, float width = 534)
    {
        game.ShowTable(Kit.CardPic(out var view, width));
        view.Id = id;
        return view;
    }

    /// <summary>Shows a grid of cards, each set up by its own action.</summary>
    public static Node ShowCards(this TestGame game, int columns, params IEnumerable<Action<CardView>> cards)
    {
        var setUps = cards.ToList();
        var table = game.ShowTable(Kit.Grid(columns, setUps.Select(setUp => Kit.CardPic(out _, columns > 2))));
        foreach (var (view, setUp) in table.GetAllInChildren<CardView>().Zip(setUps))
            setUp(view);
        return table;
    }

    /// <summary>Takes a bundle off the list, so that loading it fails.</summary>
    public static AssetBundleInfo Lose(this TestGame game, string bundle)
    {
        game.ExpectError("NotFound " + bundle);
        Assert.True(ZendrelMain.AssetBundleInfoMaster!.Remove(bundle, out var info));
        return info;
    }
}
