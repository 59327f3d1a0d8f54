/*
 * Ties the keys of the shared windows, the darkening panel, notifications and tooltips to the
 * classes or factories that build them. Register only fills the providers' tables, so it has to
 * run before other code asks for one of these keys. Windows and notifications are given by type,
 * the panel and the tooltips by a lambda that builds a new object at each call.
 */
using Zennora.Game.Content;
using Zennora.Game.UI.Common.Messages;
using Zennora.Game.UI.Common.Updates;
using Zennora.Game.UI.Screens;
using Zennora.Game.UI.Toasts;
using Zennora.Game.UI.Tooltips;

namespace Zennora.Game.UI.Common;

public static class CommonTemplates
{
    public static void Register()
    {
        WindowsProvider.Register<CommonInfoWindowView>(WindowType.CommonInfoWindow);
        WindowsProvider.Register<WarningBlockWindowView>(WindowType.WarningBlockWindow);
        WindowsProvider.Register<ConfirmationWindowView>(WindowType.ConfirmationWindow);
        WindowsProvider.Register<NewVersionWindowView>(WindowType.NewVersion);
        WindowsProvider.Register<LoadingAnimationWindowView>(WindowType.LoadingAnimationWindow);
        PrefabName.DarkeningPanel.Register(() => new DarkeningPanel());

        NotificationsProvider.Register<InfoNotificationItem>(NotificationType.Info);
        NotificationsProvider.Register<ErrorNotificationItem>(NotificationType.Error);
        NotificationsProvider.Register<ComplimentNotificationItem>(NotificationType.Compliment);
        NotificationsProvider.Register<LevelCompleteNotificationItem>(NotificationType.LevelComplete);
        NotificationsProvider.Register<NotificationMatch2PopUp>(NotificationType.Match2PopUp);

        // One view class serves four keys, and only the captured position tells them apart, so key
        // and position must be changed together.
        TooltipsProvider.Register(ToolTipType.Text_ToolTip_Top, () => new TextToolTipView(TextTooltipPosition.Top));
        TooltipsProvider.Register(ToolTipType.Text_ToolTip_Right, () => new TextToolTipView(TextTooltipPosition.Right));
        TooltipsProvider.Register(ToolTipType.Text_ToolTip_Bottom, () => new TextToolTipView(TextTooltipPosition.Bottom));
        TooltipsProvider.Register(ToolTipType.Text_ToolTip_Left, () => new TextToolTipView(TextTooltipPosition.Left));
        TooltipsProvider.Register(ToolTipType.Hero_ToolTip_Match2, () => new HeroToolTipMatch2PopupView());
        // Each pass has its own loop variable, so every factory keeps the type it was registered
        // under; a variable shared by the passes would leave them all building the last one.
        foreach (var type in HeroToolTipRenovationPopUpView.Types)
            TooltipsProvider.Register(type, () => new HeroToolTipRenovationPopUpView(type));
    }
}
