/*
 * Loads small pages into a `Browser` and checks the view from outside: the texts on the stage,
 * their rectangles, the requests the server saw and the reports of the callbacks. A typical test
 * serves its pages, opens one, taps or types, and lets the stage run until the result shows. Page
 * scripts speak up through `zendrel.postMessage`, which arrives as a report.
 */
namespace Zendrel.Engine.Tests;

public sealed class WebViewTests
{
    /// <summary>
    /// A redirect starts a second address within the same load. One that leads to a file is not
    /// followed, and its own status, 302, is reported instead.
    /// </summary>
    [Theory]
    [InlineData("here", "started here", "loaded here")]
    [InlineData("moved", "started moved", "started here", "loaded here")]
    [InlineData("missing", "started missing", "status 404")]
    [InlineData("broken", "started broken", "error")]
    [InlineData("toFile", "started toFile", "status 302")]
    public void ALoadStartsAndThenEndsOneWay(string path, params string[] reports)
    {
        using var browser = new Browser();
        browser.Serve("here", "<p>Here</p>");
        browser.Site.Reply("GET", "moved", [], 302, "/here");
        browser.Site.Reply("GET", "toFile", [], 302, "file:///etc/hostname");
        browser.Site.Reply("GET", "broken", [], LoopbackServer.HangUp);

        browser.View.Load(browser.Site.Url + path);
        // Even the start is reported only once frames run, not from within `Load`.
        Assert.Empty(browser.Reports);
        browser.Run(1);

        Assert.Equal(reports, browser.Reports);
        // Progress reaches 100 after a failure too.
        Assert.Equal(100, browser.View.Progress);
    }

    [Fact]
    public void ALoadThatIsOvertakenIsNeverShown()
    {
        using var browser = new Browser();
        browser.Serve("old", "<p>Old</p>");
        browser.View.Load(browser.Site.Url + "old");
        // One step gets the old load under way before the new one overtakes it. Its start may thus
        // be reported, so only its end is ruled out.
        browser.Step();
        browser.Open("<p>New</p>");

        Assert.Equal(["New"], browser.Texts);
        Assert.DoesNotContain("loaded old", browser.Reports);
    }

    [Fact]
    public void LinksMakeAHistory()
    {
        using var browser = new Browser();
        browser.Serve("second", "<p>Second</p>");
        browser.Open("""<p>First <a href="second">go <b>on</b></a> <a href="file:///etc/hostname">a file</a></p>""");

        // The tap on the file link must lead nowhere, so that the page is still there for the
        // second tap.
        browser.Tap("a file", "go on");
        browser.UntilShown("Second");
        browser.View.Evaluate("history.back()");
        browser.UntilShown("First");
        // The first page has nothing before it, so going back does nothing and must not get in the
        // way of going forward.
        browser.View.Evaluate("history.back(); history.forward()");
        browser.UntilShown("Second");

        Assert.DoesNotContain(browser.Reports, report => report.Contains("file:"));
    }

    /// <summary>
    /// The ampersand becomes %26 and あ its three UTF-8 bytes. Enter sends the form with the first
    /// submit button, hence `choice=yes`.
    /// </summary>
    [Theory]
    [InlineData("get", "GET done?state=1&name=A%26%E3%81%82&choice=yes")]
    [InlineData("post", "POST done state=1&name=A%26%E3%81%82&choice=yes")]
    public void AFormSendsWhatWasTypedWhileAScriptRedrawsThePage(string method, string request)
    {
        using var browser = new Browser();
        browser.Serve("done", "<script>zendrel.postMessage('code')</script>", method.ToUpperInvariant());
        browser.Open($"""
            <form action="done" method="{method}"><input type="hidden" name="state" value="1">
            <input id="name" name="name" required oninput="document.getElementById('echo').textContent = this.value">
            <button name="choice" value="yes">Allow</button><button name="choice" value="no">Deny</button></form>
            <p id="echo"></p>
            """);

        // Allow is tapped while the required field is still empty, so nothing may be sent; the
        // list of requests at the end proves it. The second tap readies the field for typing.
        browser.Tap("Allow", "name");
        browser.Type("A&");
        // Gives the script time to redraw the page between two inputs, which must not cost the
        // field its text or its focus.
        browser.Run(0.5);
        browser.Type("あ");
        // The text shows twice, once in the field and once in the echo.
        browser.Until(() => browser.Texts.Count(text => text == "A&あ") == 2);
        browser.PressKey(Key.Enter);
        browser.Until(() => browser.Reports[^1].StartsWith("message code from done"));

        Assert.Equal(["GET page", request], browser.Site.Requests.Select(seen => seen.ToString()));
    }

    /// <summary>
    /// The cases cover endless loops, deep recursion, growing strings, reaching for .NET types, and
    /// trees that grow without end or contain themselves. Each must stop before its "survived"
    /// message, yet the button and its timer have to work afterwards.
    /// </summary>
    [Theory]
    [InlineData("while (true) {}")]
    [InlineData("(function deeper() { deeper(); })()")]
    [InlineData("var s = 'x'; while (true) s = (s + s).toUpperCase();")]
    [InlineData("System.IO.File.Exists('x')")]
    [InlineData("importNamespace('System')")]
    [InlineData("document.body.GetType()")]
    [InlineData("for (var d = document.body; ; ) d = d.appendChild(document.createElement('i'))")]
    [InlineData("document.body.appendChild(document.body)")]
    public void AScriptThatGoesTooFarIsStoppedAndThePageLivesOn(string script)
    {
        using var browser = new Browser();
        browser.Open($"""
            <script>{script}; zendrel.postMessage("survived")</script>
            <button onclick="setTimeout(() => zendrel.postMessage('tapped'), 100)">Tap</button>
            """);
        browser.Tap("Tap");
        browser.Run(1);

        Assert.Equal(["started page", "loaded page", "message tapped from page"], browser.Reports);
    }

    [Fact]
    public void ScriptsRestyleThePageAndCanCallOffWhatWouldFollow()
    {
        using var browser = new Browser();
        // `pushState` adds a history entry without a load, so `history.back()` raises `popstate`
        // on the same page. The click bubbles from the link to the div, whose handler calls off
        // the link; otherwise a start of "away" would be reported.
        browser.Open("""
            <style>.gone { display: none }</style>
            <div id="all"><p>One</p><p>Two</p><p hidden>Three</p><a href="away">Change</a></div>
            <script>
            history.pushState(null, null, null);
            window.addEventListener("popstate", () => zendrel.postMessage("kept"));
            document.getElementById("all").addEventListener("click", event => {
              const [one, two, three] = event.currentTarget.children;
              one.classList.add("gone");
              two.style.display = "none";
              three.hidden = false;
              event.preventDefault();
              history.back();
            });
            </script>
            """);

        browser.Tap("Change");
        browser.Run(1);

        Assert.Equal(["Three", "Change"], browser.Texts);
        Assert.Equal(["started page", "loaded page", "message kept from page"], browser.Reports);
    }

    [Fact]
    public void BlocksStackTextWrapsAndColumnsLineUp()
    {
        using var browser = new Browser();
        browser.Open("""
            <style>body { padding: 0; font-size: 20px; line-height: 30px }
            p { margin: 10px 0 } #b { margin-top: 40px }</style>
            <p>A</p><p id="b" style="text-align: right">B</p><p hidden>Hidden</p>
            <table width="100%"><tr><td>C</td><td>D</td></tr><tr><td>A much longer cell</td><td>E</td></tr></table>
            <p style="width: 100px">Unbreakablylongword 決勝の試合は今夜です。</p>
            """);

        // Adjoining margins of 10 and 40 collapse into the larger, not into 50. Y grows upwards,
        // so the gap runs from the bottom of A to the top of B.
        Assert.Equal(40, browser.RectOf("A").Y - browser.RectOf("B").Max.Y, 0.1);
        Assert.Equal(600, browser.RectOf("B").Max.X, 0.1);
        Assert.Equal(browser.RectOf("D").X, browser.RectOf("E").X);
        Assert.True(browser.RectOf("D").X > browser.RectOf("A much longer cell").Max.X);
        // What follows E is the last paragraph, one label per line. Spaces are ignored since a
        // break may swallow one. The long word has to be split to stay within 100.
        var lines = browser.Texts.SkipWhile(text => text != "E").Skip(1).ToList();
        Assert.Equal("Unbreakablylongword決勝の試合は今夜です。", string.Concat(lines).Replace(" ", ""));
        Assert.All(lines, line => Assert.InRange(browser.RectOf(line).Max.X, 0, 100.5));
        Assert.DoesNotContain("Hidden", browser.Texts);
    }

    [Fact]
    public void APageScrollsByWheelByDragAndToAnAnchor()
    {
        using var browser = new Browser();
        browser.Open("""
            <a href="#end" style="display: block; height: 600px">Jump</a><div style="height: 3000px"></div>
            <p id="end">End</p>
            """);
        var scroll = Stage.Find<ScrollView>()!;

        // Dragging up by 100 scrolls by about as much, less a little lost at the start, and must
        // not glide on.
        browser.Drag(new Vector2(300, 900), new Vector2(300, 1000), rest: true);
        browser.Run(1);
        Assert.InRange(scroll.Offset, 80, 101);
        browser.Wheel(new Vector2(300, 900), 1);
        browser.Run(1);
        Assert.InRange(scroll.Offset, 210, 250);
        // The end lies too near the bottom to reach the top of the view, so the jump stops at the
        // largest offset.
        browser.Tap("Jump");
        browser.Until(() => scroll.Offset == scroll.MaxOffset);
    }
}
