/*
 * Takes one card through its part of the show. StartTilmeline awaits Turn once for each card in
 * order, because a turn takes the next image from cardElements. Turn sets the card, its view and
 * isMovieCached, then runs FlyIn, BuildUp and, for a cached movie, PlayMovie against the
 * timeline's labels. OnNotify works alongside on the same fields, and nowMoving hands control from
 * its picture marker to PlayMovie. Skip-all leaves a wait as an exception, so the movie is stopped
 * in the finally block.
 */
namespace Zendrel.Game;

// One card: from the row to the centre, the build-up, the flip, its movie, and away.
public sealed partial class GachaTimelineController
{
    const float MusicFadeSeconds = 0.5f;
    const float FlightSeconds = 0.8f;

    /// <summary>Makes the card as wide as the screen.</summary>
    const float MovieZoom = 1.123f;

    /// <summary>How much of a movie is left to see after a tap.</summary>
    const double MovieFinaleSeconds = 1.5;

    internal Card? nowCard;
    internal CardView? nowView;

    bool nowMoving;
    bool isMovieCached;

    /// <summary>
    /// A missing bundle list or a bundle that is not in the cache counts as no movie, so a turn
    /// does not wait for a download.
    /// </summary>
    static bool HasCachedMovie(Card card) => ZendrelMain.GetCardMasterRecord(card.Id).HasMovie
        && ZendrelMain.AssetBundleInfoMaster is { } bundles
        && bundles.TryGetValue(ImageLoader.CardMovieBundle(card.Id), out var movie)
        && Device.Get<IBundleCache>().Contains(movie.Key);

    async Task Turn(int index, int shownRarity, Placement centre)
    {
        var (card, view) = (cards[index], cardViews[index]);
        try
        {
            AudioManager.PlayBGM("Card", MusicFadeSeconds);
            timeline.Seek("InitWait");
            (nowCard, nowView) = (card, view);

            // Known from the outset: one slow frame can pass "Flip" and the picture's marker together.
            isMovieCached = HasCachedMovie(card);
            // The previous turn ended by fading this same image out.
            cardImage.Node.Require<Group>().Alpha = 1;
            cardImage.Color = Color.White;
            ShowRank(shownRarity);
            view.VanishStars();
            SpotLightRotator.On(spotLights);

            await FlyIn(cardElements.Dequeue(), centre);
            await BuildUp(shownRarity, RealRarity(card));
            if (isMovieCached)
                await PlayMovie(view);

            await WaitOverTimeline("Skip", skippable: true);
            await WaitSec(2, skippable: true);
            await WaitOverTimeline("End", skippable: true);
            timeline.Pause();
            SpotLightRotator.Off(spotLights);
            await WaitTween(cardImage.Node.FadeTo(0, 0.3f), skippable: true);
            view.Node.Active = false;
        }
        finally
        {
            // Once the screen is gone the view is back in the pool, and may be somebody else's.
            if (IsAlive)
                view.StopMovie(disableButton: true);
        }
    }

    void ShowRank(int rarity)
    {
        // Rarities start at 1 and the pictures at 0, so rarity 3 takes picture 2. The rarity
        // stored in effects also decides which sound markers are heard.
        var picture = GetRankSprite(rarity - 1);
        cardImage.Picture = backCardImage.Picture = cardImageLeft.Picture = cardImageRight.Picture = picture;
        effects.Rarity = rarity;
    }

    async Task FlyIn(Image element, Placement centre)
    {
        element.Enabled = false;
        // The card back takes over the place and size of the row's image, so the flight seems to
        // start from the row.
        var back = backCardImage.Node;
        (back.Active, back.WorldPosition, back.Size) = (true, element.Node.WorldPosition, element.Node.Size);
        var flight = Tween.Sequence(this)
            .Append(back.MoveTo(centre.Position, FlightSeconds).Ease(Ease.OutQuint))
            .Join(back.ResizeTo(centre.Size, FlightSeconds).Ease(Ease.OutQuint));
        await WaitTween(flight, skippable: true);
        back.Active = false;
    }

    async Task BuildUp(int shownRarity, int realRarity)
    {
        if (shownRarity == realRarity)
        {
            timeline.Play("Start");
        }
        else
        {
            timeline.Play("SpecialStart");
            // Only a disguised top card comes here, shown as 3 and really 4. A tap cannot shorten
            // the wait, or the picture would change ahead of the timeline.
            await WaitSec(ShowScore.PromotionDelay, skippable: false);
            ShowRank(realRarity);
        }

        await WaitOverTimeline("Flip", skippable: true);
    }

    async Task PlayMovie(CardView view)
    {
        // ShowFace raises nowMoving only when isMovieCached is set; without that, this wait would
        // end only by skip-all.
        await WaitWhile(() => !nowMoving, skippable: false);
        var baseScale = view.Node.Scale;
        _ = whiteOut.FadeTo(1, 0.4f);
        // This wait and the next add up to the 0.4 seconds of the white fade, so the card is
        // enlarged and the movie started behind full white.
        await WaitSec(0.1f, skippable: false);
        timeline.Pause();
        await WaitSec(0.3f, skippable: false);

        cardImage.Node.Scale = Vector2.One;
        view.Node.Scale = baseScale * MovieZoom;
        var prevNew = view.IsNew;
        cardImage.Node.Require<Group>().Alpha = 1;
        view.IsNew = false;
        view.PlayMovie(whiteOutStart: true);

        // The first tap jumps to the finale, and a second one ends that too.
        await WaitWhile(() => view.IsPlayingMovie, skippable: true);
        // In a 10 second movie a tap at 3 jumps to 8.5, while a tap at 9 does not jump back.
        var finale = view.mediaPlayer.Duration - MovieFinaleSeconds;
        if (prevSkipped && finale > view.mediaPlayer.Time)
            view.mediaPlayer.Seek(finale);
        await WaitWhile(() => view.IsPlayingMovie, skippable: true);

        view.StopMovie(disableButton: true);
        await WaitTween(whiteOut.FadeTo(0, 0.4f), skippable: true);
        await WaitTween(view.Node.ScaleTo(baseScale, 0.3f), skippable: true);
        view.IsNew = prevNew;
        timeline.Resume();
        // nowMoving stays up for one more frame, so a picture marker met on resuming does not hide
        // the card again.
        await Wait.NextFrame(this);
        nowMoving = false;
    }
}
