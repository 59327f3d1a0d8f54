using Zennora.Game.Content;
using Zennora.Game.UI.Common.Messages;
using Zennora.Game.UI.Common.Updates;
using Zennora.Game.UI.Screens;

namespace Zennora.Game.UI.Common;

public static class CommonTemplates
{
    public static void Register()
    {
        WindowsProvider.Register<CommonInfoWindowView>(WindowType.CommonInfoWindow);
        WindowsProvider.Register<WarningBlockWindowView>(WindowType.WarningBlockWindow);
        WindowsProvider.Register<ConfirmationWindowView>(WindowType.ConfirmationWindow);
        WindowsProvider.Register<NewVersionWindowView>(WindowType.NewVersion);
        PrefabName.DarkeningPanel.Register(() => new DarkeningPanel());
    }
}
