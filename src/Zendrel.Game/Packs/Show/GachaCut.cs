namespace Zendrel.Game;

/// <summary>The screen between a draw and its results, on which the cards are opened one by one.</summary>
public sealed class GachaCut : SceneBase
{
    internal GachaTimelineController timeline = null!;

    Card[] cardList = [];

    public override bool CanPopScene() => false;

    /// <summary>Plays the show for these cards, and then goes on to the results.</summary>
    public async Task SetGachaResult(Card[] cards)
    {
        cardList = cards;
        try
        {
            await timeline.StartTilmeline(cardList);
        }
        catch (Exception fault) when (fault is not OperationCanceledException)
        {
            // The cards are paid for and this screen has no other way out, so a broken show only ends early.
            Log.Exception(fault);
        }

        sceneManager.ChangeTo(Scene.GachaResult, pushCurrentScene: false);
    }

    /// <summary>Swallows the taps that nothing in the show takes.</summary>
    public void OnTap()
    {
    }

    protected override void Start()
    {
        base.Start();
        SetGachaResult(zendrelMain.GachaResult ?? []).Forget();
    }
}
