using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zendrel.Desktop;

/// <summary>The system's file dialog, and files dropped on the window.</summary>
sealed unsafe class WindowFileChooser(GameWindow window) : IFileChooser
{
    public event Action<string>? Dropped;

    public Task<string?> ChooseAsync(string kind, params string[] extensions)
    {
        var request = new Request(kind, string.Join(';', extensions));
        var handle = GCHandle.ToIntPtr(GCHandle.Alloc(request));
        SDL_ShowOpenFileDialog(&Answered, handle, window.Handle, request.Filter, 1, (byte*)null, false);
        return Stage.Background(request.Answer.Task);
    }

    public void Drop(string path) => Stage.Post(() => Dropped?.Invoke(path));

    // On any thread. No list at all is a failure; an empty one means that the player cancelled.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Answered(nint userData, byte** paths, int filter)
    {
        var handle = GCHandle.FromIntPtr(userData);
        using var request = (Request)handle.Target!;
        handle.Free();
        if (paths is null)
            request.Answer.SetException(new NotSupportedException($"There is no file dialog: {SDL_GetError()}"));
        else
            request.Answer.SetResult(Marshal.PtrToStringUTF8((nint)paths[0]) is { Length: > 0 } path ? path : null);
    }

    /// <summary>An open dialog. Its filter is in native memory, where the dialog reads it until it answers.</summary>
    sealed class Request : IDisposable
    {
        public Request(string kind, string pattern)
        {
            Filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(kind);
            Filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(pattern);
        }

        public SDL_DialogFileFilter* Filter { get; } =
            (SDL_DialogFileFilter*)Marshal.AllocCoTaskMem(sizeof(SDL_DialogFileFilter));

        public TaskCompletionSource<string?> Answer { get; } = new();

        public void Dispose()
        {
            Marshal.FreeCoTaskMem((nint)Filter->name);
            Marshal.FreeCoTaskMem((nint)Filter->pattern);
            Marshal.FreeCoTaskMem((nint)Filter);
        }
    }
}
