using System.Text;
using Zendrel.Devices;

namespace Zendrel.Game.Tests;

/// <summary>The game's root and its server client on the desktop's devices, talking to a table of replies.</summary>
public sealed class ApiFixture : TestStage
{
    public ApiFixture(DeviceLanguage language = DeviceLanguage.English)
    {
        StaticResetAttribute.RunAll(typeof(ZendrelMain).Assembly);
        Device.Settings = Settings.GetValueOrDefault;
        DesktopDevices.Install(new DesktopOptions(DataFolder, language, Time));
        ZendrelMain.Language = language;

        var root = Node.Create(ZendrelMain.RootName);

        // Switched off, the root never starts, so no request is made but the test's own.
        Main = root.Add(new ZendrelMain { Enabled = false });
        Main.network = Network = root.Add<Network>();
        Network.Initialize(Server.Url, null, null);
    }

    public LoopbackServer Server { get; } = new();

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("zendrel-").FullName;

    public Dictionary<string, string> Settings { get; } = [];

    public ZendrelMain Main { get; }

    public Network Network { get; }

    public IReadOnlyList<SeenRequest> Requests => Server.Requests;

    /// <summary>Everything that has been logged, as one text.</summary>
    public string LogText => string.Join('\n', Logged);

    public void Reply(string method, string path, string body, int status = 200) =>
        Server.Reply(method, path, Encoding.UTF8.GetBytes(body), status);

    public T Await<T>(Task<T> task) => Finish(task);

    public void Await(Task task) => Finish(task);

    /// <summary>Runs a callback-style operation to its end, and gives its result or throws its failure.</summary>
    public T Call<T>(Action<Action<T>, OnFailAction, Action> operation)
    {
        var outcome = new TaskCompletionSource<T>();
        operation(outcome.SetResult, reason => outcome.SetException(new NetworkFailException(reason)), () => { });
        return Finish(outcome.Task);
    }

    /// <inheritdoc cref="Call{T}"/>
    public void Call(Action<Action, OnFailAction, Action> operation) =>
        Call<bool>((onSuccess, onFail, onCommon) => operation(() => onSuccess(true), onFail, onCommon));

    /// <summary>Runs a callback-style operation and tells which handlers ran, as in "common, fail 404".</summary>
    public string Trace<T>(Action<Action<T>, OnFailAction, Action> operation)
    {
        List<string> calls = [];
        operation(
            _ => calls.Add("success"),
            reason => calls.Add($"fail {reason.ErrorCode} {reason.ErrorMessage}".TrimEnd()),
            () => calls.Add("common"));
        Assert.Empty(calls);
        Until(() => calls.Exists(call => call != "common"));

        // A handler that is called once too often gets its chance.
        Step(3);
        return string.Join(", ", calls);
    }

    protected override void Ended()
    {
        Server.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }
}
