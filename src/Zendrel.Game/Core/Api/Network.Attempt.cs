namespace Zendrel.Game;

public sealed partial class Network
{
    static readonly AsyncLocal<Attempt?> currentAttempt = new();

    /// <summary>
    /// One call as the player sees it, over all of its retries. Every change that it sends carries a key, and the
    /// same change sent again on a retry carries the same key, so the server answers it with its first reply instead
    /// of booking it twice when only that reply was lost. A call that the player starts anew is a new attempt.
    /// </summary>
    public sealed class Attempt
    {
        readonly Dictionary<string, string> keys = [];

        /// <summary>Makes one try. Whatever it sends, before or after its first await, belongs to this attempt.</summary>
        public async Task<T> Try<T>(Func<Task<T>> onDo)
        {
            currentAttempt.Value = this;
            return await onDo();
        }

        // By the request itself, so that two different changes of one try never share a key, and a try that sends
        // something else than the last one has it carried out.
        internal string KeyOf(string method, string path, string? json)
        {
            var request = $"{method} {path}\n{json}";
            if (!keys.TryGetValue(request, out var key))
                keys[request] = key = Guid.NewGuid().ToString();
            return key;
        }
    }
}
