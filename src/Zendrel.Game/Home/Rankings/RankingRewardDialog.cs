namespace Zendrel.Game;

/// <summary>Three reward rows, shown as they are laid out. The ranking screen opens a web page instead.</summary>
public sealed class RankingRewardDialog : DialogBase
{
    const int Rows = 3;

    internal SimpleScroll scroll = null!;

    public void OnOkButtonTap() => Close(null);

    public override void OnCancelDialog() => OnOkButtonTap();

    protected override void Start()
    {
        base.Start();
        scroll.OnFill = (_, _) => { };
        scroll.InitData(Rows);
    }
}

/// <summary>A row of the <see cref="RankingRewardDialog"/>.</summary>
public sealed class RankingRewardDialogListItem : Component
{
    internal RewardImage rewardImage = null!;
    internal Label rankText = null!;
    internal Label rewardText = null!;
}
