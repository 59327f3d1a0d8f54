namespace Zennora.Game.Features.Rewards.Window;

/// <summary>What was earned, in a row of rewards, with one claim button.</summary>
public sealed class RewardWindowView : KitWindowView
{
    public OneListener CLICK = new();

    private readonly Label _description;
    private readonly ButtonLabel _button;
    private readonly Node _container;
    private readonly List<RewardItemView> _pool = [];
    private readonly List<RewardItemView> _list = [];

    public RewardWindowView() : base(1500, 1060, closable: false)
    {
        // Two lines of text fit above the stage.
        _description = Window.AddText("Description", 52).Stretched(new Insets(100, 760, 100, 110));
        var stage = Window.AddInset("Stage").At(Anchor.Top, 0, -510).Sized(1300, 420);
        _container = stage.AddRow("Items", 20).Node.Stretched();
        _button = Window.AddButton("Claim", Tone.Go).At(Anchor.Bottom, 0, 130);
        _button.AddClickListener(CLICK);
    }

    public string Description
    {
        get => _description.Text;
        set => _description.Text = value;
    }

    public string ButtonDescription
    {
        get => _button.Label?.Text ?? "";
        set => _button.Label?.Text = value;
    }

    public bool ButtonInteractable
    {
        get => _button.Interactable;
        set => _button.Interactable = value;
    }

    public IReadOnlyList<RewardItemView> Items => _list;

    public void SetData(RewardWindowEntity data)
    {
        Description = data.Description;
        ButtonDescription = data.ButtonDescription;
        Clear();
        foreach (var entity in data.Items)
        {
            if (Take() is not { } item)
                continue;

            item.SetData(entity);
            _list.Add(item);
        }

        ButtonInteractable = true;
    }

    /// <summary>Every item goes back to the pool.</summary>
    public void Clear()
    {
        foreach (var item in _list)
        {
            item.StopTweens();
            item.Visible = false;
            _pool.Add(item);
        }

        _list.Clear();
    }

    protected override BaseWindowMediator CreateMediator() => new RewardWindowMediator();

    private RewardItemView Take()
    {
        if (_pool.Count == 0)
            return new RewardItemView(_container);

        var item = _pool[^1];
        _pool.RemoveAt(_pool.Count - 1);
        item.Node.SiblingIndex = _list.Count;
        return item;
    }
}
