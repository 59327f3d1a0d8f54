using System.Text;

namespace Zennora.Game.Renovation.Story.Dialogue;

/// <summary>
/// Types a line into a rich label, two letters a frame, the edge fading in over the next four. Words in square brackets
/// come out green, without their brackets. The speed follows the frame rate, as the text box has always done.
/// </summary>
public sealed class TextHandler
{
    public const string fadeTag = "<alpha=#00>", fadeTag33 = "<alpha=#44>", fadeTag66 = "<alpha=#CC>";
    public const string colorStart = "<color=#1b7b38bb>", colorFinish = "</color>";

    private const int _printCharForOneUpdate = 2;
    private const char _startChar = '[', _endChar = ']';

    private Label? _label;
    private string _text = "";
    private int _printedCounter;
    private TimerListener? timer;
    private int[] _startColorIndexArray = [], _endColorIndexArray = [];

    public bool IsTextAnimationPlaying => timer is { IsCounting: true };

    public void ShowText(Label label, string text)
    {
        _label = label;
        label.Text = "";
        _text = text;
        EndOfPrinting(false);
        _printedCounter = 0;

        // Written whole but invisible, so the finished line's layout is there from the first frame.
        label.Text = fadeTag + text;
        if (TimerMB.Instance is not { } timers)
        {
            EndOfPrinting(true);
            return;
        }

        timer = new TimerListener();
        timer.InitDirect(0);
        timer.AddListenerUpdateTime(UpdatePrint);
        timers.AddTimer(timer);
        timer.Play();
    }

    /// <param name="show">Writes the whole line; otherwise the label is emptied.</param>
    public void EndOfPrinting(bool show)
    {
        _label?.Text = show ? _text.Replace($"{_startChar}", colorStart).Replace($"{_endChar}", colorFinish) : "";
        if (timer == null)
            return;

        timer.Stop();
        TimerMB.Instance?.RemoveTimer(timer);
    }

    public void UpdatePrint(float time)
    {
        _printedCounter += _printCharForOneUpdate;
        if (_printedCounter >= _text.Length + 2 * _printCharForOneUpdate)
            EndOfPrinting(true);
        else
            _label?.Text = InsertTags();
    }

    /// <summary>The label's text for the current frame.</summary>
    public string InsertTags()
    {
        const int n = _printCharForOneUpdate;
        var (p, length) = (_printedCounter, _text.Length);
        var b = new StringBuilder(_text);
        if (p + n < length)
        {
            var q = p + n + BracketCount(_text.Substring(p, n));
            if (q + n < length)
            {
                var r = p + 2 * n + BracketCount(_text.Substring(q, n));
                Insert(b, r, fadeTag);
                Insert(b, q, fadeTag33);
                Insert(b, p, fadeTag66);
            }
        }

        _startColorIndexArray = GetAllIndexes(b.ToString(), _startChar);
        b.Replace($"{_startChar}", "");
        var opened = 0;
        for (; opened < _startColorIndexArray.Length && _startColorIndexArray[opened] < p; opened++)
            Insert(b, _startColorIndexArray[opened] + opened * (colorStart.Length - 1), colorStart);

        _endColorIndexArray = GetAllIndexes(b.ToString(), _endChar);
        b.Replace($"{_endChar}", "");
        var limit = opened * colorStart.Length + p - 1;
        for (var j = 0; j < _endColorIndexArray.Length && _endColorIndexArray[j] < limit; j++)
            Insert(b, _endColorIndexArray[j] + j * (colorFinish.Length - 1), colorFinish);
        return b.ToString();
    }

    /// <summary>In ascending order.</summary>
    public static int[] GetAllIndexes(string text, char character)
    {
        List<int> indexes = [];
        for (var index = text.IndexOf(character); index >= 0; index = text.IndexOf(character, index + 1))
            indexes.Add(index);
        return [.. indexes];
    }

    private static int BracketCount(string piece) => (piece.Contains(_startChar) ? 1 : 0) + (piece.Contains(_endChar) ? 1 : 0);

    // Brackets near the end can push a position past the text; such a tag goes at its end.
    private static void Insert(StringBuilder text, int index, string tag) => text.Insert(Math.Min(index, text.Length), tag);
}
