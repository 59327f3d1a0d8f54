/*
 * Checks the typewriter effect of dialogue lines. ShowText puts the line into the label behind a
 * fade tag; each UpdatePrint, called by hand or by the frame timer, moves a counter on by two
 * characters and rewrites the label with a fading edge; EndOfPrinting shows the rest at once.
 * Words in square brackets come out coloured, without the brackets.
 */
using Zennora.Game.Renovation.Story.Dialogue;
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;
using Zennora.Platform.UI;
using static Zennora.Game.Renovation.Story.Dialogue.TextHandler;

namespace Zennora.Game.Tests.Renovation.Story;

public sealed class TextHandlerTests : GameTest
{
    private readonly TextHandler _handler = new();
    private readonly Label _label;

    public TextHandlerTests() => _label = Stage.Add(new Node("Line")).Add(new Label { IsRich = true });

    [Fact]
    public void ALineComesOutTwoLettersAFrameWithAFadingEdge()
    {
        _handler.ShowText(_label, "Hello there");
        Assert.Equal(fadeTag + "Hello there", _label.Text);

        List<string> frames = [];
        // The counter is 2, 4 and 6 in the first three frames, with two steps of two letters
        // fading ahead of it. At 8 the edge, 8 + 4, passes the 11 letters, so the text is whole
        // while the animation still runs.
        for (var frame = 0; frame < 7; frame++)
        {
            _handler.UpdatePrint(0);
            frames.Add(_label.Text);
        }

        Assert.Equal($"He{fadeTag66}ll{fadeTag33}o {fadeTag}there", frames[0]);
        Assert.Equal($"Hell{fadeTag66}o {fadeTag33}th{fadeTag}ere", frames[1]);
        Assert.Equal($"Hello {fadeTag66}th{fadeTag33}er{fadeTag}e", frames[2]);
        Assert.All(frames[3..], text => Assert.Equal("Hello there", text));
        Assert.True(_handler.IsTextAnimationPlaying);

        // The counter reaches 16, the length and twice the step.
        _handler.UpdatePrint(0);
        Assert.False(_handler.IsTextAnimationPlaying);
        Assert.Equal("Hello there", _label.Text);
    }

    [Fact]
    public void TheFrameTimerTypesItAndATapShowsItWholeInColour()
    {
        _handler.ShowText(_label, "A [sofa]!");
        Step(2);
        Assert.True(_handler.IsTextAnimationPlaying);
        Assert.DoesNotContain("[", _label.Text);

        _handler.EndOfPrinting(true);
        Assert.Equal($"A {colorStart}sofa{colorFinish}!", _label.Text);
        Assert.False(_handler.IsTextAnimationPlaying);
        // Once ended, further frames must not retype the line.
        Step(3);
        Assert.Equal($"A {colorStart}sofa{colorFinish}!", _label.Text);
    }

    [Fact]
    public void ShortLinesShowWholeAndEndWhenTheCounterPassesThem()
    {
        _handler.ShowText(_label, "Hi you");
        var frames = 0;
        for (; _handler.IsTextAnimationPlaying; frames++)
        {
            _handler.UpdatePrint(0);
            Assert.Equal("Hi you", _label.Text);
        }

        // Six letters plus the edge of 4 make 10, reached at 2 a frame in the fifth.
        Assert.Equal(5, frames);
    }

    [Fact]
    public void ABracketColoursOnlyOnceTheCounterHasPassedIt()
    {
        _handler.ShowText(_label, "Look, a [chair] here");
        _handler.UpdatePrint(0);
        Assert.DoesNotContain(colorStart, _label.Text);
        Assert.DoesNotContain("[", _label.Text);
        // The opening bracket is at index 8 and the closing one at 14. Five frames bring the
        // counter to 10, past the first only; nine bring it to 18, past both.
        for (var frame = 0; frame < 4; frame++)
            _handler.UpdatePrint(0);

        Assert.Contains(colorStart + "c", _label.Text);
        Assert.DoesNotContain(colorFinish, _label.Text);
        for (var frame = 0; frame < 4; frame++)
            _handler.UpdatePrint(0);

        Assert.Contains($"{colorStart}chair{colorFinish}", _label.Text);
        // Indexes count from zero, and an unclosed bracket is found too.
        Assert.Equal([2, 6], GetAllIndexes("a [b] [c", '['));
    }
}
