using System.Globalization;

namespace Zennora.Game.Debug.Difficulty;

/// <summary>
/// How the level's difficulty is set for this attempt: the attempt count, the alternative colours it selects, the level's
/// colour chances, and its colour conditions with the one in force marked.
/// </summary>
public sealed class DDAHUDView : KitWindowView
{
    public const string NoActiveConditions = "no active conditions";

    private const int MostAttempts = 8, MostColors = 7, MostConditions = 4;

    private readonly Label _attemptText, _configIndexText, _activeConditionShortText;
    private readonly DDAAlternativeAttemptView[] _indexViews;
    private readonly DDAColorOptionView[] _colorViews;
    private readonly DDAColorConditionView[] _conditionViews;

    public DDAHUDView() : base(2000, 1200, "TITLE_DIFFICULTY")
    {
        var column = Window.AddColumn("Rows", 18).Stretched(new Insets(50, 170, 50, 140));
        column.StretchesChildren = true;

        var counts = column.AddRow("Counts", 40).Sized(1800, 90);
        _attemptText = Caption(counts, "Attempt", 600);
        _configIndexText = Caption(counts, "Config", 600);
        _activeConditionShortText = Caption(counts, "Active", 560);

        var attempts = column.AddRow("Attempts", 16).Sized(1800, 110);
        _indexViews = [.. Enumerable.Range(0, MostAttempts).Select(i => new DDAAlternativeAttemptView(attempts, $"Attempt{i}"))];

        var colors = column.AddRow("Colors", 12).Sized(1800, 100);
        _colorViews = [.. Enumerable.Range(0, MostColors).Select(i => new DDAColorOptionView(colors, $"Color{i}"))];

        var conditions = column.AddColumn("Conditions", 10).Sized(1800, 460);
        _conditionViews = [.. Enumerable.Range(0, MostConditions).Select(i => new DDAColorConditionView(conditions, $"Condition{i}"))];

        var reset = Window.AddButton("ResetAttempts", Tone.Go, "DIFFICULTY_RESET_ATTEMPTS").At(Anchor.Bottom, 0, 110).Sized(620, 150);
        reset.Clicked.Add(ResetAttemptsClick.Invoke);
    }

    /// <summary>Raised by the reset button.</summary>
    public OneListener ResetAttemptsClick { get; } = new();

    public string AttemptText => _attemptText.Text;

    public string ConfigIndexText => _configIndexText.Text;

    public string ActiveConditionShortText => _activeConditionShortText.Text;

    public IReadOnlyList<DDAAlternativeAttemptView> IndexViews => _indexViews;

    public IReadOnlyList<DDAColorOptionView> ColorViews => _colorViews;

    public IReadOnlyList<DDAColorConditionView> ConditionViews => _conditionViews;

    public void UpdateView(DynamicDifficultyAdjustmentsHUDEntity entity)
    {
        _attemptText.Text = string.Create(CultureInfo.InvariantCulture, $"Attempt: {entity.Attempt}");
        _configIndexText.Text = string.Create(CultureInfo.InvariantCulture, $"Config: {entity.ConfigIndex}");
        _activeConditionShortText.Text = entity.ActiveColorCondition.ActiveColorCondition == null ? NoActiveConditions : "";

        var attempts = entity.AlternativeConfigAttempts.Attempts;
        List<DDAAlternativeAttemptEntity> shown = [new(1, !attempts.Any(attempt => attempt.IsSelected)), .. attempts];
        Fill(_indexViews, shown, static (view, attempt) => view.UpdateView(attempt));
        DDAColorOptionView.Fill(_colorViews, entity.ColorOptionColorOption);

        var active = entity.ActiveColorCondition.ActiveColorCondition;
        Fill(_conditionViews, entity.ActiveColorCondition.AvailableConditions,
            (view, condition) => view.UpdateView(condition, active != null && active.Condition == condition.Condition));
    }

    /// <summary>The n-th entry on the n-th view; views beyond the entries hide.</summary>
    public static void Fill<TView, TEntry>(IReadOnlyList<TView> views, IReadOnlyList<TEntry> entries, Action<TView, TEntry> draw) where TView : IOnNode
    {
        for (var i = 0; i < views.Count; i++)
        {
            views[i].Node.Active = i < entries.Count;
            if (i < entries.Count)
                draw(views[i], entries[i]);
        }
    }

    protected override BaseWindowMediator CreateMediator() => new DDAHUDMediator();

    private static Label Caption(IOnNode row, string name, float width) => row.AddText(name, 50).OneLine().Literal().Sized(width, 90);
}

/// <summary>An attempt threshold; the one in force is marked.</summary>
public sealed class DDAAlternativeAttemptView : IOnNode
{
    private readonly Image _card, _selectionObject;
    private readonly Label _index;

    public DDAAlternativeAttemptView(IOnNode row, string name)
    {
        _card = row.AddCard(name).Sized(180, 100);
        _selectionObject = _card.AddPicture("Selected", Tone.Go.Piece("row")).Stretched().Hidden();
        _index = _card.AddText("Index", 48).OneLine().Literal().Stretched(new Insets(10));
    }

    public Node Node => _card.Node;

    public string Index => _index.Text;

    public bool IsSelected => _selectionObject.Node.Active;

    public void UpdateView(DDAAlternativeAttemptEntity entity)
    {
        _index.Text = entity.Index.ToString(CultureInfo.InvariantCulture);
        if (_selectionObject.Node.Active != entity.IsSelected)
            _selectionObject.Node.Active = entity.IsSelected;
    }
}

/// <summary>A colour's chance: a dot in its colour, with its name so that the colour is not the only sign.</summary>
public sealed class DDAColorOptionView : IOnNode
{
    private readonly Image _card, _colorImage;
    private readonly Label _percentageText;

    public DDAColorOptionView(IOnNode row, string name)
    {
        _card = row.AddCard(name).Sized(300, 90);
        _colorImage = _card.AddPicture("Dot", "kit/knob").Pin(Anchor.Left, 14, 0).Sized(62);
        _percentageText = _card.AddText("Percentage", 34).OneLine().Literal().Pin(Anchor.Right, -10, 0).Sized(210, 70);
    }

    public Node Node => _card.Node;

    public Color Color => _colorImage.Color;

    public string Text => _percentageText.Text;

    public static void Fill(IReadOnlyList<DDAColorOptionView> views, DDAViewColorOptionGroupEntity? entity) =>
        DDAHUDView.Fill(views, entity?.Colors ?? [], static (view, color) => view.UpdateView(color));

    public void UpdateView(DDAViewColorOptionEntity entity)
    {
        _colorImage.Color = DDAViewHelper.ElementColorToDisplayColor(entity.Color);
        _percentageText.Text = string.Create(CultureInfo.InvariantCulture, $"{entity.Color} {entity.Percentage}%");
    }
}

/// <summary>One colour condition of the level with its own chances; the one in force is marked.</summary>
public sealed class DDAColorConditionView : IOnNode
{
    public const string NoCondition = "There is no one active color condition!";

    private readonly Image _card, _selectionMarker;
    private readonly Label _conditionText;
    private readonly DDAColorOptionView[] _colors;

    public DDAColorConditionView(IOnNode column, string name)
    {
        _card = column.AddCard(name).Sized(1800, 108);
        _selectionMarker = _card.AddPicture("Selected", Tone.Go.Piece("row")).Stretched().Hidden();
        _conditionText = _card.AddText("Condition", 40).OneLine().Literal().Aligned(TextAlign.Left).Pin(Anchor.Left, 30, 0).Sized(520, 80);
        var row = _card.AddRow("Colors", 10).Pin(Anchor.Right, -20, 0).Sized(1220, 90);
        _colors = [.. Enumerable.Range(0, 4).Select(i => new DDAColorOptionView(row, $"Color{i}"))];
    }

    public Node Node => _card.Node;

    public string Text => _conditionText.Text;

    public bool IsMarked => _selectionMarker.Node.Active;

    public void UpdateView(DDAColorConditionEntity? entity, bool isActive)
    {
        _selectionMarker.Node.Active = entity != null && isActive;
        _conditionText.Text = entity == null ? NoCondition : DDAViewHelper.GenerateConditionString(entity, false);
        DDAColorOptionView.Fill(_colors, entity?.ColorOption);
    }
}
