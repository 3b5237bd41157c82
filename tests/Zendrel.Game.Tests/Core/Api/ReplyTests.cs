namespace Zendrel.Game.Tests;

/// <summary>
/// What each operation makes of its reply. The expectations are in the form of <see cref="RecordText"/>.
/// </summary>
public sealed partial class ReplyTests : IDisposable
{
    readonly ApiFixture api = new();

    public ReplyTests() => SampleMasters.Install();

    Network Network => api.Network;

    public void Dispose() => api.Dispose();

    /// <summary>Has the listener answer a request. The body is written with ' for ".</summary>
    void Serve(string request, string body)
    {
        var words = request.Split(' ');
        api.Reply(words[0], words[1], body.Replace('\'', '"'));
    }

    void Expect<T>(Action<Action<T>, OnFailAction, Action?> operation, string expected) =>
        Expect(api.Call<T>((ok, fail, common) => operation(ok, fail, common)), expected);

    static void Expect(object? result, string expected) =>
        Assert.Equal(RecordText.Fold(expected), RecordText.Of(result));
}
