namespace Zendrel.Game;

/// <summary>Opens the game's page in the store, for when the server demands a newer version.</summary>
public sealed class StorePageManager : Component
{
    const string googlePlayAppId = "com.qarv.qarvcollection";

    static StorePageManager? instance;

    /// <summary>The component in the loaded scene, if it has one.</summary>
    public static StorePageManager? Instance =>
        instance is { IsAlive: true } ? instance : instance = Stage.Find<StorePageManager>();

    static string? appleStoreAppId => Device.Setting("Store:AppleAppId");

    public void OpenStorePage() => Device.Get<IAddressOpener>().Open(
        Device.Get<ISystemInfo>().Platform == DevicePlatform.Android
            ? $"market://details?id={googlePlayAppId}"
            : $"https://apps.apple.com/app/id{appleStoreAppId}");

    [StaticReset]
    static void ResetStatics() => instance = null;
}
