using Zennora.Game.Flow.Player;

namespace Zennora.Game.UI.Hud.Items;

public sealed class MainScreenKeysView(Node root) : MainScreenCounterView(root)
{
    public Label TextLabel { get; } = root.AddCounter("Keys", "kit/key", 260).Label;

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
        WhileMediated.Add(managersContexts.GameValuesManager.OnUiKeysChanged, UpdateKeys);
    }

    private void UpdateKeys() => Target.TextLabel.Text = $"{_managersContexts.GameValuesManager.GetUiValueCount(GameValueType.keys)}";
}
