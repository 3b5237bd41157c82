namespace Zendrel.Game;

/// <summary>A form's field that opens the athlete picker and then shows who was picked.</summary>
public sealed class SelectFavButton : Component
{
    /// <summary>Runs on every tap, before the picker opens.</summary>
    public Action? onTap;

    internal PlainLabel playerName = null!;
    internal Button button = null!;

    /// <summary>Raised with the athlete's code.</summary>
    public Signal<int> onSelected { get; } = new();

    /// <summary>Wires the button. The screen that holds it calls this once, when it starts.</summary>
    public void Init(SceneManager sceneManager, ZendrelMain zendrelMain) => button.OnClick.Add(() =>
    {
        onTap?.Invoke();
        sceneManager.ShowSelectFavoritePlayerDialog(visibleNonPlayer: false, OnChosen, null);
    });

    void OnChosen(int code)
    {
        (playerName.Color, playerName.Slanted) = (Color.White, false);
        playerName.Text = ZendrelMain.GetPlayerMasterRecord(code).Name;
        onSelected.Raise(code);
    }
}
