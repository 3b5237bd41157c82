namespace Zendrel.Server;

/// <summary>Who may ask for a route, which also decides how it says no.</summary>
enum Access
{
    /// <summary>An API call that needs a token.</summary>
    Player,

    /// <summary>An API call that works without a token.</summary>
    Anyone,

    /// <summary>A web page or file: no headers are expected, and a refusal is a plain 404.</summary>
    Web,

    /// <summary>Like <see cref="Web"/>, but only through an address from <see cref="Call.Sign"/>; else 403.</summary>
    Signed,
}

/// <summary>Makes a static method answer a request; <see cref="Route"/> tells what it may take and return.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
abstract class RouteAttribute(string verb, string path, Access access) : Attribute
{
    public string Verb => verb;

    public virtual IEnumerable<string> Paths => [path];

    public Access Access => access;

    public int MaxBodyBytes { get; set; } = 64 * 1024;

    /// <summary>The media types that a body must say it has, so that no web page can send one as a form.</summary>
    public string[] BodyTypes { get; set; } = ["application/json"];

    /// <summary>Marks a GET that changes something, so that a repeat of its attempt is answered like any change's.</summary>
    public bool Changes { get; set; }
}

sealed class GetAttribute(string path, Access access = Access.Player) : RouteAttribute("GET", path, access);

sealed class PostAttribute(string path, Access access = Access.Player) : RouteAttribute("POST", path, access);

sealed class PutAttribute(string path, Access access = Access.Player) : RouteAttribute("PUT", path, access);

sealed class DeleteAttribute(string path, Access access = Access.Player) : RouteAttribute("DELETE", path, access);
