/*
 * Splits one phrase into words and hands them out from the left, which is how the other parsers
 * read their input. Methods that start with Try leave the word in place when it does not fit, so a
 * caller can test several meanings in turn. The others throw a LevelException with the phrase's
 * line. End is called last, to reject what nobody took.
 */
namespace Zennora.Game.Match3.Model.Levels.Authoring;

/// <summary>The words of one phrase of a level's text, taken from the left.</summary>
internal sealed class Words(string text, int line)
{
    /// <summary>
    /// Seven digits fit into an int, so int.Parse cannot overflow. A longer word is simply not a
    /// number.
    /// </summary>
    private const int MaxDigits = 7;

    /// <summary>
    /// A colon separates words just as a space does, so 'blue: 30' and 'blue 30' read the same.
    /// </summary>
    private readonly Queue<string> _left = new(text.Split([' ', '\t', ':'], StringSplitOptions.RemoveEmptyEntries));

    public int Line => line;

    public bool IsEmpty => _left.Count == 0;

    public string Take(string what) => _left.TryDequeue(out var word) ? word : throw Missing(what);

    public bool TryTake(string word)
    {
        var isNext = _left.TryPeek(out var next) && next == word;
        if (isNext)
            _left.Dequeue();
        return isNext;
    }

    public void Expect(string word)
    {
        if (!TryTake(word))
            throw Missing($"'{word}'");
    }

    public int Number(string what) => TryNumber() ?? throw Missing(what);

    /// <summary>
    /// Only plain digits count, so '-5' and '2.5' stay in the queue and are reported by whoever
    /// comes next.
    /// </summary>
    public int? TryNumber() =>
        _left.TryPeek(out var word) && word.Length <= MaxDigits && word.All(char.IsAsciiDigit) ? int.Parse(_left.Dequeue()) : null;

    public List<int> Numbers(string what)
    {
        List<int> numbers = [Number(what)];
        // Takes numbers until another word comes, which is how 'columns 3 4 table 2' finds its
        // end.
        while (TryNumber() is { } number)
            numbers.Add(number);
        return numbers;
    }

    public T Choice<T>(IReadOnlyDictionary<string, T> choices) where T : struct =>
        TryChoice(choices) ?? throw Missing($"one of {string.Join(", ", choices.Keys)}");

    public T? TryChoice<T>(IReadOnlyDictionary<string, T> choices) where T : struct =>
        _left.TryPeek(out var word) && choices.ContainsKey(word) ? choices[_left.Dequeue()] : null;

    /// <summary>Choices, each with or without a percentage. Those without one share what is left of 100.</summary>
    public List<(T Choice, int Percent)> Shares<T>(IReadOnlyDictionary<string, T> choices) where T : struct
    {
        List<(T Choice, int? Percent)> written = [];
        do
            written.Add((Choice(choices), TryNumber()));
        while (!IsEmpty);

        // If the written percentages pass 100, nothing is left and the open choices get 0. When
        // every choice has a percentage, the sum is not checked here.
        var rest = Math.Max(0, 100 - written.Sum(share => share.Percent ?? 0));
        var open = written.Count(share => share.Percent == null);
        return written.ConvertAll(share => (share.Choice, share.Percent ?? NextEvenShare()));

        int NextEvenShare()
        {
            // Dividing what is left by the choices still open spreads the rounding. Three open
            // choices get 100 / 3 = 33, 67 / 2 = 33 and 34 / 1 = 34, which make exactly 100. It
            // runs once per open choice, so the divisor is never 0.
            var percent = rest / open--;
            rest -= percent;
            return percent;
        }
    }

    public void End()
    {
        if (_left.TryPeek(out var word))
            throw Error($"'{word}' is not expected here");
    }

    public LevelException Error(string message) => new(message, line);

    /// <summary>
    /// Names the next word if there is one. At the end of the phrase it only says what was
    /// expected.
    /// </summary>
    private LevelException Missing(string what) =>
        Error($"expected {what}" + (_left.TryPeek(out var word) ? $", not '{word}'" : ""));
}
