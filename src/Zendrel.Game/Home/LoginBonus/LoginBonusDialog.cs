/*
 * Plays an event's login bonus as a chain of phases: a greeting, on days 2 to 6 a turn of the
 * ring, and then the stamp on today's cell. SetView builds the cells and starts the chain, in
 * which each phase starts the next from its tween's callback. The field tween holds the current
 * phase, and OnButtonOKTap uses it to skip ahead or close. Check CanShow before calling SetView,
 * which relies on seven rewards and a day from 1 to 7.
 */
namespace Zendrel.Game;

/// <summary>An event's seven days on a ring, which turns to today for the mascot to stamp it.</summary>
public sealed class LoginBonusDialog : DialogBase
{
    const int Days = 7;

    /// <summary>The last day stands in the middle.</summary>
    const int DaysOnRing = Days - 1;
    /// <summary>
    /// The two angles are 60 degrees apart, a sixth of the full circle, so the turn moves the ring
    /// on by one of its six cells.
    /// </summary>
    const float YesterdayAngle = 270;
    const float TodayAngle = 330;
    const float RestRadius = 240;
    const float SwollenRadius = 280;
    const float LongGreeting = 3;
    const float ShortGreeting = 2;
    const float TurnSeconds = 2;
    const float StampSeconds = 0.5f;
    const float StampDropScale = 10;

    public Action? OnOK;

    internal Node Item = null!;
    internal Node LastItem = null!;
    internal RadialLayout radialLayout = null!;
    internal Vorn vorn = null!;
    internal Label textView = null!;

    List<LoginBonusDialogItem> items = [];

    /// <summary>The phase that is running, or the last that ran.</summary>
    Tween? tween;

    /// <summary>Whether the bonus has a reward for each day, and today is one of them.</summary>
    public static bool CanShow(EventLoginBonus bonus) =>
        bonus is { DayCount: >= 1 and <= Days, EventLoginBonusItemList.Count: >= Days };

    /// <param name="dayCount">Today, from 1 to 7.</param>
    public void SetView(IReadOnlyList<EventLoginBonusItem> rewards, int dayCount)
    {
        BuildCells(rewards, dayCount);
        Node.LayoutNow();
        var today = items[dayCount - 1];
        radialLayout.Radius = RestRadius;
        // Day 1 has no yesterday to turn from and day 7 is not on the ring, so both start at the
        // final angle and skip the turn.
        radialLayout.StartAngle = dayCount is 1 or Days ? TodayAngle : YesterdayAngle;
        switch (dayCount)
        {
            case 1:
                Say(TextId.WindowSentence_97);
                After(LongGreeting, () => Stamp(today, TextId.WindowSentence_98));
                break;
            case Days:
                Say(TextId.WindowSentence_99, withCall: true);
                After(LongGreeting, () => Stamp(today, TextId.WindowSentence_100, withCall: true));
                break;
            default:
                var count = TextUtil.GetLocalizedText(TextId.WindowSentence_102, dayCount);
                Say(TextId.WindowSentence_101);
                After(ShortGreeting, () => TurnRing(() => Stamp(today, count)));
                break;
        }
    }

    public void BeginSpeak(bool withCall)
    {
        if (withCall)
            AudioSE.MascotCall.Play();
        vorn.BeginSpeak();
    }

    /// <summary>Skips to the next phase, or closes after the last.</summary>
    public void OnButtonOKTap()
    {
        // The field is cleared before Complete, whose callback starts the next phase and sets it
        // again. If it is still null afterwards, the stamp was the last phase and the dialog
        // closes. On day 3 the first tap skips the greeting, the second the turn, and the third
        // ends the stamp and closes.
        var skipped = tween;
        tween = null;
        skipped?.Complete(withCallbacks: true);
        if (tween is null)
            Close(OnOK);
    }

    public override void OnCancelDialog() => OnButtonOKTap();

    void BuildCells(IReadOnlyList<EventLoginBonusItem> rewards, int dayCount)
    {
        // The layout has only one ring cell, for day 1. Five clones beside it become days 2 to 6,
        // and LastItem is day 7, so a cell's index is its day less one.
        Node[] cells = [Item, .. Enumerable.Range(1, DaysOnRing - 1).Select(_ => Item.Clone(Item.Parent!)), LastItem];
        items = [.. cells.Select(cell => cell.Require<LoginBonusDialogItem>())];
        foreach (var (index, cell) in items.Index())
        {
            var day = index + 1;
            cell.rewardImage.Set(rewards[index].TypeCode, RewardImage.RowCardScale);
            TextUtil.SetText(cell.text, TextUtil.GetDay(day));
            // Past days are darkened and already stamped. Today is left bare, since Stamp adds its
            // mark later.
            cell.SetInactive(day < dayCount);
            cell.clearImage.Node.Active = day < dayCount;
        }

        // Today goes last, so that its stamp falls over the other cells.
        for (var ahead = 0; ahead < DaysOnRing && dayCount <= DaysOnRing; ahead++)
            cells[(dayCount - 1 + ahead) % DaysOnRing].SendToBack();
    }

    /// <summary>
    /// The speech runs apart from the tween, which alone times the phases. Its callbacks start and
    /// stop the mascot's talking.
    /// </summary>
    void Say(Words words, bool withCall = false) => Run(TextUtil.PlayTextOnePage(
        textView.Node, words.ToString(), () => false, () => BeginSpeak(withCall), vorn.EndSpeak));

    void After(float seconds, Action next) => tween = Tween.Sequence(this).Interval(seconds).Then(next);

    /// <summary>
    /// While the ring turns for 2 seconds, its radius grows from 240 to 280 in the first second and
    /// shrinks back in the next, so it ends at rest size.
    /// </summary>
    void TurnRing(Action next) => tween = Tween.Sequence(this)
        .Append(Tween.Value(this, YesterdayAngle, TodayAngle, TurnSeconds, angle => radialLayout.StartAngle = angle)
            .Ease(Ease.OutCubic))
        .Insert(0, Resize(RestRadius, SwollenRadius))
        .Insert(TurnSeconds / 2, Resize(SwollenRadius, RestRadius))
        .Then(next);

    Tween Resize(float from, float to) =>
        Tween.Value(this, from, to, TurnSeconds / 2, radius => radialLayout.Radius = radius);

    void Stamp(LoginBonusDialogItem today, Words words, bool withCall = false)
    {
        // BuildCells left today's stamp inactive. It is switched on fully transparent and at ten
        // times its size, then fades in and drops to normal size within the same half second.
        var stamp = today.clearImage;
        (stamp.Node.Active, stamp.Color) = (true, Color.White.WithAlpha(0));
        stamp.Node.Scale = new Vector2(StampDropScale);
        Say(words, withCall);
        // This sequence has no callback to start another phase, which is how OnButtonOKTap can
        // tell that it is the last.
        tween = Tween.Sequence(this)
            .Append(stamp.FadeTo(1, StampSeconds))
            .Join(stamp.Node.ScaleTo(1, StampSeconds).Ease(Ease.OutBounce));
    }
}
