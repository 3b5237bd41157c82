/*
 * Loads the player's profile, lets the player change it in a form and sends the result to the
 * server. Start fetches the profile and clones it into userInfo, and SetView then fills and
 * unlocks the form. Newly picked pictures wait in two bitmaps that this scene owns, and take
 * precedence over the stored ones. SaveAsync sends the profile first, then each new picture, and
 * returns to the profile scene. A refused word puts the stored name and comment back.
 */
using SkiaSharp;

namespace Zendrel.Game;

/// <summary>Edits a copy of the player's profile, and saves it with any new photo and background.</summary>
public sealed partial class EditUserProfile : SceneBase
{
    /// <summary>
    /// The photo is cropped to 500 by 500 pixels; the background takes the display's size instead.
    /// </summary>
    const int PhotoSide = 500;
    const int JpegQuality = 75;

    internal TextBox userComment = null!;
    internal TextBox userName = null!;
    internal PlainLabel favoritePlayerName = null!;
    internal Image userPictureImage = null!;
    internal Image bgPictureImage = null!;
    internal Image favoritImage = null!;
    internal Node bgPhotoText = null!;
    internal Node userPhotoText = null!;

    UserInfo userInfo = null!;
    /// <summary>
    /// Null until the player picks a new photo, which is also how SaveAsync knows that there is
    /// nothing to upload.
    /// </summary>
    Bitmap? userPthoto;
    Bitmap? userBG;
    /// <summary>
    /// The comment that will be saved. It is kept apart from the text box, which is filled with
    /// what GetUserComment makes of it.
    /// </summary>
    string comment = "";

    /// <summary>
    /// Needs userInfo, so it runs only after Start has loaded the profile.
    /// </summary>
    public void SetView()
    {
        // The form takes no taps until there is a profile to edit.
        Node.Find(EditUserProfileLayout.Form)!.Require<Group>().Interactable = true;
        bgPictureImage.Node.Active = true;
        FillChoices();
        SetFavPlayer(userInfo.FavoritePlayerId);
        ShowStoredWords();

        var loader = ImageLoader.Instance;
        var noPhoto = ImageLoader.userPhotoDefaultTexture;
        var noBG = ImageLoader.grayTexture;
        // Placeholders go in first, so the frames have something to show until the stored pictures
        // arrive.
        Show(ImageLoader.transparentTexture, userPictureImage, userPhotoText);
        Show(noBG, bgPictureImage, bgPhotoText);
        loader.UserPhoto.Inquire(userInfo.Id, userPictureImage, (picture, instant) =>
        {
            // The stored photo may arrive after the player has picked a new one, and must not
            // replace it. The hint to add a photo appears only with the default picture.
            if (userPthoto is null)
                Show(picture ?? noPhoto, userPictureImage, userPhotoText, picture == noPhoto, instant);
        });
        loader.UserBG.Inquire(userInfo.Id, this, noBG, (picture, instant) =>
        {
            if (userBG is null)
                Show(picture ?? noBG, bgPictureImage, bgPhotoText, picture == noBG, instant);
        });
    }

    public void SetFavPlayer(int code)
    {
        ImageLoader.Instance.PlayerPhoto.InquireToImage(code, favoritImage);
        // Code 0 means that no athlete is chosen, so the label shows a prompt and no master record
        // is looked up.
        favoritePlayerName.Text = code == 0
            ? TextUtil.GetLocalizedText(TextId.AppTerm_109)
            : ZendrelMain.GetPlayerMasterRecord(code).Name;
        // The layout draws the label dim and slanted, as a hint; a real name turns it white and
        // upright.
        if (code != 0)
            (favoritePlayerName.Color, favoritePlayerName.Slanted) = (Color.White, false);
    }

    public void OnFavoritePlayerTap() => sceneManager.ShowSelectFavoritePlayerDialog(visibleNonPlayer: false, code =>
    {
        // Changes the working copy at once, but the server hears of it only on saving.
        userInfo.FavoritePlayerId = code;
        SetFavPlayer(code);
    });

    public void OnChangedComment(string text) => comment = text;

    public void OnUserPictureTap() => ShowImagePickupDialog(PhotoSide, PhotoSide, oval: true, picture =>
    {
        // The dialog hands over ownership of the picture, so the one picked before must be
        // disposed of here.
        userPthoto?.Dispose();
        Show(userPthoto = picture, userPictureImage, userPhotoText);
    });

    public void OnBGTap() => ShowImagePickupDialog(Display.Width, Display.Height, oval: false, picture =>
    {
        userBG?.Dispose();
        Show(userBG = picture, bgPictureImage, bgPhotoText);
    });

    public void ShowImagePickupDialog(int width, int height, bool oval, Action<Bitmap> onSuccess) =>
        sceneManager.OpenDialog<ImagePickupDialog>(
            "Prefabs/ImagePickupDialog",
            dialog => (dialog.Width, dialog.Height, dialog.Oval, dialog.OnSuccess) = (width, height, oval, onSuccess));

    public void OnBackButtonTap() => sceneManager.ChangeToProfileScene(UserProfileType.Myself, default(UserId));

    public void OnSave() =>
        sceneManager.Ask(TextId.WindowSentence_60, () => sceneManager.StartAsyncWithLoadingView(_ => SaveAsync()));

    protected override void Start()
    {
        base.Start();
        userName.AddCommonValidate();
        userComment.AddCommonValidate();
        sceneManager.StartAsync(async _ =>
        {
            // Works on a clone, so that edits which are never saved do not alter the profile
            // object that the call returned.
            userInfo = (await sceneManager.Wait(() => zendrelMain.GetMyUserInfoAsync(), RetryMode.ReturnHome)).Clone();
            // The player may have left while the profile was loading.
            if (IsAlive)
                SetView();
        });
    }

    protected override void Destroyed()
    {
        userPthoto?.Dispose();
        userBG?.Dispose();
    }

    static void Show(Picture picture, Image image, Node hint, bool withHint = false, bool instant = true)
    {
        // A fade still running from an earlier picture would go on changing the opacity of the new
        // one.
        Tween.KillAll(image);
        (image.Picture, image.Color, hint.Active) = (picture, Color.White.WithAlpha(instant ? 1 : 0), withHint);
        if (!instant)
            image.FadeTo(1, ImageLoader.FadeTime);
    }

    void ShowStoredWords()
    {
        (userName.Text, comment) = (userInfo.Name, userInfo.Comment);
        userComment.Text = TextUtil.GetUserComment(comment);
    }

    async Task SaveAsync()
    {
        // A second clone keeps the stored name and comment in userInfo, where ShowStoredWords
        // finds them if the server refuses the new ones.
        var edited = userInfo.Clone();
        (edited.Name, edited.Comment) = (userName.Text, comment);
        ReadChoices(edited);
        // Both pictures are encoded before the first await, so the upload does not depend on the
        // bitmaps staying alive.
        var photo = userPthoto?.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        var background = userBG?.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);

        // The profile goes first because it can be refused for its words. The requests are
        // separate, so a failed picture does not undo a saved profile.
        await sceneManager.Wait((ok, fail, common) => zendrelMain.SetMyUserInfo(edited, ok, fail, common), OnSaveError);
        if (photo is not null)
        {
            // Drops the cached photo, so that the profile does not go on showing the old one.
            ImageLoader.Instance.UserPhoto.VanishCache(edited.Id);
            await sceneManager.Wait(
                (ok, fail, common) => network.SetMyUserPhoto(photo, edited.Id, ok, fail, common), RetryMode.Through);
        }

        if (background is not null)
        {
            ImageLoader.Instance.UserBG.VanishCache(edited.Id);
            await sceneManager.Wait(
                (ok, fail, common) => network.SetMyUserBG(background, edited.Id, ok, fail, common), RetryMode.Through);
        }

        OnBackButtonTap();
    }

    async Task<RetryMode> OnSaveError(NetworkFailReason reason)
    {
        // Only a forbidden word is handled here. Name and comment are both reset, as the code does
        // not tell which was refused; pictures and drop-downs keep their new values.
        if (reason.ErrorCode != NetworkFailReason.NG_WORD)
            return await sceneManager.HandleError(reason, RetryMode.Through);
        await sceneManager.ShowTopGenericOKDialogTask(TextId.ErrorSentence_9);
        ShowStoredWords();
        return RetryMode.NoRetryThrough;
    }
}
