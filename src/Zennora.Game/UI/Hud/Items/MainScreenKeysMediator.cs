/*
 * Shows the number of keys and, on a tap, opens the window about earning them. The mediator reads
 * the count when it is bound and again on each change.
 */
using Zennora.Game.Flow.Player;

namespace Zennora.Game.UI.Hud.Items;

public sealed class MainScreenKeysView : MainScreenCounterView
{
    public MainScreenKeysView(Node root) : base(root)
    {
        var counter = root.AddCounter("Keys", "kit/key", 260);
        TextLabel = counter.Label;
        counter.AddTapArea("Tap").AddClickListener(CLICK);
    }

    public Label TextLabel { get; }

    protected override BaseMainScreenItemMediator CreateMediator() => new MainScreenKeysMediator();
}

public sealed class MainScreenKeysMediator : BaseMainScreenItemMediator<MainScreenKeysView>
{
    public override RenovationHudItemType ItemType => RenovationHudItemType.Keys;

    public override void Mediate(BaseMainScreenItemView view, ManagersContexts managersContexts)
    {
        // Sets the view and the managers, which Target and UpdateKeys read and which throw while
        // unset.
        base.Mediate(view, managersContexts);
        managersContexts.UILinkStorageManager.Link(UILinkKey.MainScreen_Keys_Icon, Target.Icon);
        UpdateKeys();
        WhileMediated.Add(managersContexts.GameValuesManager.OnUiKeysChanged, UpdateKeys);
        WhileMediated.Add(Target.CLICK, ShowWindow);
    }

    // The window that tells how keys are earned comes with the story's windows.
    private void ShowWindow()
    {
        // Asked before Open, so a missing template leads to a warning, without the tap sound that
        // Open plays.
        if (WindowsProvider.HasTemplate(WindowType.EarnKeys))
            Open(WindowType.EarnKeys);
        else
            Log.Warning(Channel.Warning, "[MainScreenKeysMediator][ShowWindow] There is no window EarnKeys yet.");
    }

    /// <summary>
    /// Reads the count afresh each time, so one method serves both the first fill and later
    /// changes; the text jumps without counting.
    /// </summary>
    private void UpdateKeys() => Target.TextLabel.Text = $"{_managersContexts.GameValuesManager.GetUiValueCount(GameValueType.keys)}";
}
