using System.Collections;

namespace Zendrel.Game;

/// <summary>Every athlete as a photo tile, for the player to pick one.</summary>
public sealed class SelectFavoritePlayerDialog : DialogBase
{
    const int FirstTypeNeverListed = 4;
    const float TileAspect = 0.75f;
    const float TutorialRestSeconds = 0.5f;

    /// <summary>Given the athlete's code.</summary>
    public Action<int>? OnSelected;

    public Action? OnCancel;

    internal VariableTileLayoutGroup group = null!;

    /// <param name="visibleNonPlayer">Also lists those who are on cards but cannot be anyone's favourite.</param>
    public void SetView(bool visibleNonPlayer)
    {
        var athletes = ZendrelMain.PlayerMaster.Values
            .Where(one => visibleNonPlayer ? one.PlayerType < FirstTypeNeverListed : one.IsDisplayFavoritePlayer)
            .OrderByDescending(one => one.Priority)
            .ThenBy(one => one.Id);
        foreach (var athlete in athletes)
        {
            var tile = Layouts.Create("Prefabs/PlayerThumbnail", group.Node).Tile(TileAspect);
            tile.Add<GroupItem>().SetView(this, athlete);
        }

        group.AddNothingText();
        group.SetFixedCellCount(true);

        if (!ZendrelMain.IsTutorialNow)
            return;
        Initialize();
        sceneManager.StartRetryLoop(WaitForPhotos());
    }

    public void OnPlayerTap(PlayerMasterRecord athlete)
    {
        OnSelected?.Invoke(athlete.Id);
        Close();
    }

    public void OnBackButtonTap()
    {
        if (IsDestroyed)
            return;
        DestroySelf();
        OnCancel?.Invoke();
        OnClose();
    }

    public override void OnCancelDialog() => OnBackButtonTap();

    public override void OnCancelDialogWhenTutorial() => OnBackButtonTap();

    IEnumerator WaitForPhotos()
    {
        // No photo is asked for until the grid has been laid out and reveals its first tile.
        for (var frame = 0; frame < GroupItem.SettlingFrames || !ImageLoader.Instance.PlayerPhoto.AllLoaded; frame++)
            yield return null;
        yield return Wait.Seconds(TutorialRestSeconds);
    }

    /// <summary>One athlete's tile. It holds the photo only while it is in sight.</summary>
    public sealed class GroupItem : Component, IVariableTileLayoutGroupItem
    {
        /// <summary>By then a tile has its final width, which the name's line breaks depend on.</summary>
        internal const int SettlingFrames = 3;

        internal PlayerMasterRecord model = null!;

        SelectFavoritePlayerDialog parent = null!;
        Node text = null!;
        Image image = null!;

        public void SetView(SelectFavoritePlayerDialog parent, PlayerMasterRecord model)
        {
            (this.parent, this.model) = (parent, model);
            (text, image) = (Node.Find("Text")!, Node.Find("Image")!.Require<Image>());
            image.Enabled = false;
        }

        public void SetReady() => TextUtil.SetText(text, "");

        public void SetVisible(bool visible)
        {
            if (!visible)
            {
                Node.AddLifetime(0);
                image.Picture = null;
                return;
            }

            Node.Require<Button>().ExclusiveAddListener(() => parent.OnPlayerTap(model));
            SetReady();
            Run(WriteName());
            image.Enabled = true;
            ImageLoader.Instance.PlayerPhoto.InquireToImage(model.Id, image, Node.AddLifetime(model.Id));
        }

        IEnumerator WriteName()
        {
            for (var frame = 0; frame < SettlingFrames; frame++)
                yield return null;
            TextUtil.SetTextSegment2(text, model.Name);
        }
    }
}
