using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Scene.RenovationWindow;
using Zennora.Game.UI.Windows;
using Zennora.Playtest.Story;

namespace Zennora.Game.Tests.Story;

/// <summary>
/// The second quest ends with no window open, so the hero's idle starts at once from inside the end's report; the rest of the
/// house must hear that end all the same.
/// </summary>
public sealed class StoryEndTests() : GameTest(boot: false)
{
    [Fact]
    public void AfterAQuestTheRenovationWindowHidesTheHeroAsInFreePlay()
    {
        var road = new DayOneRoad(Harness);
        Harness.StartAsNewPlayer();
        road.Until(() => Managers.QuestDataManager.GetCurrentCompletedQuestCount() == 2 && Managers.WindowsManager.GetOpenedWindowType == WindowType.None);
        Harness.StepSeconds(1);
        var oliver = CharactersManager.Current!.GetCharacter(CharacterId.Oliver)!;
        Assert.True(oliver.GetView().IsVisible);

        var sofa = DataAgregator.GetBuilding()!.buildingLogic.GetFurnitureFromRoom(1, 9)!;
        Managers.WindowsManager.Open(WindowType.Renovation, new RenovationWindowData(sofa, null, 0));
        Harness.StepSeconds(1);

        Assert.False(oliver.GetView().IsVisible);
    }
}
