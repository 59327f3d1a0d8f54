/*
 * Holds one section's colour chances, tables, conditions and ability, either for the level itself
 * or for an attempt. The Read methods fill nullable fields from the words of a line. The
 * properties then look in three places: this section, the level's own section, and a default. They
 * are worked out at each access, so an attempt also sees level values that were read after it was
 * created.
 */
namespace Zennora.Game.Match3.Model.Levels.Authoring;

/// <summary>The lines that an <c>attempt</c> section may give anew. What it leaves out is as in the level's own.</summary>
internal sealed class OddsText(OddsText? own)
{
    private const int DefaultAbility = 16;

    private List<OptionColor>? _colors;
    private List<ColorConfig>? _tables;
    private List<ColorCondition>? _conditions;
    private List<PercentColor>? _abilityColors;
    private int? _ability;

    public List<OptionColor> Colors => _colors ?? own?.Colors ?? ReadChances(new Words("blue green red yellow", 0));

    public IEnumerable<ElementColors> PlainColors =>
        Colors.Select(chance => chance.color).Where(color => color != ElementColors.Super);

    public List<ColorConfig> Tables => _tables ?? own?.Tables ?? [];

    public List<ColorCondition> Conditions => _conditions ?? own?.Conditions ?? [];

    public int Ability => _ability ?? own?.Ability ?? DefaultAbility;

    /// <summary>
    /// Asks for the level's field and not its property, so that only written colours are inherited.
    /// If neither section wrote any, the list is made from this section's own plain colours, each
    /// with the value 1.
    /// </summary>
    public List<PercentColor> AbilityColors =>
        _abilityColors ?? own?._abilityColors ?? [.. PlainColors.Select(color => new PercentColor(color, 1))];

    public void ReadColors(Words words) => _colors = ReadChances(words);

    /// <summary>
    /// Tables add up over several lines, whereas a second 'colors' line replaces the first. The
    /// first table in an attempt starts a new list, which hides all of the level's own tables.
    /// </summary>
    public void ReadTable(Words words) => (_tables ??= []).Add(ReadNumberedChances(words));

    public void ReadAbility(Words words)
    {
        _ability = words.Number("the charge that it needs");
        // The colours are optional. Without them the field is left as it was, and AbilityColors
        // falls back.
        if (!words.IsEmpty)
            _abilityColors = words.Shares(Vocabulary.Colors).ConvertAll(share => new PercentColor(share.Choice, share.Percent));
    }

    public void ReadCondition(Words words, IEnumerable<Words> tables)
    {
        // The test must be read before the chances, since words are taken from the left. The
        // phrases after each comma then give one table each.
        var (kind, numbers) = ReadTest(words);
        (_conditions ??= []).Add(new ColorCondition(kind, ReadChances(words), numbers, [.. tables.Select(ReadReplacedTable)]));
    }

    /// <summary>
    /// Accepts 'goals &gt; 50', 'cubes &gt; 10 until 30', 'moves &lt; 5', and 'moves = 5 goals'
    /// followed by '&lt;' or '&gt;' and a number. The numbers are returned in the order in which
    /// they are written.
    /// </summary>
    private static (ColorConditions Kind, int[] Numbers) ReadTest(Words words)
    {
        if (words.TryTake("goals"))
            return (ColorConditions.Goals, [After(">")]);
        if (words.TryTake("cubes"))
            return (ColorConditions.Cubes, [After(">"), After("until")]);

        words.Expect("moves");
        if (!words.TryTake("="))
            return (ColorConditions.Moves, [After("<")]);

        var moves = words.Number("a number of moves");
        words.Expect("goals");
        return words.TryTake("<")
            ? (ColorConditions.MovesEqualsAndGoalsLess, [moves, words.Number("a percentage")])
            : (ColorConditions.MovesEqualsAndGoalsMore, [moves, After(">")]);

        int After(string word)
        {
            words.Expect(word);
            return words.Number("a number");
        }
    }

    private static ColorConfig ReadReplacedTable(Words words)
    {
        words.Expect("table");
        return ReadNumberedChances(words);
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so the table's number is taken before its
    /// colours. Swapping them would break the reading of 'table 2 red blue'.
    /// </summary>
    private static ColorConfig ReadNumberedChances(Words words) =>
        new(numConfig: words.Number("the table's number"), optionColor: ReadChances(words), isEnable: true);

    private static List<OptionColor> ReadChances(Words words) =>
        words.Shares(Vocabulary.Colors).ConvertAll(share => new OptionColor(share.Choice, share.Percent));
}
