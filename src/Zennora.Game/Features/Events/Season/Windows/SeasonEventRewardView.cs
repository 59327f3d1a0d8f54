using Zennora.Game.Features.Rewards.ChestWindow;
using Zennora.Game.Features.Rewards.Window;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Events.Season;

/// <summary>What the season owes: a chest of free rewards, and then the pass's rewards.</summary>
public sealed class SeasonEventRewardView : KitWindowView
{
    public SeasonEventRewardView() : base(1500, 1200, closable: false)
    {
        Window.Recolor(Tone.Gold, Tone.Coral);
        FreeRewardView = new SeasonEventFreeRewardsView(Window.AddNode("Free").Stretched());
        PremiumRewardView = new SeasonEventPremiumRewardView(Window.AddNode("Premium").Stretched());
    }

    public SeasonEventFreeRewardsView FreeRewardView { get; }

    public SeasonEventPremiumRewardView PremiumRewardView { get; }

    protected override BaseWindowMediator CreateMediator() => new SeasonEventRewardMediator();
}

/// <summary>The chest that throws the free rewards out, with a claim button and one for claiming all by a video.</summary>
public sealed class SeasonEventFreeRewardsView : BaseWindowView
{
    public OneListener CLICK = new(), AD_CLICK = new();

    private readonly ButtonLabel _button, _advertisementButton;

    public SeasonEventFreeRewardsView(Node node) : base(node)
    {
        node.AddInset("Showcase").At(0, 235).Sized(1300, 420);
        ChestView = new ChestRewardsWindowChestView(node.AddNode("Chest").At(0, -160), "chests/chest_closed", "chests/chest_open");
        var buttons = node.AddRow("Buttons").At(Anchor.Bottom, 0, 120).Sized(1200, 168);
        _button = buttons.AddButton("Claim", Tone.Go);
        _advertisementButton = buttons.AddButton("ClaimAll", Tone.Blue);
        _button.AddClickListener(CLICK);
        _advertisementButton.AddClickListener(AD_CLICK);
        Animator = new ChestRewardsAnimator(node.AddNode("Rewards").At(0, 265), ChestView, buttons.Node.Add<CanvasGroup>());
        node.Active = false;
    }

    public ChestRewardsWindowChestView ChestView { get; }

    public ChestRewardsAnimator Animator { get; }

    public string ButtonText { set => _button.Text = value; }

    public string AdvertisementButtonText { set => _advertisementButton.Text = value; }

    public bool ButtonInteractable { set => _button.Interactable = _advertisementButton.Interactable = value; }

    public bool AdvertisementButtonActive { set => _advertisementButton.Node.Active = value; }

    /// <summary>The window it lies in drives it.</summary>
    protected override BaseWindowMediator CreateMediator() => throw new NotSupportedException(nameof(SeasonEventRewardView) + " mediates this view.");
}

/// <summary>A line, the rewards of the pass in a row, and a claim button.</summary>
public sealed class SeasonEventPremiumRewardView : BaseWindowView
{
    public OneListener CLICK = new();

    private readonly Label _description;
    private readonly ButtonLabel _button;
    private readonly ComponentBasePoolFactory _poolDefault, _poolRenovation;
    private readonly List<SeasonEventRewardItemView> _list = [];

    public SeasonEventPremiumRewardView(Node node) : base(node)
    {
        node.AddRays(1100).At(0, 120).Tinted(Tone.Gold.Light.WithAlpha(0.5f));
        _description = node.AddText("Description", 52).At(0, 400).Sized(1250, 150);
        var container = node.AddRow("Items", 40).At(0, 100).Sized(1300, 360);
        _poolDefault = node.Add(new ComponentBasePoolFactory(Template.Of(() => new SeasonEventRewardItemView(256)), container.Node));
        _poolRenovation = node.Add(new ComponentBasePoolFactory(Template.Of(() => new SeasonEventRewardItemView(340)), container.Node));
        _button = node.AddButton("Claim", Tone.Go).At(Anchor.Bottom, 0, 120);
        _button.AddClickListener(CLICK);
        node.Active = false;
    }

    public IReadOnlyList<SeasonEventRewardItemView> Items => _list;

    public string Description { get => _description.Text; set => _description.Text = value; }

    public string ButtonDescription { get => _button.Text; set => _button.Text = value; }

    public bool ButtonInteractable { get => _button.Interactable; set => _button.Interactable = value; }

    public void SetData(RewardWindowEntity entity)
    {
        (Description, ButtonDescription) = (entity.Description, entity.ButtonDescription);
        Clear();
        foreach (var entry in entity.Items)
        {
            var pool = entry.RewardType == RewardType.SeasonEventRenovation ? _poolRenovation : _poolDefault;
            if (pool.Get<SeasonEventRewardItemView>() is not { } item)
                continue;

            item.Fill(entry.Icon, entry.CountLabel, entry.AnimateGlow);
            _list.Add(item);
        }
    }

    public void Clear()
    {
        _list.Clear();
        _poolDefault.ReleaseAllInstances();
        _poolRenovation.ReleaseAllInstances();
    }

    /// <summary>The window it lies in drives it.</summary>
    protected override BaseWindowMediator CreateMediator() => throw new NotSupportedException(nameof(SeasonEventRewardView) + " mediates this view.");
}

/// <summary>One reward of the pass: its picture in a glow, furniture larger.</summary>
public sealed class SeasonEventRewardItemView : Component
{
    private readonly Image _icon;
    private readonly Node _glow;
    private readonly Label _count;

    public SeasonEventRewardItemView(float size)
    {
        var node = new Node("Reward").Sized(size + 40);
        node.Add(this);
        _glow = node.AddRays(size * 1.6f).Node;
        _icon = node.AddPicture("Icon", (Sprite?)null).Sized(size);
        _icon.PreserveAspect = true;
        _count = node.AddCaption("Count", 60).OneLine().Across(Anchor.Bottom, -20, 90);
    }

    public Sprite? Icon => _icon.Sprite;

    public void Fill(Sprite? icon, string count, bool glow) => (_icon.Sprite, _count.Text, _glow.Active) = (icon, count, glow);
}

public static class SeasonEventRewardLocalization
{
    public const string TXT_TAKE_REWARD = "TXT_TAKE_REWARD", TITLE_CONGRATS = "TITLE_CONGRATS",
        TITLE_SEASON_EVENT_PREMIUM_REWARD = "TITLE_SEASON_EVENT_PREMIUM_REWARD",
        TXT_SEASON_EVENT_PREMIUM_REWARD = "TXT_SEASON_EVENT_PREMIUM_REWARD", BTN_CLAIM = "BTN_CLAIM";
}
