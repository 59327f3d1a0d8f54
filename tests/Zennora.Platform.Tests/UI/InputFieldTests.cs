/*
 * Types, pastes and strikes keys into one input field and checks the text, the label and the
 * events that follow. The constructor builds the field in a box 400 units wide and taps it, so
 * each test starts with the field being edited. Steps come before reading the label because the
 * displayed text follows the input.
 */
using Zennora.Platform.Device;
using Zennora.Platform.Input;
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;
using Zennora.Platform.UI.Controls;
using Zennora.Tests;

namespace Zennora.Platform.Tests.UI;

public sealed class InputFieldTests : UITest
{
    private readonly InputField _field;

    public InputFieldTests()
    {
        var box = Box(width: 400);
        var label = new Node("Text", box) { Size = box.Size }.Add(new Label { Align = TextAlign.Left });
        _field = box.Add(new InputField { Label = label, Placeholder = new Node("Placeholder", box).Add<Label>() });
        Tap();
    }

    // Words in angle brackets are keys; a plus holds shift.
    [Theory]
    [InlineData("abc <Left> <Left> X <End> <Backspace>", "aXb")]
    [InlineData("abc <Home> <+Right> <+Right> <Cut> <End> <Paste> <Paste>", "cabab")]
    [InlineData("abc <SelectAll> Z <Delete> <Home> <Backspace>", "Z")]
    [InlineData("a\U0001F600b <Left> <Backspace>", "ab")]
    [InlineData("abcdefgh <Home> X", "abcdef")]
    [InlineData("abcde\U0001F600", "abcde")]
    [InlineData("ab <Enter> cd", "ab")]
    public void Keys_edit_the_text_within_the_limit(string script, string expected)
    {
        // The limit counts UTF-16 units. After "abcde" an emoji would need two, making seven, so
        // it is refused whole rather than split.
        _field.CharacterLimit = 6;
        // Words are separated by spaces, so a script cannot type a space itself.
        foreach (var word in script.Split(' '))
        {
            if (word.StartsWith('<'))
                Input.Strike(Enum.Parse<Key>(word.Trim('<', '+', '>')), shift: word.Contains('+'));
            else
                Input.Type(word);
        }

        Step();
        Assert.Equal((expected, expected, false), (_field.Text, _field.Label.Text, _field.Placeholder!.Node.Active));
    }

    [Fact]
    public void The_checks_apply_to_a_paste_too()
    {
        (_field.IsIntegerOnly, _field.Validator) = (true, (_, _, character) => character == '7' ? '\0' : character);
        // The letter, the second minus and the line break fail the integer rule, and the validator
        // turns 7 into nothing, which leaves -12.
        Clipboard.Text = "-1x7-\n2";
        Input.Strike(Key.Paste);
        Input.Strike(Key.Home);
        // A digit in front of the minus sign would break the number, so it is refused.
        Input.Type("5");
        Step();
        Assert.Equal("-12", _field.Text);
    }

    [Fact]
    public void The_edit_ends_before_the_click_that_ends_it_and_keeps_escape_to_itself()
    {
        List<string> heard = [];
        _field.EditEnded.Add(heard.Add);
        Box(600).Add<Button>().Clicked.Add(() => heard.Add("save"));
        Input.Type("Ada");
        Tap(600);
        // Saving on click must see finished text, so the edit ends first.
        Assert.Equal(["Ada", "save"], heard);

        Tap();
        Input.Strike(Key.Escape);
        Step();
        // Escape ends the edit, the third event, and is hidden from other readers of the keyboard.
        Assert.Equal((3, false), (heard.Count, Keyboard.WentDown(Key.Escape)));
    }

    [Fact]
    public void A_long_text_slides_to_the_caret_and_a_drag_selects()
    {
        Input.Type(new string('W', 40));
        Step();
        // The caret after the last letter must sit near the box's right edge, at 200.
        Assert.InRange(_field.Label.Block.CaretAt(40).X + _field.Label.Node.LocalPosition.X, 150, 200);

        _field.Text = "short";
        PressAt(-198, 0);
        ReleaseAt(190, 0);
        Input.Strike(Key.Copy);
        Step();
        // The drag covers the whole word, and the short text has slid back to its start.
        Assert.Equal(("short", 0), (Clipboard.Text, MathF.Round(_field.Label.Node.LocalPosition.X)));
    }
}
