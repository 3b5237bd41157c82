using System.Globalization;
using System.Linq.Expressions;
using System.Reflection;
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.RateLimiting;

namespace Zendrel.Server;

/// <summary>
/// A method marked with a <see cref="RouteAttribute"/>. Its parameters are filled by type: <see cref="User"/> is the
/// caller, <see cref="Call"/> the transaction, a string, number or enum the path or query value of that name, a byte
/// array the raw body, an <see cref="IPrepared{TSelf}"/> what was made of the request before the transaction, and
/// anything else the JSON body. What it returns is the reply: nothing, an object to write as JSON, an
/// <see cref="IResult"/>, or a task of one, which is awaited after the transaction.
/// </summary>
sealed class Route(MethodInfo method, RouteAttribute mark, string path)
{
    readonly ParameterInfo[] parameters = method.GetParameters();
    readonly Func<object?[], object?> invoke = Caller(method);
    readonly Func<object?[], object?>?[] preparers = Array.ConvertAll(
        method.GetParameters(), parameter => PreparerOf(parameter.ParameterType) is { } preparer ? Caller(preparer) : null);

    public static IReadOnlyList<Route> All { get; } =
    [
        .. from found in Discovery.Marked<RouteAttribute>()
           from path in found.Mark.Paths
           select new Route(found.Method, found.Mark, path),
    ];

    public string Verb => mark.Verb;

    public string Path => path;

    public Access Access => mark.Access;

    public int MaxBodyBytes => mark.MaxBodyBytes;

    public IReadOnlyList<string> BodyTypes => mark.BodyTypes;

    /// <summary>What the host's own middleware reads of the method, such as the rate limit that it is under.</summary>
    public IEnumerable<object> Metadata => method.GetCustomAttributes<EnableRateLimitingAttribute>();

    public bool IsApi => Access is Access.Player or Access.Anyone;

    /// <summary>Whether the route may book something, which a repeat of the same attempt must not do again.</summary>
    public bool Changes => Verb != "GET" || mark.Changes;

    /// <summary>The record that the route reads from the body, if any.</summary>
    public Type? BodyType => parameters.Select(parameter => parameter.ParameterType).FirstOrDefault(IsBody);

    /// <summary>The values that the route reads from the query, by their names on the wire.</summary>
    public IEnumerable<string> QueryNames => parameters
        .Where(parameter => IsValue(parameter.ParameterType) && !path.Contains($"{{{parameter.Name}}}")
            && !path.Contains($"{{**{parameter.Name}}}"))
        .Select(parameter => JsonNamingPolicy.SnakeCaseLower.ConvertName(parameter.Name!));

    /// <summary>Whether the route takes anything that <see cref="Prepare"/> makes.</summary>
    public bool Prepares => preparers.Any(preparer => preparer is not null);

    /// <summary>What the route's <see cref="IPrepared{TSelf}"/> parameters make of the request, for Invoke.</summary>
    public object?[] Prepare(Realm realm, HttpRequest request, byte[] body) => Array.ConvertAll(
        preparers,
        preparer => preparer?.Invoke([realm, request, body]));

    public object? Invoke(Call call, User? caller, HttpRequest request, byte[] body, object?[] prepared)
    {
        var arguments = parameters.Select((parameter, index) => parameter.ParameterType switch
        {
            _ when preparers[index] is not null => prepared[index],
            var type when type == typeof(Call) => call,
            var type when type == typeof(User) => caller,
            var type when type == typeof(HttpRequest) => request,
            var type when type == typeof(byte[]) => body,
            var type when IsBody(type) => Wire.Read(body, type),
            _ => Value(parameter, request),
        }).ToArray();
        return invoke(arguments);
    }

    /// <summary>
    /// Code that calls a static method with its arguments in an array, made once as the routes are listed. Reflection
    /// makes such code of its own at a method's second call, which for a route is amid requests, while an earlier call
    /// of the same route may still be running; on Windows that was seen to overflow the runtime's own stack, which
    /// ended the request's thread while it held the database's turn, and with it every request after.
    /// </summary>
    static Func<object?[], object?> Caller(MethodInfo method)
    {
        var arguments = Expression.Parameter(typeof(object?[]), "arguments");
        var call = Expression.Call(method, method.GetParameters().Select((parameter, index) => Expression.Convert(
            Expression.ArrayIndex(arguments, Expression.Constant(index)), parameter.ParameterType)));
        Expression result = method.ReturnType == typeof(void)
            ? Expression.Block(call, Expression.Constant(null))
            : Expression.Convert(call, typeof(object));
        return Expression.Lambda<Func<object?[], object?>>(result, arguments).Compile();
    }

    public override string ToString() => $"{Verb} {Path}";

    /// <summary>What <see cref="Invoke"/> fills from the path or the query.</summary>
    static bool IsValue(Type type) =>
        type != typeof(Call) && type != typeof(User) && type != typeof(HttpRequest) && type != typeof(byte[])
        && !IsBody(type) && PreparerOf(type) is null;

    static bool IsBody(Type type) =>
        type is { IsClass: true, IsArray: false } && type.Assembly == typeof(Route).Assembly
        && type != typeof(Call) && type != typeof(User) && PreparerOf(type) is null;

    static MethodInfo? PreparerOf(Type type) =>
        type.GetInterfaces().Any(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IPrepared<>))
            ? type.GetMethod(nameof(IPrepared<>.Prepare), BindingFlags.Static | BindingFlags.Public)
            : null;

    static object? Value(ParameterInfo parameter, HttpRequest request)
    {
        var name = parameter.Name!;
        var text = request.RouteValues[name] as string
            ?? request.Query[JsonNamingPolicy.SnakeCaseLower.ConvertName(name)].FirstOrDefault();
        if (text is null)
            return parameter.HasDefaultValue ? parameter.DefaultValue : throw Refuse();

        var type = parameter.ParameterType;
        if (type == typeof(string))
            return text;

        Require(int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number));
        if (!type.IsEnum)
            return number;

        Require(Enum.IsDefined(type, number));
        return Enum.ToObject(type, number);
    }
}
