/*
 * Checks Script, which plays written steps through a Driver, both for a run that succeeds and for
 * the messages of runs that fail. The constructor sets the stage: a button that opens a dialog
 * after one second, and another beyond the screen's edge.
 */
using Tarnveil.Tools;

namespace Tarnveil.Tests;

public class ScriptTests : InterfaceTest
{
    public ScriptTests()
    {
        Show("""
            - {name: Open, Rect: {}, Button: {}, children: [{name: Label, Text: {text: <color=red>Open</color>}}]}
            - {name: Far, Rect: {pos: [900, 0]}, Button: {}, Text: {text: Far}}
            - name: Dialog
              active: false
              Rect: {anchor: fill}
              Image: {}
              children: [{name: Field, Rect: {}, InputField: {label: Label}, children: [{name: Label, Text: {}}]}]
            """);
        var open = Named<Button>("Open");
        open.Clicked.Add(() => open.After(1, () => Named("Dialog").SetActive(true)));
    }

    [Fact]
    public void A_script_plays_its_steps_and_dumps_what_shows()
    {
        var output = new StringWriter();
        // Paths may skip levels, as Screen/Field does past Dialog. Label[1] is the second match,
        // the one within the field. The backspace removes the exclamation mark, and the dump lists
        // texts without their colour tags.
        new Script("""
            # The dialog takes a second to open.
            tap Open/Label
            until Screen/Field
            tap Label[1]
            type chào bạn!
            key backspace
            dump
            """).Play(new Driver { Describe = dump => dump["windows"] = 1 }, output);

        Assert.Equal("""{"windows":1,"texts":["Open","chào bạn"]}""", output.ToString().Trim());
    }

    [Theory]
    [InlineData("tap Open\nwait 1.1\ntap Open", "walk:3: tap Open: Cannot tap Canvas/Screen/Open: Canvas/Screen/Dialog/Field would take")]
    [InlineData("tap Far", "off the screen")]
    [InlineData("\ntap Field", "walk:2: tap Field: There is no active object")]
    [InlineData("until Dialog", "walk:1: until Dialog: Waited 30 s")]
    [InlineData("shot a.png", "needs a window")]
    [InlineData("dump\ndrag 1 2 3", "walk:2: drag 1 2 3: Wrong arguments.")]
    [InlineData("jump", "The steps are")]
    public void A_failed_step_names_its_line_and_the_reason(string source, string message)
    {
        var failure = Assert.Throws<DriverException>(() => new Script(source, "walk").Play(Player, TextWriter.Null));
        Assert.Contains(message, failure.Message);
    }
}
