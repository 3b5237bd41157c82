namespace Zendrel.Game;

// The deck on the stage, switching to the next one, and making that the active deck on the way out.
public sealed partial class Home
{
    const int NoDeck = -1;
    const int EmptyStageFramerate = 30;
    const float SwitchDelay = 0.3f;
    const float ImpactDelay = 0.4f;
    const float SwitchSeconds = 0.5f;
    const float ImpactSwell = 8;

    static readonly Vector2 KnockedAway = new(-900, -600);
    static readonly Vector2 ImpactFrom = new(-99, -51);
    static readonly Vector2 ImpactTo = new(-300, -300);

    internal Node MainCards = null!;
    internal Node ReserveCards = null!;
    internal Node impactEffect = null!;
    internal Button swichingButton = null!;
    internal Node noDeckHint = null!;

    Tween? switchingCards;
    int currentDeckNumber = NoDeck;

    /// <summary>The deck that the server has as the active one, if it has any cards.</summary>
    int firstDeckNumber = NoDeck;
    bool isSavingDeck;

    List<Deck> Decks => myUserInfo.DeckList;

    /// <summary>Shows the active deck, or else the first that has cards.</summary>
    public void AdjustDeckInfo()
    {
        firstDeckNumber = Decks.FindIndex(deck => deck.IsActive && HasCards(deck));
        currentDeckNumber = firstDeckNumber != NoDeck ? firstDeckNumber : Decks.FindIndex(HasCards);
        swichingButton.Interactable = Decks.Count(HasCards) > 1;
        if (currentDeckNumber != NoDeck)
        {
            MainCards.Require<CardScrollExec>().Init(zendrelMain, Decks[currentDeckNumber]);
            return;
        }

        FramerateManager.RegisterFramerate(EmptyStageFramerate, this);
        (MainCards.Active, noDeckHint.Active) = (false, true);
    }

    /// <summary>The next deck with cards, going round as far as the current one; -1 if there is none.</summary>
    public int FindNextDeckNum() => Enumerable.Range(currentDeckNumber + 1, Decks.Count)
        .Select(number => number % Decks.Count)
        .FirstOrDefault(number => HasCards(Decks[number]), NoDeck);

    /// <summary>The next deck flies in and knocks the current one off the stage.</summary>
    public void OnSwitch()
    {
        if (switchingCards is { IsActive: true })
            return;

        currentDeckNumber = FindNextDeckNum();
        var (stage, wings) = (MainCards.WorldPosition, ReserveCards.WorldPosition);
        ReserveCards.Active = true;
        ReserveCards.Require<CardScrollExec>().Init(zendrelMain, Decks[currentDeckNumber]);

        FramerateManager.KeepSmooth(true, swichingButton);
        switchingCards = Tween.Sequence(this)
            .Interval(SwitchDelay)
            .Call(() => AudioSE.Attack.Play())
            .Append(ReserveCards.MoveWorldTo(stage, SwitchSeconds).Ease(Ease.OutBounce))
            .Join(MainCards.MoveWorldTo(stage + KnockedAway, SwitchSeconds).Ease(Ease.InBounce))
            .Then(() => SwapCarousels(stage, wings));
        PlayImpact();
    }

    public override void OnLeaveScene(Action callback)
    {
        // A second tap while the save is on its way; the first one's destination stands.
        if (isSavingDeck)
            return;

        if (ZendrelMain.IsTutorialNow || currentDeckNumber == firstDeckNumber)
        {
            callback();
            return;
        }

        // From here on nothing is left to save, so that whatever a refusal leads to can leave the screen.
        firstDeckNumber = currentDeckNumber;
        var deck = Decks[currentDeckNumber];
        sceneManager.StartAsync(async _ =>
        {
            await sceneManager.Wait(() => ActivateAsync(deck), RetryMode.RetryOnly);
            callback();
        });
    }

    static bool HasCards(Deck deck) => deck.CardList.Count > 0;

    async Task ActivateAsync(Deck deck)
    {
        var wasActive = deck.IsActive;
        deck.IsActive = isSavingDeck = true;
        try
        {
            await zendrelMain.SetMyDeckAsync(deck);
        }
        catch (NetworkFailException)
        {
            deck.IsActive = wasActive;
            throw;
        }
        finally
        {
            isSavingDeck = false;
        }
    }

    void SwapCarousels(Vector2 stage, Vector2 wings)
    {
        (MainCards, ReserveCards) = (ReserveCards, MainCards);
        ReserveCards.Active = false;
        (MainCards.WorldPosition, ReserveCards.WorldPosition) = (stage, wings);
        MainCards.SiblingIndex = ReserveCards.SiblingIndex;
        FramerateManager.KeepSmooth(false, swichingButton);
    }

    void PlayImpact() => Tween.Sequence(this)
        .Interval(ImpactDelay)
        .Call(() =>
        {
            impactEffect.Active = true;
            impactEffect.Angle += (2 * Stage.Random.NextSingle() - 1) * MathF.PI;
            impactEffect.LocalPosition = ImpactFrom;
        })
        .Append(impactEffect.PunchScale(new Vector2(ImpactSwell), SwitchSeconds, 10, 1))
        .Join(impactEffect.MoveLocalTo(ImpactTo, SwitchSeconds))
        .Then(() => impactEffect.Active = false);
}
