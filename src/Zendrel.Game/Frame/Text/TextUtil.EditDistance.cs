namespace Zendrel.Game;

public static partial class TextUtil
{
    /// <inheritdoc cref="EditDistance(char[], char[])"/>
    public static int EditDistance(string data1, string data2) =>
        EditDistance(data1.ToCharArray(), data2.ToCharArray());

    /// <summary>
    /// How many characters of the longer sequence are not in a longest common subsequence of the two,
    /// by the O(NP) method of Wu, Manber and Myers.
    /// </summary>
    public static int EditDistance(char[] data1, char[] data2)
    {
        var (longer, shorter) = data1.Length >= data2.Length ? (data1, data2) : (data2, data1);
        var delta = longer.Length - shorter.Length;
        var offset = shorter.Length + 1;

        // How far into the longer sequence each diagonal has come.
        var furthest = new int[longer.Length + shorter.Length + 3];
        Array.Fill(furthest, -1);

        for (var p = 0; ; p++)
        {
            for (var diagonal = -p; diagonal < delta; diagonal++)
                Follow(diagonal);
            for (var diagonal = delta + p; diagonal >= delta; diagonal--)
                Follow(diagonal);
            if (furthest[offset + delta] >= longer.Length)
                return delta + p;
        }

        void Follow(int diagonal)
        {
            var i = Math.Max(furthest[offset + diagonal - 1] + 1, furthest[offset + diagonal + 1]);
            while (i < longer.Length && i - diagonal < shorter.Length && longer[i] == shorter[i - diagonal])
                i++;
            furthest[offset + diagonal] = i;
        }
    }
}
