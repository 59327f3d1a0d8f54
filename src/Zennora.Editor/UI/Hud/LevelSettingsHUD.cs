/*
 * Edits a level's numbers: its moves, stars, colour values and abilities, with running totals for
 * the last two. Text typed into a field goes to the shared Number helper, which either writes the
 * parsed value through the mediator into LevelSettingsManager or logs an error and puts the stored
 * value back. The manager's change events return through the mediator to the Update methods, which
 * rewrite the fields and recount the totals. Stars, colours and abilities are addressed by index,
 * and an index means the same slot in the view's arrays and in the manager. Whole-number parsing
 * is offered publicly here and is also used for group numbers.
 */
using System.Globalization;
using Zennora.Editor.Managers;
using Zennora.Editor.UI.Framework;

namespace Zennora.Editor.UI.Hud;

public sealed class DataLevelSettingsHUD : HUDData;

/// <summary>The level's moves, three star values, six colour values and six level abilities.</summary>
public sealed class MediatorLevelSettingsHUD : BaseHUDMediator<ViewLevelSettingsHUD, DataLevelSettingsHUD>
{
    public OneListener<int> MOVES_CHANGED { get; } = new();

    public OneListener<int, int> STAR_CHANGED { get; } = new();

    public OneListener<int, int> COLOR_CHANGED { get; } = new();

    public OneListener<int, int> LEVEL_ABILITY_CHANGED { get; } = new();

    public int Moves { get => Settings.MovesCount; set => Settings.MovesCount = value; }

    private Settings.LevelSettingsManager Settings => _managersContexts.LevelSettingsManager;

    /// <summary>
    /// The base call comes first because Settings reads _managersContexts, which nothing in this
    /// class assigns. Each handler added here is removed in UnMediate, so the two lists have to
    /// change together.
    /// </summary>
    public override void Mediate(BaseHUDView view, ManagersContexts managersContexts)
    {
        base.Mediate(view, managersContexts);
        Settings.MOVES_CHANGED.Add(OnMovesChanged);
        Settings.STAR_CHANGED.Add(OnStarChanged);
        Settings.COLOR_CHANGED.Add(OnColorChanged);
        Settings.LEVEL_ABILITY_CHANGED.Add(OnLevelAbilityChanged);
        managersContexts.LoaderManager.LEVEL_LOADED.Add(OnLevelLoaded);
        managersContexts.DataManager.LEVEL_CREATED.Add(OnLevelLoaded);
    }

    public override void UnMediate()
    {
        base.UnMediate();
        Settings.MOVES_CHANGED.Remove(OnMovesChanged);
        Settings.STAR_CHANGED.Remove(OnStarChanged);
        Settings.COLOR_CHANGED.Remove(OnColorChanged);
        Settings.LEVEL_ABILITY_CHANGED.Remove(OnLevelAbilityChanged);
        _managersContexts.LoaderManager.LEVEL_LOADED.Remove(OnLevelLoaded);
        _managersContexts.DataManager.LEVEL_CREATED.Remove(OnLevelLoaded);
    }

    public void SetStarValue(int index, int value) => Settings.SetStar(index, value);

    public int GetStarValue(int index) => Settings.GetStar(index);

    public void SetColorValue(int index, int value) => Settings.SetColor(index, value);

    public int GetColorValue(int index) => Settings.GetColor(index);

    public void SetLevelAbilityValue(int index, int value) => Settings.SetLevelAbility(index, value);

    public int GetLevelAbilityValue(int index) => Settings.GetLevelAbility(index);

    /// <summary>Bound to the configuration button; the editor has no such window.</summary>
    public void OpenConfigurationsAndConditionsWindow() { }

    private void OnMovesChanged(int moves) => MOVES_CHANGED.SafeInvoke(moves);

    private void OnStarChanged(int index, int value) => STAR_CHANGED.SafeInvoke(index, value);

    private void OnColorChanged(int index, int value) => COLOR_CHANGED.SafeInvoke(index, value);

    private void OnLevelAbilityChanged(int index, int value) => LEVEL_ABILITY_CHANGED.SafeInvoke(index, value);

    /// <summary>
    /// Sends all the stored values so that no field keeps a number from the previous level. The
    /// loop limits 3, 6 and 6 must match the field counts built in the view's constructor, because
    /// the Update methods index those arrays without a check and a larger index would throw.
    /// </summary>
    private void OnLevelLoaded()
    {
        MOVES_CHANGED.SafeInvoke(Moves);
        for (var i = 0; i < 3; i++)
            STAR_CHANGED.SafeInvoke(i, GetStarValue(i));
        for (var i = 0; i < 6; i++)
            COLOR_CHANGED.SafeInvoke(i, GetColorValue(i));
        for (var i = 0; i < 6; i++)
            LEVEL_ABILITY_CHANGED.SafeInvoke(i, GetLevelAbilityValue(i));
    }
}

public sealed class ViewLevelSettingsHUD : BaseHUDView
{
    private readonly ButtonLabel _configurationWindowBtn;
    private readonly InputField _movesCountInput;
    /// <summary>
    /// The position in this array is the star index used by the mediator; the colour and ability
    /// arrays below follow the same rule.
    /// </summary>
    private readonly InputField[] _starsValueInputs;
    private readonly InputField[] _colorsValueInputs;
    private readonly Label _colorsTotal;
    private readonly InputField[] _levelAbilitiesInputs;
    private readonly Label _levelAbilitiesTotal;

    public ViewLevelSettingsHUD(Node root) : base(root)
    {
        Node.AddWords("MovesTitle", "TXT_EDITOR_MOVES").Pin(Anchor.TopLeft, 0, 0).Sized(150, 74);
        _movesCountInput = Node.AddSmallField("Moves", 110).Pin(Anchor.TopLeft, 160, 0);
        Node.AddWords("StarsTitle", "TXT_EDITOR_STARS").Pin(Anchor.TopLeft, 300, 0).Sized(120, 74);
        // Builds three fields 132 units apart, so the third starts at 430 + 2 * 132 = 694. Their
        // order here fixes the star index.
        _starsValueInputs = [.. Enumerable.Range(0, 3).Select(i => Node.AddSmallField($"Star{i}", 120).Pin(Anchor.TopLeft, 430 + i * 132, 0))];
        _configurationWindowBtn = Node.AddSmallButton("Configuration", Tone.Stone, "BTN_EDITOR_CONDITIONS", 240, 74)
            .Pin(Anchor.TopRight, 0, 0);

        Node.AddWords("ColorsTitle", "TXT_EDITOR_COLOURS").Pin(Anchor.TopLeft, 0, -82).Sized(150, 74);
        // Six fields at steps of 122: the last starts at 160 + 5 * 122 = 770, left of the total
        // that begins at 900. The ability row uses the same steps.
        _colorsValueInputs = [.. Enumerable.Range(0, 6).Select(i => Node.AddSmallField($"Color{i}", 110).Pin(Anchor.TopLeft, 160 + i * 122, -82))];
        Node.AddWords("ColorsSum", "TXT_EDITOR_TOTAL").Pin(Anchor.TopLeft, 900, -82).Sized(90, 74);
        _colorsTotal = Node.AddValue("ColorsTotal", 40).Pin(Anchor.TopLeft, 990, -82).Sized(100, 74);

        Node.AddWords("AbilitiesTitle", "TXT_EDITOR_ABILITIES").Pin(Anchor.TopLeft, 0, -164).Sized(150, 74);
        _levelAbilitiesInputs = [.. Enumerable.Range(0, 6).Select(i => Node.AddSmallField($"Ability{i}", 110).Pin(Anchor.TopLeft, 160 + i * 122, -164))];
        Node.AddWords("AbilitiesSum", "TXT_EDITOR_TOTAL").Pin(Anchor.TopLeft, 900, -164).Sized(90, 74);
        _levelAbilitiesTotal = Node.AddValue("AbilitiesTotal", 40).Pin(Anchor.TopLeft, 990, -164).Sized(100, 74);
    }

    public InputField MovesCountInput => _movesCountInput;

    public IReadOnlyList<InputField> StarsValueInputs => _starsValueInputs;

    public IReadOnlyList<InputField> ColorsValueInputs => _colorsValueInputs;

    public IReadOnlyList<InputField> LevelAbilitiesInputs => _levelAbilitiesInputs;

    public Label ColorsTotal => _colorsTotal;

    public Label LevelAbilitiesTotal => _levelAbilitiesTotal;

    private MediatorLevelSettingsHUD Mediator => (MediatorLevelSettingsHUD)_mediator!;

    /// <summary>
    /// Connects both directions: the fields' end of edit to the On...Changed methods, and the
    /// mediator's listeners to the Update methods. _mediator is set first because the edit handlers
    /// read it.
    /// </summary>
    public override void CreateMediator()
    {
        var mediator = new MediatorLevelSettingsHUD();
        _mediator = mediator;
        _movesCountInput.AddEndEditListener(OnMovesChaned);
        for (var i = 0; i < _starsValueInputs.Length; i++)
        {
            // A copy per pass, since the loop variable is shared by the lambdas and would stand at
            // the array's length by the time an edit calls them. The two loops below do the same.
            var index = i;
            _starsValueInputs[i].AddEndEditListener(text => OnStarChanged(index, text));
        }

        for (var i = 0; i < _colorsValueInputs.Length; i++)
        {
            var index = i;
            _colorsValueInputs[i].AddEndEditListener(text => OnColorChanged(index, text));
        }

        for (var i = 0; i < _levelAbilitiesInputs.Length; i++)
        {
            var index = i;
            _levelAbilitiesInputs[i].AddEndEditListener(text => OnLevelAbilityChanged(index, text));
        }

        _configurationWindowBtn.AddClickListener(mediator.OpenConfigurationsAndConditionsWindow);
        mediator.COLOR_CHANGED.Add(UpdateColor);
        mediator.LEVEL_ABILITY_CHANGED.Add(UpdateLevelAbility);
        mediator.STAR_CHANGED.Add(UpdateStar);
        mediator.MOVES_CHANGED.Add(UpdateMoves);
    }

    /// <summary>
    /// The stored value is read before Number runs, so a refused text can be replaced by it.
    /// </summary>
    public void OnMovesChaned(string text) =>
        Number(_movesCountInput, text, Mediator.Moves, value => Mediator.Moves = value, "Moves input must contains only digits!");

    /// <summary>
    /// The index picks the field to restore, the stored value to restore it with and the slot to
    /// write, so the three stay on the same star.
    /// </summary>
    public void OnStarChanged(int index, string text) =>
        Number(_starsValueInputs[index], text, Mediator.GetStarValue(index), value => Mediator.SetStarValue(index, value),
            "Star inputs must contains only digits!");

    public void OnColorChanged(int index, string text) =>
        Number(_colorsValueInputs[index], text, Mediator.GetColorValue(index), value => Mediator.SetColorValue(index, value),
            "Color inputs must contains only digits!");

    public void OnLevelAbilityChanged(int index, string text) =>
        Number(_levelAbilitiesInputs[index], text, Mediator.GetLevelAbilityValue(index),
            value => Mediator.SetLevelAbilityValue(index, value), "LevelAbility inputs must contains only digits!");

    public void UpdateMoves(int moves) => _movesCountInput.Text = Show(moves);

    public void UpdateStar(int index, int value) => _starsValueInputs[index].Text = Show(value);

    /// <summary>
    /// The total is counted from the fields' texts, not from the manager, so the new text has to be
    /// in place before the recount.
    /// </summary>
    public void UpdateColor(int index, int value)
    {
        _colorsValueInputs[index].Text = Show(value);
        UpdateTotalColorsValue();
    }

    /// <summary>
    /// Follows the same order as UpdateColor: text first, then total. While a level loads, the sum
    /// mixes old and new values until the sixth ability has arrived.
    /// </summary>
    public void UpdateLevelAbility(int index, int value)
    {
        _levelAbilitiesInputs[index].Text = Show(value);
        UpdateTotalLevelAbilitiesValue();
    }

    /// <summary>
    /// A field whose text does not parse counts as 0: texts 10, 20, an empty one and 5 add up to
    /// 35.
    /// </summary>
    public void UpdateTotalColorsValue() => _colorsTotal.Text = Show(Total(_colorsValueInputs));

    public void UpdateTotalLevelAbilitiesValue() => _levelAbilitiesTotal.Text = Show(Total(_levelAbilitiesInputs));

    /// <summary>The platform's whole-number parse: digits with a sign, blanks around them allowed.</summary>
    public static bool TryParse(string? text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>
    /// Accepts what TryParse accepts: " -12 " is written as -12, while an empty text, "3.5",
    /// "1,000" and "3000000000", which is beyond the int range, are refused. On success the field
    /// is left alone here; its text is rewritten when a change event reaches the matching Update
    /// method. On failure nothing is written, and the field gets the stored value back.
    /// </summary>
    private static void Number(InputField field, string text, int stored, Action<int> write, string error)
    {
        if (TryParse(text, out var value))
        {
            write(value);
            return;
        }

        EngineLog.Error(error);
        field.Text = Show(stored);
    }

    // Counted wide: each value may take the whole 32-bit range, and their sum must not overflow.
    private static long Total(IEnumerable<InputField> fields) => fields.Sum(field => TryParse(field.Text, out var value) ? (long)value : 0);

    /// <summary>
    /// Takes a long so that it serves both the int values and the wider totals. The invariant
    /// culture matches TryParse, so an int shown here parses back to the same number.
    /// </summary>
    private static string Show(long value) => value.ToString(CultureInfo.InvariantCulture);
}
