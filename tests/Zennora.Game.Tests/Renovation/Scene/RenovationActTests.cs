/*
 * Runs renovation and room acts against a started house and checks what is drawn, what is saved
 * and when the act is reported done. A test builds a package, hands it to Play, steps frames if
 * the act needs them, and then reads _done, which gathers the indexes passed to OnActDone. The
 * constructor starts the house with 1000 coins and with piece 4 already saved at variant 3, so
 * piece 4 serves as the renovated exception among the pieces.
 */
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Scene;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Scene.RenovationWindow;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Storage;
using SavedRenovation = Zennora.Game.Net.Profile.Renovation;

namespace Zennora.Game.Tests.Renovation.Scene;

public sealed class RenovationActTests : HouseFixture
{
    private readonly List<int> _done = [];

    public RenovationActTests() : base(1000, new SavedRenovation { Id = 4, Status = 2, Index = 3, BoughtViews = [3] }) => Start();

    [Fact]
    public void AnInstantActAppliesOnALaterFrameWhatItSavesAndShowsWhatItShows()
    {
        // The shown variant (3) and the saved one (1) differ on purpose, so that the sprite and
        // the saved record can be told apart below.
        Play(Renovate(RenovationActType.instant, furnitureId: 9, show: 3, save: 1));
        Assert.Empty(_done);
        Assert.Equal("furniture_9_0", Look(9));

        Step(2);
        Assert.Equal([0], _done);
        Assert.Equal(("furniture_9_3", 1), (Look(9), Saved.Renovations.Single(renovation => renovation.Id == 9).Index));
        Assert.Equal(1, Preferences.GetInt(RenovationScenariosHandler.FurnitureLocationKey));
    }

    [Fact]
    public void ALevelActKeepsTheVariantAndARoomWideActSkipsWhatIsRenovated()
    {
        var level = Renovate(RenovationActType.instant, furnitureId: 4, show: 0, save: 0);
        // With levelOnly the zero showId and saveId are not applied: piece 4 keeps variant 3 from
        // the constructor and only its level becomes 1.
        level.dataType = RenovationDataType.levelOnly;
        (level.showLevel, level.saveLevel) = (1, 1);
        var all = Renovate(RenovationActType.instant, furnitureId: 0, show: 2, save: 2);
        // This flag makes the act reach pieces 1 to 11 although furnitureId is 0; piece 4 is
        // passed over because it is renovated already.
        all.renovateAllFurniture = true;
        Play(level);
        Step(2);
        Assert.Equal((3, 1), (Piece(4).GetRenovationData().renovationIndex, Piece(4).GetRenovationData().renovationLevel));

        Play(all);
        Step(2);
        Assert.All(Enumerable.Range(1, 11).Where(id => id != 4), id => Assert.Equal(2, Piece(id).GetRenovationData().renovationIndex));
        Assert.Equal(3, Piece(4).GetRenovationData().renovationIndex);
    }

    [Fact]
    public void AWindowActOpensTheWindowOnItsPieceAndAForcedOneTakesTheSavedBoughtList()
    {
        var act = Renovate(RenovationActType.window, furnitureId: 4, show: 2, save: 2);
        act.forceChoose = true;
        var scenario = Play(act);

        Assert.True(Managers.WindowsManager.IsOpenedCurrentWindow(WindowType.Renovation));
        var data = (RenovationWindowData)Managers.WindowsManager.OpenedWindowData!;
        Assert.Equal((scenario, 0, 2), (data.GetScenario(), data.GetActIndex(), Piece(4).GetRenovationData().renovationIndex));
        // Compared by reference: the piece must hold the very list of the saved record, so that a
        // variant added to one shows in the other.
        Assert.Same(Saved.Renovations.Single(renovation => renovation.Id == 4).BoughtViews, Piece(4).GetRenovationData().buyedView);
        Assert.Empty(_done);
    }

    [Fact]
    public void ClosingTheWindowOfAnActClosesItEvenWhenTheStoppedStoryOpensAnotherWindowAtOnce()
    {
        var scenario = Play(Renovate(RenovationActType.window, furnitureId: 4, show: 2, save: 2));
        // The handler opens its window from inside the stop event, while the renovation window is
        // still being closed. The close must end the renovation window and leave the newcomer
        // standing.
        scenario.OnScenarioStopped += () => Managers.WindowsManager.Open(WindowType.TaskManager);
        StepSeconds(1);

        Harness.TapWhenThere("Renovation/Close");
        StepSeconds(1);

        Assert.Equal(WindowType.TaskManager, Managers.WindowsManager.GetOpenedWindowType);
    }

    [Fact]
    public void AnActOnAMissingPieceOrWithUnusableDataIsLoggedAndReportedDoneSoThatTheStoryGoesOn()
    {
        Play(Renovate(RenovationActType.window, furnitureId: 42, show: 1, save: 1));
        // No frame is stepped before this check, so the missing piece is reported within the call
        // itself.
        Assert.Equal([0], _done);
        Assert.False(Managers.WindowsManager.IsOpenedCurrentWindow(WindowType.Renovation));

        var instant = Renovate(RenovationActType.instant, furnitureId: 1, show: 1, save: 1);
        instant.roomId = 7;
        Play(instant);
        Step(2);
        Assert.Equal([0, 0], _done);
        ExpectError("Room 7 not found!");

        // Null data and an undefined act type are also reported without a frame passing. Each Play
        // makes a new one-act scenario, so each report adds another 0 to _done.
        Play(null!);
        Play(Renovate((RenovationActType)7, furnitureId: 9, show: 1, save: 1));
        Assert.Equal([0, 0, 0, 0], _done);
        Assert.Equal("furniture_9_0", Look(9));
    }

    [Fact]
    public void ARoomActOpensTheRoomAtOnceAndSavesIt()
    {
        Play(new RoomDataPackage { roomId = 2 }, ScenarioActor.room);

        Assert.Equal([0], _done);
        Assert.True(Managers.BuildingDataManager.IsRoomOpen(2));
        Assert.False(House.GetRoom(2)!.Room.IsDarken);
    }

    private static RenovationActPackage Renovate(RenovationActType type, int furnitureId, int show, int save) =>
        new() { actType = type, roomId = 1, furnitureId = furnitureId, showId = show, saveId = save };

    private Scenario Play(IActData data, ScenarioActor actor = ScenarioActor.renovation)
    {
        var scenario = new Scenario([new ScenarioAct(actor, data)]) { gameMode = GameMode.cutscene };
        // Added before the act starts, because some acts are reported done inside OnNextAct and
        // that report would otherwise be lost.
        scenario.OnActDone += _done.Add;
        // The scenario has to be announced first, as the renovation code learns from this event
        // which scenario's acts to listen for.
        GameModeHelper.OnNewScenario.Invoke(scenario);
        scenario.OnNextAct.Invoke(0);
        return scenario;
    }
}
