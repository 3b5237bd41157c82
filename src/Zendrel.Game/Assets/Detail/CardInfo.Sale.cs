namespace Zendrel.Game;

// Selling the card for medals.
public sealed partial class CardInfo
{
    /// <summary>One copy is sold without a loading view, so only this keeps a second tap from a second sale.</summary>
    bool isSelling;

    DisassenbleOperator disassmblerOp => field ??= new(sceneManager, network, zendrelMain);

    /// <summary>Sells one copy.</summary>
    public void OnDisassenble() => Sell(async (_, card) =>
    {
        if (!await disassmblerOp.Disassenble(card))
            return;
        if (--card.Count <= 0)
            BackToAlbum();
        else if (IsAlive)
            ShowAlbumDetails(CurrentCard);
    });

    /// <summary>Opens the picker with one copy chosen, for the player to add more.</summary>
    public void OnDisassenbleLastOne() => Sell(async (core, card) =>
    {
        await disassmblerOp.ConfirmOne(core, card);
        if (await disassmblerOp.Disassenble(core, card, myUserInfo, inheritCardFilter))
            BackToAlbum();
    });

    void Sell(Func<SceneManager.RetryCore, Card, Task> flow)
    {
        if (isSelling)
            return;
        isSelling = true;
        sceneManager.StartAsync(async core =>
        {
            try
            {
                await flow(core, CurrentCard);
            }
            finally
            {
                isSelling = false;
            }
        });
    }

    void BackToAlbum()
    {
        if (IsAlive)
            DestroySelf();
        sceneManager.ChangeToAlbumView(0);
    }
}
