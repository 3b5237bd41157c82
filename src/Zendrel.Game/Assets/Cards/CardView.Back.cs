namespace Zendrel.Game;

public sealed partial class CardView
{
    const float FlipStepSeconds = 0.1f;

    internal Node backView = null!, backFixedDesignImage = null!;
    internal FreeDesignImage backFreeDesignImage = null!;
    internal CardViewBack backViewPattern1 = null!, backViewPattern2 = null!;

    bool isFront = true;
    Tween? flipTween;

    enum BackType
    {
        Profile,
        ProfileOnPicture,
        CompactProfileOnPicture,
        Picture,
    }

    /// <summary>Turns the card to its front or its back. The back is built afresh each time it is asked for.</summary>
    public void SetFront(bool value, bool withAnim)
    {
        var turns = value != isFront;
        if (turns)
            Finish(ref flipTween);
        if (!value)
            SetBackUI();
        isFront = value;
        if (!turns || !withAnim)
        {
            backView.Active = !value;
            return;
        }

        flipTween = Tween.Sequence(this)
            .Append(Node.ScaleXTo(0, FlipStepSeconds).Ease(Ease.OutCubic))
            .Call(() => backView.Active = !value)
            .Interval(FlipStepSeconds)
            .Append(Node.ScaleXTo(Node.Scale.X, FlipStepSeconds).Ease(Ease.OutCubic));
    }

    /// <summary>Builds the current card's back: the athlete's profile, a picture, or the one over the other.</summary>
    public void SetBackUI()
    {
        var card = ZendrelMain.GetCardMasterRecord(cardId);
        var type = (BackType)card.CardBackType;
        if (Enum.IsDefined(type))
            ArrangeBack(type);
        // A design under test stands in for the back's picture, but a back that is only a profile has none.
        if (FreeDesignImage.defaultData is not null)
            return;

        // A card that came as a list picture was never drawn, and so has not cleared the last card's back.
        backFreeDesignImage.Clear();
        if (type == BackType.Profile)
            return;

        var owner = Owner();
        Loader?.CardBack.Inquire(cardId, owner, (design, _) =>
        {
            if (design is null || !ZendrelMain.PlayerMaster.TryGetValue(card.PlayerId, out var player))
                return;
            backFreeDesignImage.Create(design);
            backFreeDesignImage.ChageTeam(player.TeamId, front: false, owner);
        });
    }

    void ArrangeBack(BackType type)
    {
        backFixedDesignImage.Active = type != BackType.Picture;
        backFreeDesignImage.Node.Active = type != BackType.Profile;
        backViewPattern1.Node.Active = type is BackType.Profile or BackType.ProfileOnPicture;
        backViewPattern2.Node.Active = type is BackType.CompactProfileOnPicture;
        if (backViewPattern1.Node.Active)
            backViewPattern1.SetView(cardId, CardViewBack.StandardPattern);
        if (backViewPattern2.Node.Active)
            backViewPattern2.SetView(cardId, CardViewBack.CompactPattern);
    }
}
