/*
 * Stores and serves users' photos and backgrounds in two steps. A client first asks an image route
 * for a signed address, then loads or sends the bytes at the matching storage route. An upload
 * goes through Picture.Prepare, which decodes it, before Upload writes it to the pictures table. A
 * rival's pictures come from the art bundles instead.
 */
using Microsoft.AspNetCore.Http;
using SkiaSharp;

namespace Zendrel.Server;

/// <summary>Profile photos and backgrounds. The API only signs addresses; the bytes travel through storage.</summary>
static class ProfilePictures
{
    public const int MaxBytes = 2 * 1024 * 1024;
    public const int MaxSide = 2048;

    const string Jpeg = "image/jpeg";
    const string Png = "image/png";
    const string Photos = "pictures";
    const string Backgrounds = "backgrounds";

    [Get("image/{album}/{code}")]
    static object SignDownload(Call call, string album, string code)
    {
        Require(album is Photos or Backgrounds && call.FindUser(code) != null);
        return new { SignedUrl = call.Sign("GET", $"storage/image/{album}/{code}") };
    }

    [Put("image/{album}/{code}")]
    static object SignUpload(User me, string album, string code)
    {
        // Ownership is settled here. Upload receives only a Call and writes to the user and album
        // named in its address, so it relies on this check having come before the signature.
        Require(album is Photos or Backgrounds && code == me.Code);
        return new { SignedUrl = me.Call.Sign("PUT", $"storage/image/{album}/{code}") };
    }

    [Get("storage/image/{album}/{code}", Access.Signed)]
    static Task<IResult> Download(Call call, string album, string code)
    {
        var owner = call.FindUser(code) ?? throw Refuse();
        if (owner.IsRival)
        {
            var rival = Rivals.Row(owner);
            var bundle = album == Photos ? BundleName.Player(rival.Favorite) : BundleName.DeckBackground(rival.Skin);
            return BundleRoutes.Picture(call, bundle);
        }

        var (bytes, type) = call.Db.Find<(byte[]?, string)>(
            "SELECT bytes, content_type FROM pictures WHERE user_id = @Id AND album = @album", new { owner.Id, album });
        return Task.FromResult<IResult>(new Reply(bytes ?? throw Refuse(), type));
    }

    [Put("storage/image/{album}/{code}", Access.Signed, MaxBodyBytes = MaxBytes, BodyTypes = [Jpeg, Png])]
    static void Upload(Call call, string album, string code, Picture picture)
    {
        var owner = call.FindUser(code) ?? throw Refuse();
        // The values go in by position and must follow the order of the table's columns.
        call.Db.Run(
            "REPLACE INTO pictures VALUES (@Id, @album, @ContentType, @Bytes)",
            new { owner.Id, album, picture.ContentType, picture.Bytes });
    }

    /// <summary>
    /// An uploaded picture that other players' games can decode, since we tried it first. Decoding a large one takes
    /// a quarter of a second, which is spent before the upload's turn at the database.
    /// </summary>
    sealed record Picture(byte[] Bytes, string ContentType) : IPrepared<Picture>
    {
        public static Picture Prepare(Realm realm, HttpRequest request, byte[] body) => new(body, ContentTypeOf(body));

        static string ContentTypeOf(byte[] bytes)
        {
            using var data = SKData.CreateCopy(bytes);
            using var codec = SKCodec.Create(data);
            // Create gives null for data it cannot read, which fails this pattern too. The stored
            // type comes from the bytes, not from the request's header.
            Require(codec is { EncodedFormat: SKEncodedImageFormat.Jpeg or SKEncodedImageFormat.Png });
            // Checked before the pixels are decoded, as a small file can unpack into a huge
            // picture.
            Require(codec.Info is { Width: <= MaxSide, Height: <= MaxSide });
            // A file cut short gives IncompleteInput rather than Success, and is refused.
            Require(codec.GetPixels(out _) == SKCodecResult.Success);
            return codec.EncodedFormat == SKEncodedImageFormat.Png ? Png : Jpeg;
        }
    }
}
