namespace Zendrel.Engine;

/// <summary>Hands an address to the world outside the game.</summary>
public interface IAddressOpener
{
    /// <summary>Returns false when the device will not open this kind of address.</summary>
    bool Open(string address);
}
