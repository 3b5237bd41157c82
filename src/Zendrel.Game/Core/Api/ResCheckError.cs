namespace Zendrel.Game;

/// <summary>The error envelope that any successful HTTP reply may turn out to be.</summary>
public sealed class ResCheckError
{
    public ResError? error;
}

/// <summary>A refusal by the server, unless its code is 0.</summary>
public sealed class ResError
{
    public int code;
    public string? message;
}
