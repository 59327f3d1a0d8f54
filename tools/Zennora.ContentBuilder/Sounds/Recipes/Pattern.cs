/*
 * Reads notation into a flat list of steps, and later turns that list into notes with a start and
 * a length. Append may be called again to go on with a pattern. It expands repeats and phrases on
 * the spot, so Notes has only notes, rests, holds and bar lines to deal with.
 */
using System.Text.RegularExpressions;
using Zennora.ContentBuilder.Pipeline;

namespace Zennora.ContentBuilder.Sounds.Recipes;

/// <summary>
/// A row of steps: notes, "." for a rest, "-" to hold, "|" between bars, "(...)*3" to repeat and "$name" for a phrase.
/// </summary>
internal sealed partial class Pattern
{
    private readonly List<(string Text, SourceLine Line)> _steps = [];

    public int Length => _steps.Count(step => step.Text != "|");

    public void Append(SourceLine line, string text, IReadOnlyDictionary<string, Pattern> phrases)
    {
        var groups = new Stack<int>();
        // Where the last note, phrase or group began, which is what "*" repeats. In "(C4 E4)*3"
        // the closing bracket sets it back to 0, and two more copies make 6 steps.
        var last = _steps.Count;
        foreach (var token in Token().Matches(text).Select(match => match.Value))
        {
            switch (token)
            {
                case "(":
                    groups.Push(_steps.Count);
                    break;
                case ")":
                    last = groups.Count > 0 ? groups.Pop() : throw line.Error("A bracket closes that was not opened.");
                    break;
                case ['*', .. var count]:
                    if (!int.TryParse(count, out var times) || times is < 1 or > 256)
                        throw line.Error($"'{token}' is not a number of repeats.");
                    _steps.AddRange([.. Enumerable.Repeat(_steps[last..], times - 1).SelectMany(steps => steps)]);
                    break;
                case ['$', .. var name]:
                    last = _steps.Count;
                    // Copies the phrase as it stands now; the steps still point at the lines they
                    // were written on.
                    _steps.AddRange((phrases.GetValueOrDefault(name) ?? throw line.Error($"There is no phrase '{name}'."))._steps);
                    break;
                default:
                    last = _steps.Count;
                    _steps.Add((token, line));
                    break;
            }
        }

        if (groups.Count > 0)
            throw line.Error("A bracket is not closed.");
    }

    /// <summary>
    /// Each note with its first step and its number of steps. A bar line must fall between bars of this many steps.
    /// </summary>
    public List<(string Text, SourceLine Line, int Start, int Steps)> Notes(float stepsPerBar)
    {
        var notes = new List<(string Text, SourceLine Line, int Start, int Steps)>();
        var position = 0;
        foreach (var (text, line) in _steps)
        {
            if (text == "|")
            {
                var bar = (int)(position / stepsPerBar) + 1;
                // Measures to the nearest multiple, so a position that rounding puts just short of
                // a bar passes as well as one just past it.
                if (MathF.Abs(MathF.IEEERemainder(position, stepsPerBar)) > 0.01f)
                    throw line.Error($"Bar {bar} has {position % stepsPerBar} steps, not {stepsPerBar}.");
                continue;
            }

            // In bars of 2 steps, "C4 - | -" is one note of 3 steps, as a bar line takes no time.
            // After a rest, "-" has no note to lengthen and only moves the position on.
            if (text == "-" && notes is [.., var held] && held.Start + held.Steps == position)
                notes[^1] = held with { Steps = held.Steps + 1 };
            else if (text is not ("." or "-"))
                notes.Add((text, line, position, 1));
            position++;
        }

        return notes;
    }

    [GeneratedRegex(@"[()|]|\*[^\s()|]*|[^\s()|*]+")]
    private static partial Regex Token();
}
