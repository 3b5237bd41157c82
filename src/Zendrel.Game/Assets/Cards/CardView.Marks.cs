using System.Globalization;

namespace Zendrel.Game;

public sealed partial class CardView
{
    /// <summary>How dark the grey-out lies over a card that the player does not own.</summary>
    public const float NotOwnedShade = 0.65f;

    const int MaxShownCount = 999;

    // The marks are laid out for a thumbnail, which is shown at under a third of its size.
    const float FullSizeMarkScale = 0.55f;
    const float MarkInset = 22;
    const float MarkInsetBelowNew = 76;

    public Node wishIcon = null!;

    internal Node selectedImage = null!, blankImage = null!, cardLockCover = null!, sampleText = null!;
    internal Node lockIcon = null!, spLockIcon = null!, newIcon = null!, newIconThumbnail = null!;
    internal Node rareImage = null!, soldoutImage = null!, frameEffect = null!, attensionIcon = null!;
    internal Node nToM = null!, countBadge = null!, cornerMarks = null!;
    internal Label cardNum = null!, cardLockText = null!, nToM_CurrentNum = null!, nToM_NextNum = null!;
    internal Image grayoutImage = null!;

    bool isBlank;

    /// <summary>While true it shows the empty slot, whatever its card.</summary>
    public bool IsBlank
    {
        get => isBlank;
        set => ShowBlank(isBlank = value);
    }

    public bool IsSelected { get => selectedImage.Active; set => selectedImage.Active = value; }

    public bool IsNew
    {
        get;
        set
        {
            NewBadge.Active = field = value;
            ArrangeMarks();
        }
    }

    Node NewBadge => IsThumbnailSize ? newIconThumbnail : newIcon;

    /// <summary>Shows a number of copies; below 0, none.</summary>
    public void SetCardNum(int n)
    {
        countBadge.Active = n >= 0;
        cardNum.Text = n < 0 ? "" : Decimal(Math.Min(n, MaxShownCount));
    }

    public void SetGrayOut(bool enabled, float alpha = NotOwnedShade) =>
        (grayoutImage.Node.Active, grayoutImage.Color) = (enabled, Color.Black.WithAlpha(alpha));

    /// <summary>
    /// Darkens the card as far as a grey-out of that alpha would, by tinting what it draws instead of covering it,
    /// so that a ring of turning cards draws no cover over each of them.
    /// </summary>
    public void Darken(float amount) => root.GetOrAdd<Group>().Shade = Color.Lerp(Color.White, Color.Black, amount);

    /// <summary>A special card is always locked, and has a mark of its own for it.</summary>
    public void SetLockedIcon(bool b, bool isSp) => (lockIcon.Active, spLockIcon.Active) = (b && !isSp, isSp);

    public void SetRareIcon(bool shown) => rareImage.Active = shown;

    public void SetSoldoutIcon(bool shown) => soldoutImage.Active = shown;

    public void SetAttensionIcon(bool shown) => attensionIcon.Active = shown;

    public void SetFrameEffect(bool shown) => frameEffect.Active = shown;

    public void ShowSampleText(bool shown) => sampleText.Active = shown;

    /// <summary>Covers the card with the reason why it cannot be chosen; null uncovers it.</summary>
    public void ShowCoverAndMessage(string? text)
    {
        cardLockCover.Active = text is not null;
        if (text is not null)
            cardLockText.Text = text;
    }

    /// <summary>Shows how the number of copies is going to change, if it is.</summary>
    public void SetNtoM(int n, int m) =>
        (nToM.Active, nToM_CurrentNum.Text, nToM_NextNum.Text) = (n != m, Decimal(n), Decimal(m));

    static string Decimal(int number) => number.ToString(CultureInfo.InvariantCulture);

    internal void ArrangeMarks()
    {
        var scale = IsThumbnailSize ? 1 : FullSizeMarkScale;
        cornerMarks.Scale = nToM.Scale = new Vector2(scale);
        cornerMarks.Position = -new Vector2(MarkInset, NewBadge.Active ? MarkInsetBelowNew * scale : MarkInset);
    }

    void ClearMarks()
    {
        IsNew = IsSelected = IsBlank = false;
        SetCardNum(-1);
        SetGrayOut(false);
        Darken(0);
        Node[] marks =
        [
            newIcon, newIconThumbnail, lockIcon, spLockIcon, cardLockCover, sampleText, playIcon, soldoutImage,
            rareImage, frameEffect, wishIcon, nToM, attensionIcon,
        ];
        foreach (var mark in marks)
            mark.Active = false;
    }
}
