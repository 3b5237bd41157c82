namespace Zendrel.Devices;

/// <summary>Words on a device sheet. They turn into a string in the device's language wherever one is wanted.</summary>
readonly record struct Phrase(string English, string Japanese)
{
    public static readonly Phrase Cancel = new("Cancel", "キャンセル");

    public static implicit operator string(Phrase phrase) => phrase.ToString();

    public override string ToString() =>
        Device.Find<ISystemInfo>()?.Language == DeviceLanguage.Japanese ? Japanese : English;
}
