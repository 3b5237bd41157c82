namespace Zendrel.Game;

/// <summary>
/// The opening show's timeline. The door plays once; every card then runs from "Start" to "End". "SpecialStart" is a
/// false start that lies just before "Start" and runs on into it.
/// </summary>
static class ShowScore
{
    /// <summary>How long after "SpecialStart" a card drops its disguise.</summary>
    public const float PromotionDelay = 1.4f;

    /// <summary>A marker further from the present than this was jumped over, and stays still and silent.</summary>
    public const double MarkerTolerance = 0.2;

    const double DoorOpens = 1.8;
    const double InitEnd = 3.6;
    const double InitWait = 5;
    const double SpecialStart = 6;
    const double Promotion = SpecialStart + PromotionDelay;
    const double Start = Promotion + 1.1;
    const double Flip = Start + 1.5;
    const double Face = Flip + 0.2;
    const double Skip = Flip + 1;
    const double End = Skip + 2.2;
    const double Last = End + 1;

    public static Timeline Write(GachaTimelineController show, ShowDoor door)
    {
        var timeline = new Timeline();
        timeline.Add(new LabelTrack(
            new LabelClip("Init", 0, InitEnd),
            new LabelClip("InitWait", InitWait),
            new LabelClip("SpecialStart", SpecialStart, Start - SpecialStart),
            new LabelClip("Start", Start, Flip - Start),
            new LabelClip("Flip", Flip, Skip - Flip),
            new LabelClip("Skip", Skip, End - Skip),
            new LabelClip("End", End, Last - End)));
        KeyDoor(timeline, door, show.gong.Node);
        KeyCard(timeline, show.cardImage.Node);
        KeyEchoes(timeline, show.cardImageLeft, side: -1);
        KeyEchoes(timeline, show.cardImageRight, side: 1);
        KeyEffects(timeline, show.effects);
        return timeline.Mark(
            new CameraShakeMarker(DoorOpens, power: 0.1f),
            new SoundMarker(DoorOpens, "OmikujiCanon"),
            new CameraShakeMarker(Promotion),
            new SoundMarker(Promotion, "OmikujiThunder"),
            new SoundMarker(Flip, "Attack"),
            new CardPictureChangeMarker(Face),
            new BGMVolumeMarker(Face),
            new CameraShakeMarker(Face + 0.05, CameraShakeMarker.Rarity),
            new SoundMarker(Face, "OmikujiCanon", FromRarity: 3),
            new SoundMarker(Face + 0.3, "Cheers", FromRarity: 4),
            new StarVisibleMarker(Face + 0.4));
    }

    static void KeyDoor(Timeline timeline, ShowDoor door, Node gong)
    {
        timeline.Floats(door.SetGlow).Key(0, 0.15f).Key(0.5, 0.55f).Key(0.8, 0.3f).Key(DoorOpens, 1, Ease.InCubic)
            .Key(InitEnd - 0.3, 0, Ease.InOutSine);

        // The bolts let go with a jolt, and then the leaves roll.
        timeline.Floats(door.SetOpening).Key(DoorOpens - 0.4, 0).Key(DoorOpens - 0.3, 0.025f, Ease.OutBack)
            .Key(DoorOpens, 0.025f).Key(InitEnd - 0.4, 1, Ease.InOutCubic);
        timeline.Vectors(scale => door.Node.Scale = scale)
            .Key(0, new(1)).Key(DoorOpens, new(1.08f)).Key(InitEnd, new(2.2f), Ease.InCubic);

        timeline.Steps<bool>(shown => gong.Active = shown).Key(0, false).Key(1, true).Key(InitWait, false);
        timeline.Vectors(scale => gong.Scale = scale).Key(DoorOpens, new(0.62f)).Key(InitEnd, new(1), Ease.InOutSine);
    }

    // The face is larger than the back, hence the jump in height while the card is edge-on. It rests at full size
    // just after that, because there a movie holds the timeline and hands the card back at that size.
    static void KeyCard(Timeline timeline, Node card) => timeline.Vectors(scale => card.Scale = scale)
        .Key(SpecialStart, new(0))
        .Key(SpecialStart, new(1))
        .Key(Promotion - 0.45, new(0.9f), Ease.InOutSine)
        .Key(Promotion - 0.15, new(0.8f), Ease.OutCubic)
        .Key(Promotion, new(0, 1), Ease.InCubic)
        .Key(Promotion + 0.2, new(1.25f), Ease.OutCubic)
        .Key(Start, new(1), Ease.InOutSine)
        .Key(Flip, new(0.86f), Ease.InQuad)
        .Key(Face, new(0, 1.3f), Ease.InQuad)
        .Key(Face, new(0, 0.84f))
        .Key(Face + 0.1, new(1), Ease.OutQuad)
        .Key(Face + 0.2, new(1))
        .Key(Skip, new(0.84f), Ease.InOutCubic);

    // Two ghosts of the card fan out, and snap back into it as it turns.
    static void KeyEchoes(Timeline timeline, Image echo, float side)
    {
        Fan(timeline.Floats(spread =>
        {
            (echo.Node.X, echo.Node.Angle) = (side * 190 * spread, -side * 13 * spread);
            echo.Alpha = 0.55f * Math.Min(spread, 1);
        }));

        static void Fan(KeyedTrack<float> spread) => spread
            .Key(SpecialStart, 0).Key(SpecialStart + 0.6, 1, Ease.OutCubic).Key(Promotion - 0.4, 0, Ease.InBack)
            .Key(Start, 0).Key(Start + 0.7, 1, Ease.OutCubic).Key(Flip, 0, Ease.InBack);
    }

    static void KeyEffects(Timeline timeline, ShowEffects effects)
    {
        timeline.Floats(charge => effects.charge = charge)
            .Key(SpecialStart, 0).Key(Promotion - 0.45, 0.8f).Key(Promotion - 0.3, 0)
            .Key(Start, 0).Key(Flip, 1).Key(Face, 1).Key(Face, 0);
        timeline.Floats(hush => effects.hush = hush)
            .Key(Promotion - 0.45, 0).Key(Promotion - 0.3, 1).Key(Promotion, 1).Key(Promotion, 0);
        timeline.Floats(age => effects.sincePromotion = age)
            .Key(Promotion, ShowEffects.Never).Key(Promotion, 0).Key(Start, (float)(Start - Promotion))
            .Key(Start, ShowEffects.Never);
        timeline.Floats(age => effects.sinceReveal = age)
            .Key(Face, ShowEffects.Never).Key(Face, 0).Key(Last, (float)(Last - Face));
    }
}

/// <summary>A sound effect, for cards of at least that rarity.</summary>
sealed record SoundMarker(double Time, string Clip, int FromRarity = 0) : TimelineMarker(Time);
