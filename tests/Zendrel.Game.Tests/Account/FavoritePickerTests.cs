/*
 * Opens the dialog for picking a favourite athlete in a signed-in test game, through its field or
 * directly from the frame, and checks what is listed, what is reported back and that the dialog
 * closes. `TilesOf` reads the tiles of an open dialog.
 */
namespace Zendrel.Game.Tests;

public sealed class FavoritePickerTests
{
    [Theory, BothLanguages]
    public void The_field_opens_the_picker_and_shows_who_was_picked(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language);
        List<int> picked = [];
        game.Frame.DialogLayer.AddChild(Kit.AthleteField(out var field, picked.Add).Wide(600).At(Anchor.Center));
        field.Init(game.Frame, game.Main);

        // The first round leaves by Back: the field still asks for a choice, and `picked` must
        // stay empty for the check at the end.
        game.Tap(field);
        game.UntilDialog<SelectFavoritePlayerDialog>();
        game.Run(1);
        game.Screenshot("SelectFavoritePlayerDialog");
        game.Tap("Back");
        game.UntilShown(FavoriteTexts.Choose);

        game.Tap(field);
        var tiles = TilesOf(game.UntilDialog<SelectFavoritePlayerDialog>());
        var last = tiles[^1].model;
        game.ScrollTo(last.Name);
        // Scrolling to the last tile takes the first out of view, and a tile out of view holds no
        // picture.
        Assert.Null(tiles[0].Node.Find("Image")!.Require<Image>().Picture);
        game.TapText(last.Name);
        game.Settle();

        Assert.Equal([last.Id], picked);
        Assert.Equal(last.Name, field.playerName.Text);
        Assert.Empty(game.Dialogs);
    }

    /// <summary>
    /// Within type 0 the higher priority comes first, so 5 precedes 1. The narrow list stops after
    /// type 1 and the wide one after type 3; athlete 6, of type 4, is in neither despite its
    /// priority of 9.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 5, 1, 2 })]
    [InlineData(true, new[] { 5, 1, 2, 3, 4 })]
    public void Athletes_are_listed_by_type_then_by_priority_and_code(bool wide, int[] listed)
    {
        using var game = TestGame.SignedIn();
        (int Id, int Type, int Priority)[] rows = [(4, 3, 0), (2, 1, 0), (6, 4, 9), (1, 0, 0), (5, 0, 1), (3, 2, 0)];
        // The master table is static and has to be replaced before the dialog opens and reads it.
        ZendrelMain.PlayerMaster = rows.ToDictionary(
            row => row.Id,
            row => new PlayerMasterRecord { Id = row.Id, PlayerType = row.Type, Priority = row.Priority });

        game.Frame.ShowSelectFavoritePlayerDialog(wide, _ => { });

        Assert.Equal(listed, TilesOf(game.UntilDialog<SelectFavoritePlayerDialog>()).Select(tile => tile.model.Id));
    }

    [Fact]
    public void In_the_tutorial_it_waits_for_its_photos_and_can_still_be_left()
    {
        using var game = TestGame.SignedIn();
        ZendrelMain.IsTutorialNow = true;
        var cancelled = 0;
        // Set up before the dialog opens, so that a photo is held back and the loading state lasts
        // until `release` is called.
        var release = game.HoldNext("*player_1_*");

        game.Frame.ShowSelectFavoritePlayerDialog(false, _ => Assert.Fail("Nobody was picked."), () => cancelled++);
        game.Run(2);
        Assert.True(game.Frame.IsLoading());
        release();
        game.Back();

        Assert.Equal(1, cancelled);
        Assert.Empty(game.Dialogs);
    }

    /// <summary>
    /// Takes in inactive tiles, so the list does not depend on which are switched on at the moment.
    /// </summary>
    static List<SelectFavoritePlayerDialog.GroupItem> TilesOf(SelectFavoritePlayerDialog picker) =>
        [.. picker.group.Node.GetAllInChildren<SelectFavoritePlayerDialog.GroupItem>(includeInactive: true)];
}
