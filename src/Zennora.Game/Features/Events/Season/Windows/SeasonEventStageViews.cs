namespace Zennora.Game.Features.Events.Season;

/// <summary>A reward of the free row of the track; a tap on it raises the stage's id.</summary>
public class SeasonEventFreeItemView : Component
{
    public OneListener<Guid> OnClick = new();

    private readonly Image _icon, _freeFrame, _completeFrame;
    private readonly Label _count;
    private readonly Node _openChestShine;

    public SeasonEventFreeItemView() : this("FreeItem", Tone.Teal) { }

    protected SeasonEventFreeItemView(string name, Tone tone)
    {
        var node = new Node(name).Sized(230);
        node.Add(this);
        _freeFrame = node.AddPlate("Frame", tone).Stretched();
        _completeFrame = node.AddPlate("Complete", Tone.Go).Stretched().Hidden();
        _openChestShine = node.AddRays(300).Hidden().Node;
        _icon = node.AddPicture("Icon", (Sprite?)null).Sized(170).At(0, 10);
        _count = node.AddCaption("Count", 50, tone).OneLine().Across(Anchor.Bottom, 30, 70);
        var button = node.AddTapArea("Tap");
        button.AddClickListener(() => OnClick.Invoke(Id));
    }

    public Guid Id { get; set; }

    public virtual void SetIcon(Sprite? sprite) => _icon.Sprite = sprite;

    public virtual void SetFrame(bool isComplete) => (_completeFrame.Node.Active, _freeFrame.Node.Active) = (isComplete, !isComplete);

    public void OpenChestShine(bool active) => _openChestShine.Active = active;

    public void SetPreserveAspect(bool preserve) => _icon.PreserveAspect = preserve;

    public void SetCount(string text) => _count.Text = text;
}

/// <summary>A reward of the pass's row: the free item with a lock while the pass is not held.</summary>
public sealed class SeasonEventPremiumItemView : SeasonEventFreeItemView
{
    private readonly Node _lockIcon;

    public SeasonEventPremiumItemView() : base("PremiumItem", Tone.Gold) =>
        _lockIcon = Node.AddPicture("Lock", "kit/lock").Sized(90).At(Anchor.TopRight, -30, -30).Node;

    public void SetLock(bool locked) => _lockIcon.Active = locked;
}

/// <summary>A stage's point on the bar: its stars, a star for the first stage, or a tick once claimed.</summary>
public sealed class SeasonEventProgressBarPointView : Component
{
    private readonly Node _completeContainer, _valueContainerContainer, _starContainer;
    private readonly Label _starCount;

    public SeasonEventProgressBarPointView()
    {
        var node = new Node("Point").Sized(150);
        node.Add(this);
        _valueContainerContainer = node.AddNode("Value").Stretched();
        _valueContainerContainer.AddPicture("Star", "kit/star").Sized(150);
        _starCount = _valueContainerContainer.AddCaption("Stars", 52, Tone.Gold).OneLine().Sized(140, 70).At(0, -4);
        _completeContainer = node.AddNode("Complete").Stretched().Hidden();
        _completeContainer.AddPicture("Check", "kit/check").Sized(130);
        _starContainer = node.AddNode("First").Stretched().Hidden();
        _starContainer.AddPicture("Star", "kit/star").Sized(150);
    }

    public void SetCompleteMode() => Show(_completeContainer);

    public void SetValueMode() => Show(_valueContainerContainer);

    public void SetStarMode() => Show(_starContainer);

    public void SetStarCount(int count) => _starCount.Text = $"{count}";

    private void Show(Node container)
    {
        foreach (var shown in new[] { _completeContainer, _valueContainerContainer, _starContainer })
            shown.Active = shown == container;
    }
}

/// <summary>The three views of one stage.</summary>
public sealed record SeasonEventStageView(SeasonEventFreeItemView FreeItem, SeasonEventPremiumItemView PremiumItem, SeasonEventProgressBarPointView PointItem);

/// <summary>The track of stages, scrolled sideways: free rewards above the bar, the pass's below.</summary>
public sealed class SeasonEventScrollView : Component
{
    public const float StageWidth = 280, LeftPadding = 160;

    private readonly ComponentBasePoolFactory _free, _premium, _points;

    public SeasonEventScrollView(Node node, float width, float height)
    {
        node.Add(this);
        var inset = node.AddInset("Track").Sized(width, height);
        inset.TakesTaps = true;
        var viewport = inset.AddNode("Viewport").Stretched(new Insets(10, 8)).Add<RectClip>().Node;
        Content = viewport.AddNode("Content");
        (Content.AnchorMin, Content.AnchorMax, Content.Pivot) = (Anchor.Left, Anchor.Left, Anchor.Left);
        Content.SizeDelta = new Vector2(width, height - 16);
        ScrollRect = inset.Node.Add(new ScrollArea { Content = Content, Horizontal = true, Vertical = false });

        _progressSlider = Content.AddBar("Bar", Tone.Gold);
        (_progressSlider.Node.AnchorMin, _progressSlider.Node.AnchorMax, _progressSlider.Node.Pivot) = (Anchor.Left, Anchor.Left, Anchor.Left);
        var freeRow = Row("FreeRow", 215);
        var premiumRow = Row("PremiumRow", -215);
        var pointRow = Row("PointRow", 0);
        _free = Node.Add(new ComponentBasePoolFactory(Template.Of(() => new SeasonEventFreeItemView()), freeRow));
        _premium = Node.Add(new ComponentBasePoolFactory(Template.Of(() => new SeasonEventPremiumItemView()), premiumRow));
        _points = Node.Add(new ComponentBasePoolFactory(Template.Of(() => new SeasonEventProgressBarPointView()), pointRow));
        Bonus = pointRow.AddPicture("Bonus", "chests/chest_closed").Sized(210);
        BonusCaption = Bonus.AddCaption("Caption", 44, Tone.Gold).OneLine().At(0, -150).Sized(330, 70);
    }

    public Node Content { get; }

    public ScrollArea ScrollRect { get; }

    public Image Bonus { get; }

    public Label BonusCaption { get; }

    public float SliderValue { get => _progressSlider.Value; set => _progressSlider.ValueInstant = value; }

    private readonly SliderOverride _progressSlider;

    public SeasonEventFreeItemView AddFreeItemView() => Place(_free.Get<SeasonEventFreeItemView>()!, _free.CountInstances);

    public SeasonEventPremiumItemView AddPremiumItemView() => Place(_premium.Get<SeasonEventPremiumItemView>()!, _premium.CountInstances);

    public SeasonEventProgressBarPointView AddProgressPointItemView() => Place(_points.Get<SeasonEventProgressBarPointView>()!, _points.CountInstances);

    /// <summary>Fits the content and the bar to this many stages; the bonus comes after the last.</summary>
    public void SetStageCount(int count)
    {
        var barLength = Math.Max(1, count) * StageWidth;
        _progressSlider.Node.Sized(barLength + 60, 56).Pin(Anchor.Left, LeftPadding - 30, 0);
        Bonus.Node.LocalPosition = new Vector2(LeftPadding + barLength + 40, 0);
        Content.SizeDelta = new Vector2(LeftPadding + barLength + 300, Content.SizeDelta.Y);
    }

    public void ReleaseAll()
    {
        _free.ReleaseAllInstances();
        _premium.ReleaseAllInstances();
        _points.ReleaseAllInstances();
    }

    private static T Place<T>(T item, int count) where T : Component
    {
        item.Node.Active = true;
        item.Node.LocalPosition = new Vector2(LeftPadding + (count - 1) * StageWidth, item.Node.LocalPosition.Y);
        return item;
    }

    private Node Row(string name, float y)
    {
        var row = Content.AddNode(name);
        (row.AnchorMin, row.AnchorMax, row.Pivot) = (Anchor.Left, Anchor.Left, Anchor.Left);
        row.LocalPosition = new Vector2(0, y);
        return row;
    }
}
