/*
 * Hosts the interpreter for one page. The constructor calls the function that window.js evaluates
 * to and keeps the hooks it returns; events, timers and the load notice go in through these.
 * Scripts come back out through Read, Write and Ask, which name nodes by the page's numbers. Calls
 * after construction pass through Guarded, so a failing script is logged and does not reach the
 * caller.
 */
using AngleSharp.Dom;
using Jint;
using Jint.Native;
using Jint.Runtime.Interop;

namespace Zendrel.Devices;

/// <summary>
/// Runs a page's scripts. They see the browser objects of <c>window.js</c>, which reaches the document through the
/// functions here. Only numbers and strings cross, so no .NET object is ever within a script's reach.
/// </summary>
sealed class PageScripts : IDisposable
{
    // Each limit holds for one entry into the interpreter: a script, an event or a timer.
    const int MaxStatements = 2_000_000;
    const int MaxCallDepth = 128;
    /// <summary>
    /// In bytes: 64 × 1,048,576 = 67,108,864.
    /// </summary>
    const int MaxMemory = 64 << 20;
    const uint MaxArrayLength = 1 << 20;

    static readonly TimeSpan MaxTime = TimeSpan.FromSeconds(20);
    static readonly string Window = WebResources.Read("window.js");

    readonly WebPage page;
    readonly JsValue hooks;

    readonly Jint.Engine engine = new(options => options
        .MaxStatements(MaxStatements)
        .LimitRecursion(MaxCallDepth)
        .LimitMemory(MaxMemory)
        .MaxArraySize(MaxArrayLength)
        .TimeoutInterval(MaxTime)
        .RegexTimeoutInterval(MaxTime));

    /// <summary>
    /// The arguments are matched by position, so their order must agree with window.js. The page's
    /// Document and Address are read here and must be set beforehand. The functions index their
    /// arguments directly, so window.js has to pass them all, even those an operation ignores.
    /// </summary>
    public PageScripts(WebPage page)
    {
        this.page = page;
        hooks = engine.Invoke(
            engine.Evaluate(Window),
            new ClrFunction(engine, "read", (_, a) => Read(NodeOf(a[0]), a[1].ToString(), a[2].ToString())),
            Procedure(a => Write(NodeOf(a[0]), a[1].ToString(), a[2], a[3])),
            Procedure(a => Ask(a[0].ToString(), a[1], a[2])),
            Number(page.Document),
            page.Address.AbsoluteUri);
    }

    public void Run(string script) => Guarded(() => engine.Evaluate(script));

    /// <summary>False if a listener has prevented the event's usual action.</summary>
    public bool Dispatch(int target, string kind) => Call("dispatch", target, kind) != JsBoolean.False;

    public void FireTimer(int timer) => Call("wake", timer);

    public void AnnounceLoad() => Call("load");

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// The result is undefined if the script fails. Dispatch looks for an explicit false, so the
    /// event's usual action then goes ahead.
    /// </summary>
    JsValue Call(string hook, params object[] arguments) => Guarded(() => engine.Invoke(hooks.Get(hook), arguments));

    // The message may quote the page's data, so only the kind of failure is logged.
    static JsValue Guarded(Func<JsValue> script)
    {
        // What a script changed before it was stopped stays changed, and later calls can still
        // run.
        try
        {
            return script();
        }
        catch (Exception error)
        {
            Log.Warning($"A page's script was stopped by a {error.GetType().Name}.");
            return JsValue.Undefined;
        }
    }

    /// <summary>
    /// An operation that does not suit the node gives null rather than an error, such as
    /// "attribute" on a text node. A missing attribute is null too, which keeps it apart from an
    /// empty one.
    /// </summary>
    JsValue Read(INode node, string what, string argument) => (what, node) switch
    {
        ("text", _) => node.TextContent,
        ("name", _) => node.NodeName,
        ("parent", _) => Number(node.Parent),
        ("children", _) => Numbers(node.ChildNodes),
        ("matches", IParentNode parent) => Numbers(parent.QuerySelectorAll(argument)),
        ("byId", IDocument document) => Number(document.GetElementById(argument)),
        ("newElement", IDocument document) => Number(document.CreateElement(argument)),
        ("newText", IDocument document) => Number(document.CreateTextNode(argument)),
        ("attribute", IElement element) => element.GetAttribute(argument) ?? JsValue.Null,
        ("html", IElement element) => element.InnerHtml,
        ("value", IElement element) => WebPage.ValueOf(element),
        _ => JsValue.Null,
    };

    void Write(INode node, string what, JsValue first, JsValue second)
    {
        // Raised before the work, so a write that throws still counts as a change.
        page.HasChanged = true;
        switch (what, node)
        {
            case ("text", _):
                node.TextContent = first.ToString();
                break;
            case ("insert", _):
                // Without a number for the sibling, the node goes in as the last child. A node
                // already in the tree is moved, not copied.
                node.InsertBefore(NodeOf(first), second.IsNumber() ? NodeOf(second) : null);
                break;
            case ("remove", _):
                node.Parent?.RemoveChild(node);
                break;
            case ("listen", _):
                page.Listening.Add(node);
                break;
            // Null removes the attribute, whereas an empty string keeps it with an empty value.
            case ("attribute", IElement element) when second.IsNull():
                element.RemoveAttribute(first.ToString());
                break;
            case ("attribute", IElement element):
                element.SetAttribute(first.ToString(), second.ToString());
                break;
            case ("html", IElement element):
                element.InnerHtml = first.ToString();
                break;
            case ("value", IElement element):
                WebPage.SetValue(element, first.ToString());
                break;
        }
    }

    void Ask(string what, JsValue first, JsValue second)
    {
        // Following an address is left to the page; the other words become requests for the view
        // here.
        if (what == "follow")
        {
            page.Follow(first.ToString());
            return;
        }

        // A word that is not listed becomes a Post. Fractions are cut off: "traverse" with -1.5
        // goes back one step.
        page.Ask(what switch
        {
            "traverse" => new PageRequest.Traverse((int)first.AsNumber()),
            "scroll" => new PageRequest.Scroll((float)first.AsNumber()),
            "wake" => new PageRequest.Wake((int)first.AsNumber(), second.AsNumber()),
            _ => new PageRequest.Post(first.ToString()),
        });
    }

    ClrFunction Procedure(Action<JsValue[]> body) => new(engine, "", (_, arguments) =>
    {
        body(arguments);
        return JsValue.Undefined;
    });

    /// <summary>
    /// AsNumber throws if the value is not a number, so null must be dealt with beforehand, as
    /// "insert" does.
    /// </summary>
    INode NodeOf(JsValue number) => page.NodeAt((int)number.AsNumber());

    /// <summary>
    /// A missing node crosses as null, for instance the parent of the document.
    /// </summary>
    JsValue Number(INode? node) => node is null ? JsValue.Null : page.NumberOf(node);

    JsArray Numbers(IEnumerable<INode> nodes) => new(engine, [.. nodes.Select(Number)]);
}
