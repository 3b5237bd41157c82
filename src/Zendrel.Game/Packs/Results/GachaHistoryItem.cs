namespace Zendrel.Game;

/// <summary>A past draw as a row of the history, which fills it in.</summary>
public sealed class GachaHistoryItem : Component
{
    /// <summary>The row's index in the history.</summary>
    public int Id;

    public Action? OnClick;
    public Label PackNameText = null!;
    public Label DateTimeText = null!;

    public void OnCllick() => OnClick?.Invoke();
}
