/*
 * Adds the settings button to the main screen: the view builds it, and the mediator links its icon
 * by key and makes a click open the settings window.
 */
namespace Zennora.Game.UI.Hud.Items;

public sealed class MainScreenSettingsView(Node root) : BaseMainScreenItemView(root)
{
    public ButtonBehaviour Button { get; } = root.AddRoundButton("Button", Tone.Teal, "kit/sign_gear");

    /// <summary>
    /// There is no separate picture: the button's own face serves as the icon that Mediate links.
    /// </summary>
    public Image Icon => Button.Look;

    protected override BaseMainScreenItemMediator CreateMediator() => new MainScreenSettingsMediator();
}

public sealed class MainScreenSettingsMediator : BaseMainScreenItemMediator<MainScreenSettingsView>
{
    public override RenovationHudItemType ItemType => RenovationHudItemType.Settings;

    public override void Mediate(BaseMainScreenItemView view, ManagersContexts managersContexts)
    {
        base.Mediate(view, managersContexts);
        managersContexts.UILinkStorageManager.Link(UILinkKey.MainScreen_Settings_Icon, Target.Icon);
        Target.Button.AddClickListener(ShowWindow);
    }

    private void ShowWindow() => Open(WindowType.Settings);
}
