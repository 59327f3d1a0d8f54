using Zennora.Game.Flow.Player;

namespace Zennora.Game.UI.Hud.Items;

public sealed class MainScreenKeysView : MainScreenCounterView
{
    public MainScreenKeysView(Node root) : base(root)
    {
        var counter = root.AddCounter("Keys", "kit/key", 260);
        TextLabel = counter.Label;
        Button = counter.AddTapArea("Tap");
        Button.AddClickListener(CLICK);
    }

    public Label TextLabel { get; }

    /// <summary>Opens the window that tells how keys are earned.</summary>
    public ButtonBehaviour Button { get; }

    protected override BaseMainScreenItemMediator CreateMediator() => new MainScreenKeysMediator();
}

public sealed class MainScreenKeysMediator : BaseMainScreenItemMediator<MainScreenKeysView>
{
    public override RenovationHudItemType ItemType => RenovationHudItemType.Keys;

    public override void Mediate(BaseMainScreenItemView view, ManagersContexts managersContexts)
    {
        base.Mediate(view, managersContexts);
        managersContexts.UILinkStorageManager.Link(UILinkKey.MainScreen_Keys_Icon, Target.Icon);
        UpdateKeys();
        WhileMediated.Add(Target.CLICK, () => Open(WindowType.EarnKeys));
        WhileMediated.Add(managersContexts.GameValuesManager.OnUiKeysChanged, UpdateKeys);
    }

    private void UpdateKeys() => Target.TextLabel.Text = $"{_managersContexts.GameValuesManager.GetUiValueCount(GameValueType.keys)}";
}
