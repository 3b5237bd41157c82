/*
 * Answers permission questions from an in-memory table through one shared lookup, so the check and
 * the explanation test agree with what a request reports.
 */
namespace Zendrel.Devices;

/// <summary>Grants every permission, apart from those given another answer in <see cref="Answers"/>.</summary>
public sealed class DesktopPermissions : IPermissions
{
    public Dictionary<string, PermissionAnswer> Answers { get; } = [];

    public List<string> Requested { get; } = [];

    public bool IsGranted(string permission) => AnswerTo(permission) == PermissionAnswer.Granted;

    public void Request(string permission, Action<PermissionAnswer> onAnswer)
    {
        // Recorded before the callback, which runs inside this call, so a handler already finds
        // its own request listed.
        Requested.Add(permission);
        onAnswer(AnswerTo(permission));
    }

    public bool ShouldExplain(string permission) => AnswerTo(permission) == PermissionAnswer.Denied;

    PermissionAnswer AnswerTo(string permission) => Answers.GetValueOrDefault(permission, PermissionAnswer.Granted);
}
