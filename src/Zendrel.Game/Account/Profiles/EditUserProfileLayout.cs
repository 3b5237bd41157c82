/*
 * Builds the profile form and, while doing so, fills the scene's widget fields through out
 * arguments. The form starts locked, and EditUserProfile.SetView finds it by its name and unlocks
 * it once a profile is loaded. Banner holds the two picture areas and Favorite the athlete row;
 * each binds its own tap handler.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class EditUserProfileLayout
{
    /// <summary>
    /// Shared by the node's name below and the lookup in SetView, which relies on finding it.
    /// </summary>
    public const string Form = "Form";

    /// <summary>
    /// The same limit as NicknameLength in OnboardingLayouts, since both boxes edit the player's
    /// name.
    /// </summary>
    const int NameLimit = 16;
    const int CommentLimit = 140;

    /// <summary>
    /// OnChangedComment must be bound to the comment box, because saving sends the scene's comment
    /// field and not the box's text. The name box needs no such binding, as it is read directly.
    /// The labels over height, weight and birthplace use the same texts as the "not set" entries of
    /// their drop-downs.
    /// </summary>
    [Layout("Prefabs/EditUserProfile")]
    static Node Build(EditUserProfile s) => Page(Header(ProfileTexts.EditTitle, s.OnBackButtonTap),
        Column(
                Banner(s).Fill(),
                Labelled(ProfileTexts.Name, Field(out s.userName, ProfileTexts.Name, NameLimit)),
                Labelled(ProfileTexts.Comment, TextArea(out s.userComment, ProfileTexts.Comment, CommentLimit).High(120)
                    .Set<TextBox>(box => box.OnChanged.Bind(s.OnChangedComment))),
                Row(
                    Labelled(TextId.AppTerm_103, Select(out s.userHeight)).Fill(),
                    Labelled(TextId.AppTerm_104, Select(out s.userWeight)).Fill(),
                    Labelled(TextId.AppTerm_105, Select(out s.userBirthPlace)).Fill(1.4f)),
                Labelled(
                    ProfileTexts.FanSince,
                    Row(Select(out s.userFanCareerYear).Fill(), Select(out s.userFanCareerMonth).Fill())),
                Labelled(ProfileTexts.Favorite, Favorite(s)),
                Actions(MainButton(CommonTexts.Save, s.OnSave, Icons.Check).Wide(420)))
            .Gap(20).Named(Form).With(new Group { Interactable = false }).Fill());

    /// <summary>
    /// The background and the photo are siblings, each with its own tap area. The background
    /// picture and both hints start hidden: SetView activates the picture, and Show switches each
    /// hint. The camera badge sits outside the photo's round clip, which would otherwise cut it off
    /// at the corner.
    /// </summary>
    static Node Banner(EditUserProfile s) => Box(
        Box(
                Pic(out s.bgPictureImage, ImageFit.Cover).Stretched().Hidden(),
                Box(
                        Pic(Pictures.ArenaIn(Theme.Violet), ImageFit.Cover).Stretched(),
                        Text(ProfileTexts.AddBackground, TextStyle.Heading).Centred().Sized(380, 48)
                            .At(Anchor.Right, -40))
                    .Stretched().Hidden().As(out s.bgPhotoText),
                Badge(Icons.Photo).At(Anchor.BottomRight, -16, 16),
                Box().On(Surfaces.Box(18, Color.Clear, Theme.Line)).Stretched())
            .Clipped(18).Stretched().OnTap(s.OnBGTap),
        Box(
                Box(
                        Pic(out s.userPictureImage, ImageFit.Cover).Stretched(),
                        Centre(Text(ProfileTexts.AddPhoto, TextStyle.Tiny)).On(Theme.Scrim).High(40).AlongBottom(44)
                            .Hidden().As(out s.userPhotoText))
                    .Stretched(4).Clipped(Surfaces.Round),
                Badge(Icons.Camera).At(Anchor.TopRight, 8, 0))
            .On(Surfaces.Box(Surfaces.Round, Theme.Well, Theme.Cyan)).Sized(196).At(Anchor.Left, 32)
            .OnTap(s.OnUserPictureTap, Surfaces.Round));

    static Node Badge(Picture icon) => Centre(Icon(icon, 32)).On(Surfaces.Chip).Sized(60);

    /// <summary>
    /// The heart shares its square with the athlete's picture, which SetFavPlayer loads. The dim,
    /// slanted label marks an empty choice until that method restyles it.
    /// </summary>
    static Node Favorite(EditUserProfile s) => Row(
            Box(Icon(Icons.Heart, 32).At(Anchor.Center), Pic(out s.favoritImage).Stretched()).Sized(68).Clipped(10),
            Text(out s.favoritePlayerName, TextStyle.Body with { Color = Theme.Dim, Slanted = true }).Fill(),
            Icon(Icons.Next, 28, Theme.Dim))
        .Padded(new Insets(10, 0, 20, 0)).On(Surfaces.Field).High(88).OnTap(s.OnFavoritePlayerTap, 14);
}
