namespace Zendrel.Game;

/// <summary>
/// A downloaded picture in a layout, with a quiet placeholder until it is there. It can be shown another at any time:
/// the old one goes at once, and a late reply for it is never seen.
/// </summary>
public sealed class LoadedPicture : Component
{
    internal Image image = null!;
    internal Group placeholder = null!;

    /// <summary>Whether the picture last asked for has arrived.</summary>
    public bool IsShown { get; private set; }

    /// <summary>What switches a layered picture's steps and variants; null until something has arrived.</summary>
    public FreeDesignImage? Design => IsShown ? image.Get<FreeDesignImage>() : null;

    /// <summary>Shows one of a kind's pictures, such as a banner by its code.</summary>
    public void Show<TKey>(ImageLoader.LoadSystemBase<TKey> kind, TKey? key, Action? onShown = null)
        where TKey : notnull
    {
        // A cache keeps an owner's first callback, so each request needs an owner of its own.
        Clear();
        kind.InquireToImage(key, image, null, (data, instant) => OnDelivery(data, instant, onShown));
    }

    public void ShowUser(UserId userId)
    {
        Clear();
        ImageLoader.Instance.UserPhoto.InquireToRawImage(userId, image, null, (photo, now) => OnDelivery(photo, now));
    }

    public void ShowAthlete(int code)
    {
        Clear();
        ImageLoader.Instance.PlayerPhoto.InquireToImage(code, image, null, (photo, now) => OnDelivery(photo, now));
    }

    /// <summary>Shows art that the game already has.</summary>
    public void Show(Picture picture)
    {
        Clear();
        image.Picture = picture;
        OnDelivery(picture, instant: true);
    }

    /// <summary>Goes back to the placeholder.</summary>
    public void Clear()
    {
        ImageLoader.Forget(image);
        Tween.KillAll(placeholder);
        placeholder.Alpha = 1;
        IsShown = false;
    }

    void OnDelivery(object? picture, bool instant, Action? onShown = null)
    {
        if (picture is null)
            return;
        IsShown = true;
        if (instant)
            placeholder.Alpha = 0;
        else
            placeholder.FadeTo(0, ImageLoader.FadeTime);
        onShown?.Invoke();
    }
}
