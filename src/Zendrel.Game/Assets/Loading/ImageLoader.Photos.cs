/*
 * Supplies users' photos, their profile backgrounds and athletes' portraits, each kind from its
 * own cache. An Inquire gives the empty key a built-in picture, queues a load if the key is
 * neither loaded nor loading, and then registers the owner, who is called at once and again on
 * delivery. User pictures come over the network and are decoded within limits, while portraits
 * come out of bundles. A finished load goes through Replace, and a failed one marks its entry so
 * that a later request tries again.
 */
namespace Zendrel.Game;

public sealed partial class ImageLoader
{
    // Other users choose these files, so they are held to what an upload may be before they are decoded.
    const int MaxUserPictureBytes = 8 << 20;
    const int MaxUserPicturePixels = 2048 * 2048;

    delegate void UserPictureTransfer(UserId userId, Action<byte[]> onSuccess, OnFailAction onFail, Action? onCommon);

    /// <summary>
    /// Pictures that DontDestroyTexture names are left alone. It must also answer true for null,
    /// which Replace passes on a first load.
    /// </summary>
    static void DestroyPhoto(Picture? photo)
    {
        if (!DontDestroyTexture(photo))
            photo!.Dispose();
    }

    /// <summary>Delivers a photo, then frees the out-of-date one that its owners were showing.</summary>
    static void Replace<TKey>(Cache<TKey, Picture> cache, TKey key, Picture photo) where TKey : notnull
    {
        // The old photo is read before RegisterData overwrites it, and destroyed only after the
        // owners have received the new one, so that no image is left showing a disposed picture.
        var previous = cache.GetCachingData(key);
        cache.RegisterData(key, photo);
        DestroyPhoto(previous);
    }

    /// <summary>
    /// A null photo, meaning one still loading, leaves the image as it is but is still passed on to
    /// the next callback.
    /// </summary>
    static CacheCallback<Picture> Into(Image image, CacheCallback<Picture>? then = null) => (photo, instant) =>
    {
        if (photo is not null && image.IsAlive)
        {
            image.Picture = photo;
            Reveal(image, instant);
        }

        then?.Invoke(photo, instant);
    };

    void QueueUserPicture(Cache<UserId, Picture> cache, UserId id, UserPictureTransfer transfer, Picture? standBy)
    {
        loadFromNetTextureQueue.Enqueue(end => transfer(id, file => DecodeAsync(file).Forget(), _ => Fail(), end));

        async Task DecodeAsync(byte[] file)
        {
            // A file of exactly 8,388,608 bytes is still decoded; a longer one is treated like one
            // that cannot be decoded.
            var photo = file.Length > MaxUserPictureBytes ? null : await Bitmap.DecodeAsync(file, MaxUserPicturePixels);
            // The loader may have gone during the decoding. The photo then enters no cache, so it
            // has to be freed here.
            if (!IsAlive)
                photo?.Dispose();
            else if (photo is null)
                Fail();
            else
                Replace(cache, id, photo);
        }

        void Fail()
        {
            // Owners get the stand-by without its being stored, and the failed state makes the
            // next Inquire download again.
            cache.RegisterProvisionalData(id, standBy);
            cache.Fail(id);
        }
    }

    /// <summary>Users' profile photos. One that cannot be had is shown as the default photo.</summary>
    public sealed class UserPhoto_(ImageLoader loader)
    {
        public Cache<UserId, Picture> cache { get; } =
            loader.NewCache<UserId, Picture>("cacheUserPhoto", 8, DestroyPhoto);

        public void Inquire(UserId userId, ILifetime? refs, CacheCallback<Picture>? callback)
        {
            if (userId.IsEmpty && !cache.IsCaching(userId))
                cache.RegisterData(userId, userPhotoDefaultTexture);
            if (!cache.IsCaching(userId))
                loader.QueueUserPicture(cache, userId, loader.network.GetUserPhoto, userPhotoDefaultTexture);
            // Registering must follow the check above. It creates a missing entry, which IsCaching
            // counts as loading, so done first it would keep the download from being queued.
            cache.RegisterKey(userId, refs, callback);
        }

        public void InquireToRawImage(
            UserId userId, Image image, ILifetime? refs = null, CacheCallback<Picture>? callback = null)
        {
            Blank(image);
            image.Color = Color.White;
            image.Picture = transparentTexture;
            Inquire(userId, GetRef((this, userId), image, refs), Into(image, callback));
        }

        /// <summary>Makes the next request download the photo again.</summary>
        public void VanishCache(UserId userId) => cache.Vanish(userId);
    }

    /// <summary>The pictures behind users' profiles.</summary>
    public sealed class UserBG_(ImageLoader loader)
    {
        public Cache<UserId, Picture> cache { get; } = loader.NewCache<UserId, Picture>("cacheUserBG", 4, DestroyPhoto);

        public void Inquire(UserId userId, ILifetime? refs, Picture? defaultTex, CacheCallback<Picture>? callback)
        {
            if (userId.IsEmpty && !cache.IsCaching(userId))
                cache.RegisterData(userId, transparentTexture);
            // The stand-by belongs to the request that queues the load: another made while it is
            // under way gets the first one's defaultTex on failure.
            if (!cache.IsCaching(userId))
                loader.QueueUserPicture(cache, userId, loader.network.GetUserBG, defaultTex);
            cache.RegisterKey(userId, refs, callback);
        }

        /// <summary>The image itself owns the request, so it is not for rows that are reused for other users.</summary>
        public void InquireToRawImage(UserId userId, Image image, Picture? defaultTex)
        {
            // A fade still running could raise the alpha again after it is set to 0.
            Tween.KillAll(image);
            image.Alpha = 0;
            Inquire(userId, image, defaultTex, Into(image));
        }

        /// <inheritdoc cref="UserPhoto_.VanishCache"/>
        public void VanishCache(UserId userId) => cache.Vanish(userId);
    }

    /// <summary>The athletes' portraits.</summary>
    public sealed class PlayerPhoto_(ImageLoader loader)
    {
        public Cache<int, Picture> cache { get; } = loader.NewCache<int, Picture>("cachePlayerPhoto", 20, DestroyPhoto);

        public bool AllLoaded => cache.AllLoaded;

        public void Inquire(int playerCode, ILifetime? refs, CacheCallback<Picture>? callback)
        {
            if (playerCode == 0 && !cache.IsCaching(playerCode))
                cache.RegisterData(playerCode, transparentSprite);
            if (!cache.IsCaching(playerCode))
            {
                var asset = FormattableString.Invariant($"player_{playerCode}");
                loader.LoadTexture(
                    "Player/" + asset, asset, photo => Replace(cache, playerCode, photo), () => cache.Fail(playerCode));
            }

            cache.RegisterKey(playerCode, refs, callback);
        }

        public void InquireToImage(
            int playerCode, Image image, ILifetime? refs = null, CacheCallback<Picture>? callback = null)
        {
            Blank(image);
            // Only Stretch is changed, which would distort a portrait; another fit set on the
            // image is kept.
            if (image.Fit == ImageFit.Stretch)
                image.Fit = ImageFit.Contain;
            Inquire(playerCode, GetRef((this, playerCode), image, refs), Into(image, callback));
        }
    }
}
