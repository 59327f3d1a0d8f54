/*
 * Builds and fills one diary card. The constructor makes the whole node tree and the appearing
 * animation, and SetData then copies an entity into it but leaves the card fully transparent.
 * Appear has to be played afterwards to bring it into view, and again after each disabling. The
 * visible state lives in the labels, images and nodes themselves, which the properties read and
 * write directly.
 */
namespace Zennora.Game.Renovation.Story.Diary;

/// <summary>A note in the diary: its day and time, its text, and a mark while it is new.</summary>
public sealed class DiaryTabItemView : Component
{
    private readonly Label? _title, _descriptionShort, _descriptionLong;
    private readonly Image? _icon;
    private readonly Node? _newDiary;
    private readonly CanvasGroup? _canvasGroup;
    private readonly Animator? _mainAnimator;

    public DiaryTabItemView()
    {
        var root = new Node("DiaryNote").Sized(1500, 230);
        // Attached before anything below uses Node, which from here on is this root.
        root.Add(this);
        var card = root.AddCard("Card").Stretched();
        _canvasGroup = Node.Add<CanvasGroup>();
        _icon = card.AddInset("Icon").Pin(Anchor.Left, 28, 0).Sized(170).Hidden();
        _title = card.AddText("Title", 40).OneLine().Aligned(TextAlign.Left).Pin(Anchor.TopLeft, 60, -24).Sized(1100, 56);
        _title.Color = Tone.Paper.Dark.WithAlpha(0.75f);
        _descriptionLong = card.AddText("Text", 48).Aligned(TextAlign.TopLeft).Stretched(new Insets(60, 16, 120, 84));
        // Fills the same area as the long text, so only one of the two should be shown at a time.
        _descriptionShort = card.AddText("Short", 48).OneLine().Aligned(TextAlign.TopLeft).Stretched(new Insets(60, 16, 120, 84)).Hidden();
        _newDiary = card.AddBadge("New", Tone.Coral).At(Anchor.TopRight, -40, -36).Node;
        _newDiary.Get<Image>()!.Sized(80, 76);
        card.Node.Find("New/Count")!.Require<Label>().Text = "!";

        _mainAnimator = Node.Add<Animator>();
        _mainAnimator.DefaultState = "";
        // The fade works on the root's group, while the scaling from 0.92 to 1 touches only the
        // card inside it, so the root keeps its own scale.
        _mainAnimator.Add("Appear", 0.3f).Alpha(_canvasGroup, 0, 1).Scale(card.Node, 0.92f, (0.3f, 1, Ease.OutBack));
    }

    public int DayId { get; private set; }

    public int NoteId { get; private set; }

    public string Title
    {
        get => _title?.Text ?? "";
        set => _title?.Text = value;
    }

    public string DescriptionLong
    {
        get => _descriptionLong?.Text ?? "";
        set => _descriptionLong?.Text = value;
    }

    public string DescriptionShort
    {
        get => _descriptionShort?.Text ?? "";
        set => _descriptionShort?.Text = value;
    }

    public bool ShowIcon
    {
        get => _icon?.Node.Active ?? false;
        set => _icon?.Node.Active = value;
    }

    public bool ShowDescriptionLong
    {
        get => _descriptionLong?.Node.Active ?? false;
        set => _descriptionLong?.Node.Active = value;
    }

    public bool ShowDescriptionShort
    {
        get => _descriptionShort?.Node.Active ?? false;
        set => _descriptionShort?.Node.Active = value;
    }

    public Sprite? Icon
    {
        get => _icon?.Sprite;
        set => _icon?.Sprite = value;
    }

    /// <summary>
    /// Read from the badge itself, so hiding the badge also ends the note's new state.
    /// </summary>
    public bool IsNew => _newDiary?.Active == true;

    public void SetData(DiaryTabItemEntity entity, bool isNew)
    {
        (DayId, NoteId) = (entity.DayId, entity.NoteId);
        Title = entity.Title;
        Icon = entity.Icon;
        // The picture is set but stays hidden whatever the entity's own ShowIcon says; a caller
        // that wants it turns it on after this call.
        ShowIcon = false;
        // Only the long label takes the description; the short one keeps its earlier text.
        DescriptionLong = entity.Description;
        ShowDescriptionShort = false;
        ShowDescriptionLong = true;
        _canvasGroup?.Alpha = 0;
        _newDiary?.Active = isNew;
    }

    public void Activate() => Appear();

    public void Appear() => _mainAnimator?.Play("Appear");

    /// <summary>
    /// Transparent again, so a card switched back on doesn't flash at full strength before Appear
    /// plays.
    /// </summary>
    protected override void OnDisable() => _canvasGroup?.Alpha = 0;
}
