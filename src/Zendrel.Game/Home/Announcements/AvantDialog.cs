namespace Zendrel.Game;

/// <summary>The announcements, a page each to swipe through. A tap on one leads to what it announces.</summary>
public sealed class AvantDialog : DialogBase
{
    /// <summary>How far a page travels from one edge of the carousel's view to the other.</summary>
    internal const float Travel = 2400;

    /// <summary>Tells the server that the player wants none of them again.</summary>
    const int AllAvants = -1;

    public Action? OnOK;

    internal Toggle nodisplayToggle = null!;
    internal Carousel scroll = null!;
    internal Node prototype = null!;
    internal PositionView positionView = null!;

    public void SetView(IReadOnlyList<AvantData> pages)
    {
        Initialize();
        prototype.Add(new AvantDialogItem
        {
            reminingTime = prototype.Find("ReminingTime")!,
            scoutText = prototype.Find("ScoutText")!,
            limitText = prototype.Find("LimitText")!,
            infoText = prototype.Find("InfoText")!,
        });

        positionView.InitView(pages.Count);
        positionView.Position = 0;
        positionView.Node.Active = pages.Count > 1;

        scroll.SetTarget(prototype);
        scroll.OnCellContent = (index, page, _) => Fill(page, pages[index]);
        scroll.OnCellPosition = (_, _, page, position) =>
            page.Position = new Vector2((Math.Clamp(position, 0, 1) - 0.5f) * Travel, 0);
        scroll.OnSelection = (index, _) => positionView.Position = index;
        scroll.InitData(pages.Count);
    }

    public void OnButtonOKTap()
    {
        if (nodisplayToggle.IsOn && !IsDestroyed)
            Report(AllAvants);
        Close(OnOK);
    }

    public override void OnCancelDialog() => OnButtonOKTap();

    void Fill(Node page, AvantData data)
    {
        var picture = page.GetInChildren<LoadedPicture>()!;
        picture.Show(ImageLoader.Instance.Avant, data.imageName, () => picture.Design?.ChangeStepAll());
        page.Require<AvantDialogItem>().Content(data);
        page.Require<Button>().ExclusiveAddListener(() => Follow(data));
    }

    void Follow(AvantData data)
    {
        if (IsDestroyed)
            return;

        OnButtonOKTap();
        Report(data.Id);
        sceneManager.Jump(data.action);
    }

    // If it is lost, the worst that happens is that the player sees the announcement once more.
    void Report(int code) => network.PutAvant(code, null, _ => { });
}
