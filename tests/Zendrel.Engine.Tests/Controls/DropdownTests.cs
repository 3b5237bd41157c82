/*
 * Checks who gets an Escape press while a dropdown's list is open. The test opens the list with a
 * tap, in one case drags inside it, and then presses Escape twice; List and Row build the nodes
 * that the dropdown asks for.
 */
namespace Zendrel.Engine.Tests;

public sealed class DropdownTests
{
    [Theory]
    [InlineData("just opened")]
    [InlineData("after a drag in its list")]
    public void EscapeClosesAnOpenListBeforeTheGameHearsIt(string setting)
    {
        using var stage = new TestStage();
        var dropdown = new Dropdown { BuildList = List, BuildRow = (text, _) => Row(text) };
        dropdown.SetOptions(Enumerable.Range(1, 30).Select(i => $"Option {i}"));
        var control = stage.Show(new Node("Select").Sized(400, 80).At(Anchor.Top, 0, -100).Blocking().With(dropdown));
        stage.Tap(control);
        Assert.True(dropdown.IsOpen);

        var list = Stage.Root.Find("List")!.WorldRect.Center;
        // The drag starts at the centre of the list, so a finished gesture among its scrolling
        // rows comes before Escape.
        if (setting.Contains("drag"))
            stage.Drag(list, list + new Vector2(0, 150));

        stage.PressKey(Key.Escape);
        Assert.False(dropdown.IsOpen);
        // The dropdown uses up the first press, so the game sees none; with the list closed, the
        // second press gets through.
        Assert.False(Input.WasPressed(Key.Escape));

        stage.PressKey(Key.Escape);
        Assert.True(Input.WasPressed(Key.Escape));
    }

    static Node List()
    {
        var content = new Node().AlongTop().With(new StackLayout());
        var viewport = new Node("Viewport").Stretched().Clipped().Containing(content);
        return new Node("List").Containing(viewport).Blocking().With(new ScrollView { Content = content });
    }

    static Node Row(string text) => new Node(text).High(60).Blocking().With(new Button());
}
