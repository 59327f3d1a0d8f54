using Zennora.Game.Content;
using Zennora.Game.Renovation.Scene.RenovationWindow;

namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>The templates of the house: its rooms, the hold's progress ring and the renovation window.</summary>
public static class HouseTemplates
{
    public static void Register()
    {
        RoomTemplates.Register();
        PrefabName.RenovationHoldProgressView.Register(() => new HoldProgress());
        WindowsProvider.Register<RenovationWindowView>(WindowType.Renovation);
    }
}
