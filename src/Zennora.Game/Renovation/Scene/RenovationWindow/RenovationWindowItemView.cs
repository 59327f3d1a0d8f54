namespace Zennora.Game.Renovation.Scene.RenovationWindow;

/// <summary>One variant of the renovation window: its icon, its price, and a toggle that cannot be tapped while it is on.</summary>
public sealed class RenovationWindowItemView : Component
{
    public const float Size = 230;

    public OneListener<int> TOGGLE = new();

    /// <summary>Raised on every change of the toggle, on or off.</summary>
    public OneListener ON_TOOGLE_CLICK = new();

    private readonly Label? _price;
    private readonly Image? _icon;
    private readonly Node? _priceContainer;
    private readonly ToggleOverride? _toggle;
    private bool _invokeChanges = true;

    public RenovationWindowItemView()
    {
        var root = new Node(nameof(RenovationWindowItemView)).Sized(Size, Size + 40);
        _toggle = root.AddControl("Toggle", new ToggleOverride(), Tone.Teal.Piece("slot")).Sized(Size, Size).Pin(Anchor.Top);

        // The selected item cannot be tapped, and must not look switched off for it.
        root.GetInChildren<ControlFeel>()?.GreysOut = false;
        _toggle.OnLook = _toggle.Look.AddPicture("Selection", Tone.Gold.Piece("slot")).Stretched().Node;
        Selection = _toggle.OnLook;
        _icon = _toggle.Look.AddPicture("Icon", (Sprite?)null).Stretched(new Insets(30, 30, 30, 30));
        _icon.PreserveAspect = true;
        _icon.TakesTaps = false;
        _priceContainer = root.AddPicture("Price", "kit/pill").Sized(210, 80).Pin(Anchor.Bottom).Node;
        _priceContainer.AddPicture("Coin", "kit/coin").At(Anchor.Left, 40, 2).Sized(64);
        _price = _priceContainer.AddText("Amount", 48).OneLine().Stretched(new Insets(76, 6, 16, 6));
        root.Add(this);
    }

    public int Index { get; set; }

    /// <summary>The template's selection mark, which the toggle shows while it is on.</summary>
    public Node? Selection { get; }

    public ToggleOverride? Toggle => _toggle;

    public string PriceLabel
    {
        get => _price?.Text ?? "";
        set => _price?.Text = value;
    }

    public Sprite? Icon
    {
        get => _icon?.Sprite;
        set => _icon?.Sprite = value;
    }

    public bool ShowPriceContainer
    {
        get => _priceContainer?.Active ?? false;
        set => _priceContainer?.Active = value;
    }

    /// <summary>Setting it first makes the item untappable exactly when it is to be on.</summary>
    public bool IsOn
    {
        get => _toggle?.IsOn ?? false;
        set
        {
            if (_toggle == null)
                return;

            Interactable = !value;
            if (_toggle.IsOn != value)
                _toggle.IsOn = value;
        }
    }

    public ToggleGroup? ToggleGroup
    {
        get => _toggle?.Group;
        set => _toggle?.Group = value;
    }

    /// <summary>An item that is on stays untappable.</summary>
    public bool Interactable
    {
        get => _toggle?.Interactable ?? false;
        set => _toggle?.Interactable = !_toggle.IsOn && value;
    }

    public void SetData(RenovationItemEntity data)
    {
        _invokeChanges = false;
        Index = data.Index;
        PriceLabel = data.PriceLabel;
        Icon = data.Icon;
        IsOn = data.IsOn;
        ToggleGroup = data.ToggleGroup;
        ShowPriceContainer = data.ShowPriceContainer;
        _invokeChanges = true;
        Node.BringToFront();
    }

    protected override void OnEnable() => _toggle.AddToggleListener(OnToggleChanged);

    protected override void OnDisable()
    {
        _toggle?.ValueChanged.Clear();
        IsOn = false;
    }

    private void OnToggleChanged(bool isOn)
    {
        if (isOn && _invokeChanges)
        {
            Interactable = false;
            TOGGLE.Invoke(Index);
        }

        ON_TOOGLE_CLICK.Invoke();
    }
}
