using System.Text;

namespace Zendrel.Game;

/// <summary>Collects the bytes of one token, so that it is decoded once.</summary>
public sealed class UTF8ToString
{
    byte[] chdata = new byte[1024];
    int chcurrent;

    public void Clear() => chcurrent = 0;

    public void Add(int ch)
    {
        if (chcurrent == chdata.Length)
            Array.Resize(ref chdata, chdata.Length * 2);
        chdata[chcurrent++] = (byte)ch;
    }

    public string GetString() => Encoding.UTF8.GetString(chdata, 0, chcurrent);
}
