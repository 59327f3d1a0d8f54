/*
 * Shows the club badges in a grid of toggles and hands the chosen name to ClubManager. ShowStart
 * takes an item from the pool for each name in AllBadges, marks the current one and listens to its
 * clicks. A click changes only _badgeToSave; SaveBadge passes that name on and closes the window.
 * HideStart returns the items to the pool, and an item drops its listeners when it is disabled.
 * ClubBadgeView only draws a badge and serves other windows too.
 */
namespace Zennora.Game.Features.Clubs.Windows;

/// <summary>A club's badge: its ground, its sign and its rim.</summary>
public sealed class ClubBadgeView : Component
{
    private readonly Image _background, _icon, _border;

    public ClubBadgeView(Node parent, float size)
    {
        var root = parent.AddNode("Badge").Sized(size);
        root.Add(this);
        _background = root.AddPicture("Background", (Sprite?)null).Stretched();
        _background.PreserveAspect = false;
        // A fifth of the size is left free on each side: 44 at a size of 220, so the sign is 132
        // wide.
        _icon = root.AddPicture("Icon", (Sprite?)null).Stretched(new Insets(size * 0.2f));
        _border = root.AddPicture("Border", "clubs/badge_border").Stretched();
        // In ClubBadgeWindowItem the badge lies over the toggle, and an image that took taps would
        // keep them from it.
        foreach (var image in new[] { _background, _icon, _border })
            image.TakesTaps = false;
    }

    /// <summary>
    /// Null data hides all three parts; otherwise a ground or a sign without a sprite is switched
    /// off by itself.
    /// </summary>
    public void SetData(ClubBadgeData? data)
    {
        _background.Sprite = data?.Background;
        _background.Node.Active = data?.Background != null;
        _icon.Sprite = data?.Icon;
        _icon.Node.Active = data?.Icon != null;
        _border.Node.Active = data?.BorderActive == true;
    }
}

public sealed record ClubBadgeWindowItemEntity(string BadgeName, ClubBadgeData BadgeData, bool IsOn, ToggleGroup Group);

/// <summary>One badge to pick.</summary>
public sealed class ClubBadgeWindowItem : Component
{
    public OneListener<string> OnClicked = new();

    private readonly ToggleOverride _badgeToggle;
    private readonly ClubBadgeView _badgeView;
    private readonly Node _selected;
    private string _badgeName = "";

    public ClubBadgeWindowItem()
    {
        var root = new Node("BadgeItem").Sized(220);
        root.Add(this);
        _badgeToggle = root.AddCheckBox("Toggle").Stretched();
        // The check box's own children are hidden; the frame and the badge added to root below are
        // what the player sees.
        foreach (var child in _badgeToggle.Node.Children)
            child.Active = false;
        _selected = root.AddPicture("Selected", "clubs/badge_selected").Stretched(new Insets(-8)).Hidden().Node;
        _selected.Get<Image>()!.TakesTaps = false;
        _badgeView = new ClubBadgeView(root, 190);
        _badgeToggle.AddClickListener(() =>
        {
            if (Node.ActiveInHierarchy)
                OnClicked.Invoke(_badgeName);
        });
        _badgeToggle.AddToggleListener(isOn => _selected.Active = isOn);
    }

    public string BadgeName => _badgeName;

    public bool IsOn => _badgeToggle.IsOn;

    public void SetData(ClubBadgeWindowItemEntity entity)
    {
        _badgeName = entity.BadgeName;
        _badgeToggle.Group = entity.Group;
        _badgeToggle.IsOn = entity.IsOn;
        // Set directly as well, since a reused toggle may already have this value and so have no
        // change to report.
        _selected.Active = entity.IsOn;
        _badgeView.SetData(entity.BadgeData);
    }

    public void Click() => _badgeToggle.IsOn = true;

    /// <summary>
    /// Items are reused and ShowStart adds ChangeBadge each time, so old listeners must go or they
    /// would pile up.
    /// </summary>
    protected override void OnDisable() => OnClicked.RemoveAll();
}

public sealed class ClubBadgeWindowView : KitWindowView
{
    public OneListener OnSave = new();

    public ClubBadgeWindowView() : base(1500, 1180)
    {
        var grid = Window.AddInset("Hollow").At(Anchor.Top, 0, -470).Sized(1330, 760).AddNode("Badges").Sized(1250, 700);
        // Five cells of 220 with four gaps of 37 take 1248 of the 1250 width, and three rows with
        // gaps of 20 take all 700 of the height.
        grid.Add(new GridLayout { CellSize = new Vector2(220), Spacing = new Vector2(37, 20), Columns = 5 });
        ToggleGroup = grid.Add<ToggleGroup>();
        ItemsPool = grid.Add(new ComponentBasePoolFactory(Template.Of(() => new ClubBadgeWindowItem()), grid));
        SaveBtn = Window.AddButton("Save", Tone.Go, "BTN_SAVE").At(Anchor.Bottom, 0, 126);
        SaveBtn.AddClickListener(() =>
        {
            if (Node.ActiveInHierarchy)
                OnSave.Invoke();
        });
    }

    public ToggleGroup ToggleGroup { get; }

    public ComponentBasePoolFactory ItemsPool { get; }

    public ButtonLabel SaveBtn { get; }

    public IEnumerable<ClubBadgeWindowItem> Items => ItemsPool.Content.Children.Where(child => child.Active)
        .Select(child => child.Get<ClubBadgeWindowItem>()).OfType<ClubBadgeWindowItem>();

    protected override BaseWindowMediator CreateMediator() => new ClubBadgeWindowMediator();
}

/// <summary>Picks the badge that the next creation or edit of a club sends. Nothing is sent from here.</summary>
public sealed class ClubBadgeWindowMediator : BaseWindowMediator<ClubBadgeWindowView>
{
    private string _badgeToSave = "";

    private ClubManager Clubs => _managersContexts.ClubManager;

    protected override void ShowStart()
    {
        base.ShowStart();
        Target.TitleLabel = "TITLE_CLUBS_SELECT_BAGE".Localize(LocalesCategory.UI);
        Target.SaveBtn.Text = "BTN_SAVE".Localize(LocalesCategory.UI);
        // Starts from the present badge, so saving without a click passes the same name back.
        _badgeToSave = Clubs.ClubBadgeName;
        foreach (var name in Clubs.AllBadges)
        {
            if (Target.ItemsPool.Get<ClubBadgeWindowItem>() is not { } item)
                continue;

            item.OnClicked += ChangeBadge;
            item.SetData(new ClubBadgeWindowItemEntity(name, Clubs.GetBadge(name), name == _badgeToSave, Target.ToggleGroup));
        }

        Target.OnSave += SaveBadge;
    }

    protected override void HideStart()
    {
        base.HideStart();
        _badgeToSave = "";
        Target.ItemsPool.ReleaseAllInstances();
        Target.OnSave -= SaveBadge;
    }

    private void ChangeBadge(string name) => _badgeToSave = name;

    private void SaveBadge()
    {
        // Must come before Close, since HideStart clears _badgeToSave.
        Clubs.ChangeBadge(_badgeToSave);
        Close();
    }
}
