namespace Zendrel.Game;

// Collecting the changed decks and writing them to the server.
public sealed partial class Holder
{
    readonly HashSet<Deck> ChangedDeckHashSet = [];

    // A press on a marker both ends the typing and turns the board, so the renamed deck may not be the one on show.
    Deck? renamedDeck;
    string oldDeckName = "";

    int savesUnderWay;

    public override void OnLeaveScene(Action callback)
    {
        // Only a failure leads away in the middle of a save, and what was refused is not to be sent again.
        if (savesUnderWay > 0)
            callback();
        else
            UpdateDeckLayout(callback);
    }

    public void AddSaveDeck(Deck deck) => ChangedDeckHashSet.Add(deck);

    /// <summary>Takes the order of the cards from the board, and saves whatever has changed.</summary>
    public void UpdateDeckLayout(Action? callback = null)
    {
        if (endStart)
            ArrangedDeck();
        SaveDeck(callback);
    }

    public void SaveDeck(Action? callback = null)
    {
        if (endStart && (deckViewPanel.IsChangedDeckNumber || ChangedDeckHashSet.Count > 0))
            sceneManager.StartAsyncWithLoadingView(_ => SaveDecks(callback));
        else
            callback?.Invoke();
    }

    // A failure elsewhere can take the screen away unasked. What it had not saved must not live on in the cache.
    protected override void Destroyed()
    {
        if (ChangedDeckHashSet.Count > 0)
            zendrelMain.InvalidateMyDeckList();
    }

    /// <summary>The deck on show, with its cards in the order that the player has dragged them into.</summary>
    Deck? ArrangedDeck()
    {
        if (deckViewPanel.UpdateDeckLayout() is { } rearranged)
            AddSaveDeck(rearranged);
        return deckViewPanel.CurrentDeck;
    }

    void SaveEdited(Deck deck)
    {
        AddSaveDeck(deck);
        SaveDeck();
    }

    async Task SaveDecks(Action? callback)
    {
        savesUnderWay++;
        try
        {
            foreach (var deck in ChangedDeckHashSet.ToList())
            {
                await sceneManager.Wait(
                    () => zendrelMain.SetMyDeckAsync(deck), reason => OnSaveFailed(reason, deck, callback));
                ChangedDeckHashSet.Remove(deck);
            }

            // Turning to a deck is how the player chooses the one that others see.
            if (deckViewPanel is { IsChangedDeckNumber: true, CurrentDeck: { } shown })
            {
                shown.IsActive |= shown.CardList.Count > 0;
                await sceneManager.Wait(() => zendrelMain.SetMyDeckAsync(shown), RetryMode.RetryOnly);
            }
        }
        catch (RetryBreakException refusal) when (refusal.Reason.ErrorCode != NetworkFailReason.NG_WORD)
        {
            zendrelMain.InvalidateMyDeckList();
            throw;
        }
        finally
        {
            savesUnderWay--;
        }

        callback?.Invoke();
    }

    async Task<RetryMode> OnSaveFailed(NetworkFailReason reason, Deck deck, Action? callback)
    {
        if (reason.ErrorCode != NetworkFailReason.NG_WORD)
            return await sceneManager.HandleError(reason, RetryMode.RetryOnly);

        await sceneManager.ShowTopGenericOKDialogTask(TextId.ErrorSentence_9);
        if (deck == renamedDeck)
            deck.Name = oldDeckName;
        deckViewPanel.ShowDeck(deckViewPanel.CurrentDeck, isFirstView: false);
        callback?.Invoke();
        return RetryMode.NoRetryThrough;
    }
}
