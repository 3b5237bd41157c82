/*
 * Runs the show as a chain of awaited stages over the nodes that the layout has stored in the
 * fields. The waits check flags that the input handlers set: touch for a tap, shake for a swipe
 * and allSkip for the skip button. Skipping throws out of whichever stage is waiting, and the
 * handler in StartTilmeline clears the stage. Both ways then meet in Reveal, which returns after
 * the player's second tap.
 */
namespace Zendrel.Game;

/// <summary>
/// Plays the fortune draw: through the gate, the maiden's call, the box that falls, three shakes, and the card.
/// This file has the script; the other has the player's input and the waits.
/// </summary>
public sealed partial class OmikujiTimelineController : Component
{
    /// <summary>
    /// The layout sizes the shrine by this number and shrinks it by the same, so at the end of the
    /// zoom it stands at exactly its laid-out size: 1.45 / 1.45 = 1.
    /// </summary>
    public const float SHRINE_ZOOM_END = 1.45f;
    /// <summary>
    /// Large enough to carry the gate off the screen: its posts begin 236 from the middle, and 4 *
    /// 236 = 944 is far beyond half of a 750 wide screen.
    /// </summary>
    public const float TORII_ZOOM_END = 4;

    /// <summary>
    /// Also the yardstick for swipes, so a change here alters how hard the player must shake. At 60
    /// frames a second, 51 units in a frame count as 51 * 60 / 30 = 102, just over the limit of
    /// 100.
    /// </summary>
    const float Framerate = 30;
    const float BoxAloft = 1400;
    const float CardAloft = 1050;
    const float PopSeconds = 0.3f;

    internal Button skipAllButton = null!;
    internal Image fader = null!;
    internal Node screen = null!, shrine = null!, torii = null!, logo = null!, fortuneBox = null!, cardObj = null!;
    internal Node start = null!, flick = null!, arrows = null!, flipCard = null!, gotoHome = null!;
    internal Node balloon1 = null!, balloon2 = null!, balloon3 = null!, lSmoke = null!, rSmoke = null!;
    internal Node miko = null!, shoulder = null!, arm = null!, hand = null!;

    /// <summary>
    /// Kept because the bobbing of the arrows has no end of its own: the first drag or a skip kills
    /// it. Null until ShakeBox starts it.
    /// </summary>
    Tween? shakeTween;

    /// <summary>Completes when the player leaves the revealed card.</summary>
    public async Task StartTilmeline(Card card)
    {
        FramerateManager.RegisterFramerate(Framerate, this);
        var view = cardObj.GetInChildren<CardView>(includeInactive: true)!;
        // Stays outside the try, where a skip would not be caught. SetUp hides the skip button
        // before its first wait, and PassGate brings it back.
        await SetUp(view, card);
        try
        {
            await PassGate();
            await CallBox();
            await ShakeBox();
            await DropCard();
        }
        catch (SkipException)
        {
            // Running tweens jump to their ends first, so that none goes on moving a prop under
            // the revealed card.
            Tween.CompleteAll(withCallbacks: false);
            shakeTween?.Kill();
            Hide(flick, start, logo, balloon1, balloon2, balloon3, arrows, miko, fortuneBox, lSmoke, rSmoke);
        }

        await Reveal(view);
    }

    protected override void Wake() => skipAllButton.OnClick.Add(AllSkip);

    static void Hide(params ReadOnlySpan<Node> props)
    {
        foreach (var prop in props)
            prop.Active = false;
    }

    /// <summary>
    /// Grows from the present scale, so a prop must be set to zero beforehand to be seen popping
    /// up.
    /// </summary>
    static Tween Pop(Node prop) => prop.ScaleTo(1, PopSeconds).Ease(Ease.OutBack);

    /// <summary>
    /// Takes 0.3 + 2 seconds, within the 2.5 that CallBox waits. At 700 the inner edge of the 560
    /// wide cloud is at 420, outside a 750 wide screen.
    /// </summary>
    static void Billow(Node smoke, float toX)
    {
        (smoke.Active, smoke.Scale) = (true, Vector2.Zero);
        Tween.Sequence(smoke).Append(Pop(smoke)).Append(smoke.MoveXTo(toX, 2).Ease(Ease.OutSine));
    }

    async Task SetUp(CardView view, Card card)
    {
        start.Scale = flick.Scale = Vector2.Zero;
        cardObj.LocalPosition = new Vector2(0, CardAloft);
        fortuneBox.LocalPosition = new Vector2(0, BoxAloft);
        view.Id = card.Id;
        view.SetFront(true, withAnim: false);
        Hide(cardObj, flick, balloon1, balloon2, balloon3, flipCard, gotoHome, arrows);
        Hide(skipAllButton.Node, lSmoke, rSmoke, miko);

        fader.Color = Color.White;
        await WaitTween(fader.FadeTo(0, 2));
        AudioManager.PlayBGM("Omikuji", 0.5f);
        await WaitSec(0.5f);
        _ = Pop(start);
    }

    async Task PassGate()
    {
        skipAllButton.Node.Active = true;
        // The wait clears touch as it begins, so a tap made during the fade does not open the
        // gate.
        await WaitWhile(() => !touch);
        AudioSE.OK.Play();
        Hide(start, logo);
        await WaitSec(0.5f);

        _ = shrine.ScaleTo(SHRINE_ZOOM_END, 2).Ease(Ease.Linear);
        _ = shrine.MoveYTo(500, 2).Ease(Ease.Linear);
        // The three tweens last equally long, so waiting for one covers them all.
        await WaitTween(torii.ScaleTo(TORII_ZOOM_END, 2).Ease(Ease.Linear));
        await WaitSec(1);
    }

    async Task CallBox()
    {
        miko.Active = true;
        // Two swings of 1 second last as long as four of 0.5, so the joints come to rest together.
        _ = shoulder.RotateTo(-3, 1).Yoyo(2);
        _ = arm.RotateTo(-5, 0.5f).Yoyo(4);
        _ = hand.RotateTo(-3, 0.5f).Yoyo(4);
        await WaitSec(3);

        AudioManager.PlaySE("OmikujiFall");
        await WaitSec(1);
        await WaitTween(fortuneBox.MoveLocalTo(Vector2.Zero, 1).Ease(Ease.InCubic));

        miko.Active = false;
        AudioManager.PlaySE("OmikujiCanon");
        Billow(lSmoke, toX: -700);
        Billow(rSmoke, toX: 700);
        Quake();
        await WaitSec(2.5f);
    }

    async Task ShakeBox()
    {
        flick.Active = arrows.Active = true;
        _ = Pop(flick);
        shakeTween = arrows.MoveYTo(20, 0.5f).Yoyo();
        foreach (var balloon in new[] { balloon1, balloon2, balloon3 })
        {
            // Cleared each round, so that swiping on while a balloon is being read does not count
            // as the next shake.
            shake = false;
            await WaitWhile(() => !shake);
            Hide(balloon1, balloon2);
            balloon.Active = true;
            await WaitSec(1);
        }

        balloon3.Active = false;
        // Moves Y alone, so the box rises from wherever the player has dragged it.
        await WaitTween(fortuneBox.MoveYTo(BoxAloft, 1).Ease(Ease.InSine));
        fortuneBox.Active = false;
    }

    async Task DropCard()
    {
        cardObj.Active = true;
        await WaitTween(cardObj.MoveLocalTo(Vector2.Zero, 0.5f).Ease(Ease.InCubic));
        AudioManager.PlaySE("OmikujiThunder");
        Quake();
        await WaitSec(2);
    }

    async Task Reveal(CardView view)
    {
        // Sets up the card itself, because after a skip DropCard may not have run or may have been
        // cut short.
        skipAllButton.Node.Active = false;
        (cardObj.Active, cardObj.LocalPosition) = (true, Vector2.Zero);
        flipCard.Active = true;
        await WaitForTap();

        flipCard.Active = false;
        view.SetFront(false, withAnim: true);
        gotoHome.Active = true;
        await WaitForTap();
    }

    /// <summary>
    /// Lasts 2 seconds, which the waits after both calls cover.
    /// </summary>
    void Quake() => screen.Shake(2, strength: 20, perSecond: 40, randomness: 180);
}
