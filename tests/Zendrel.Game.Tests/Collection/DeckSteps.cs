namespace Zendrel.Game.Tests;

/// <summary>Working the holder's deck board.</summary>
static class DeckSteps
{
    public const string NextDeck = nameof(DeckView.OnIncrementCurrentDeckIdButtonTap);
    public const string PreviousDeck = nameof(DeckView.OnDecrementCurrentDeckIdButtonTap);

    public static Holder OpenDecks(this TestGame game)
    {
        var holder = game.Open<Holder>(Scene.Holder);
        game.Tap("DeckTab");
        game.UntilDealt();
        return holder;
    }

    /// <summary>Waits out the longest fly-in, that of ten cards on a first view.</summary>
    public static void UntilDealt(this TestGame game)
    {
        game.Settle();
        game.Run(2.7);
    }

    /// <summary>The codes that the board's slots are showing.</summary>
    public static int[] Board(this TestGame game) =>
        [.. game.Find<DeckView>().cardOnDeckList.Select(slot => slot.CardView!.Id)];

    public static Vector2 Slot(this TestGame game, int index) =>
        game.Find<DeckView>().cardOnDeckList[index].Node.WorldPosition;

    public static void Swap(this TestGame game, int from, int to) => game.Drag(game.Slot(from), game.Slot(to));

    public static void Rename(this TestGame game, string name)
    {
        game.Fill(game.Find<DeckView>().deckNameInput, name);
        game.PressKey(Key.Enter);
        game.Settle();
    }
}
