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

    /// <summary>Makes a field's caption read and look as it did before anyone was picked.</summary>
    public static void ShowHint(PlainLabel caption, Words hint) =>
        (caption.Text, caption.Color, caption.Slanted) = (hint.ToString(), Theme.Dim, true);

    void OnChosen(int code)
    {
        (playerName.Color, playerName.Slanted) = (Color.White, false);
        playerName.Text = ZendrelMain.GetPlayerMasterRecord(code).Name;
        onSelected.Raise(code);
    }
}
