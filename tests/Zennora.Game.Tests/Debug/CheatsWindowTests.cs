/*
 * Drives the cheats window as a tester would, from the console's button to the single panels, and
 * checks what each cheat does to the managers. Each test calls OpenFromTheConsole first; Write
 * then fills a panel's field and Press taps one of its buttons. Panels are found by the names of
 * their classes, which are also the names of their nodes, so renaming one without the other breaks
 * the paths. The constructor's saved player supplies the starting values that some of the checks
 * count from.
 */
using System.IO;
using Zennora.Game.Debug.Cheats;
using Zennora.Game.Debug.Console;
using Zennora.Game.Flow.Player;
using Zennora.Game.Framework.Saves;
using Zennora.Game.UI.Windows;
using Zennora.Platform;
using Zennora.Platform.Automation;
using Zennora.Platform.Scenes;
using Zennora.Platform.Time;
using Zennora.Platform.UI.Controls;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Debug;

public sealed class CheatsWindowTests : GameTest
{
    private const string Panels = "CheatWindow/Panel/Paper/Panels/Viewport/Content/";

    /// <summary>
    /// The base must not boot by itself, because StartAs does so with this player.
    /// </summary>
    public CheatsWindowTests() : base(boot: false) => Harness.StartAs(new SavedPlayer(Coins: 100, Keys: 2, Lives: 3, Stars: 4));

    /// <summary>
    /// The window is inactive until it is opened and again once it is put away, so inactive nodes
    /// are searched as well. Single throws if there is not exactly one.
    /// </summary>
    private static CheatsWindowView View => Stage.FindAll<CheatsWindowView>(includeInactive: true).Single();

    private void OpenFromTheConsole()
    {
        ConsoleActivator.Activate(true, true);
        Step(2);
        Hand.Tap("ConsoleWindow/LogPanel/Paper/Bottom/Buttons/Cheats");
        Hand.Finish();
        // The console needs a moment to give way to the cheats before either can be checked.
        StepSeconds(0.6f);
        Assert.False(ConsoleActivator.IsActive);
        Assert.True(View.Node.Active);
    }

    /// <summary>Scrolls the panel into view first, as a tester would.</summary>
    private void Press(string panel, string control)
    {
        View.Node.GetInChildren<ScrollArea>()!.Reveal(SceneTree.Require(Panels + panel));
        // The scrolling has to settle, or the tap would land where the button used to be.
        StepSeconds(0.5f);
        Hand.Tap(Panels + panel + "/Controls/" + control);
        Hand.Finish();
    }

    /// <summary>
    /// Sets the text directly, without key strokes. The panels act on it only when one of their
    /// buttons is pressed.
    /// </summary>
    private static void Write(string panel, string field, string text) =>
        SceneTree.Require(Panels + panel + "/Controls/" + field).Require<InputField>().Text = text;

    [Fact]
    public void TheConsolesSmallPanelsOpenClearOfTheCloseCross()
    {
        OpenFromTheConsole();
        var console = ConsoleActivator.Instance!.ConsoleWindow!;
        console.ShowFPS(true);
        console.ShowWindowPanel(true);
        Step(2);

        var cross = SceneTree.RectOf(SceneTree.Require("CheatWindow/Panel/Close"))!.Value;
        foreach (var panel in new[] { "ConsoleWindow/FPSCounter", "ConsoleWindow/WindowCounter" })
            Assert.False(SceneTree.RectOf(SceneTree.Require(panel))!.Value.Overlaps(cross), panel);
    }

    [Fact]
    public void TheValuePanelWalksItsFourTypesAndChangesTheOneShown()
    {
        OpenFromTheConsole();
        var (panel, values) = (View.GameValue, Managers.GameValuesManager);
        var seen = new List<string> { $"{panel.CurrentValueType} {panel.Amount}" };
        // One reading before the loop and four within it make five. The fifth is coins again,
        // which shows that Next wraps round.
        for (var i = 0; i < 4; i++)
        {
            Press(nameof(CheatsGameValue), "Next");
            seen.Add($"{panel.CurrentValueType} {panel.Amount}");
        }

        // From coins back to stars, so Previous wraps round as well.
        Press(nameof(CheatsGameValue), "Previous");
        Assert.Equal(["coins 5000", "lives 100", "keys 5", "stars 7", "coins 5000"], seen);
        Assert.Equal(GameValueType.stars, panel.CurrentValueType);

        // Only the difference is checked: adding takes the total up by the 7 shown in the panel,
        // and removing brings it back.
        var stars = Managers.StarChestManager.TotalStars;
        Press(nameof(CheatsGameValue), "Add");
        Assert.Equal(stars + 7, Managers.StarChestManager.TotalStars);
        Press(nameof(CheatsGameValue), "Remove");
        Assert.Equal(stars, Managers.StarChestManager.TotalStars);

        // Next leads from stars to coins. Taking 5000 from a player with 100 stops at 0 and does
        // not go below.
        Press(nameof(CheatsGameValue), "Next");
        Press(nameof(CheatsGameValue), "Remove");
        Assert.Equal(0, values.Coins);

        // Cleared, the field holds no number: nothing changes, and nothing is thrown.
        Write(nameof(CheatsGameValue), "Value", "");
        Press(nameof(CheatsGameValue), "Add");
        Assert.Equal(0, values.Coins);
    }

    /// <summary>
    /// The limits are 0.1 and 5: 10 comes down to 5, 0 goes up to 0.1, and 0.5 stays as typed. A
    /// text that is no number leaves the scale at 1.
    /// </summary>
    [Theory]
    [InlineData("10", 5f)]
    [InlineData("0", 0.1f)]
    [InlineData("0.5", 0.5f)]
    [InlineData("abc", 1f)]
    public void TheTimeScaleIsClampedAndAMistypedOneChangesNothing(string typed, float scale)
    {
        OpenFromTheConsole();
        Write(nameof(CheatsTimescale), "Scale", typed);
        Press(nameof(CheatsTimescale), "Set");

        Assert.Equal(scale, Clock.Scale, 3);
    }

    [Fact]
    public void AChestLevelIsClampedAndOneThatTheConfigurationLacksIsRefused()
    {
        OpenFromTheConsole();
        var (chest, values) = (Managers.TreasureChestManager, Managers.GameValuesManager);
        // Too high a level becomes 3, the highest, and a negative one becomes 0.
        Write(nameof(CheatsForChests), "Level", "9");
        Press(nameof(CheatsForChests), "SetLevel");
        Assert.Equal(chest.GetChestOpenLevelIndex(3), values.CurrentLevel);

        Write(nameof(CheatsForChests), "Level", "-2");
        Press(nameof(CheatsForChests), "SetLevel");
        Assert.Equal(chest.GetChestOpenLevelIndex(0), values.CurrentLevel);

        var levels = Managers.GameConfigs.TreasureChest.Data!.AllLevels;
        // Leaves only levels 0 and 1. Level 3 is within the limits but no longer configured, so
        // the player must stay where level 0 put him and not be moved to the nearest one left.
        levels.RemoveRange(2, levels.Count - 2);
        Write(nameof(CheatsForChests), "Level", "3");
        Press(nameof(CheatsForChests), "SetLevel");
        Assert.Equal(chest.GetChestOpenLevelIndex(0), values.CurrentLevel);
    }

    [Fact]
    public void SwitchesAndUnlimitedLivesTakeEffect()
    {
        OpenFromTheConsole();
        Press(nameof(CheatsStartLevel), "Cheats");
        Press(nameof(CheatsDailyTask), "Multiply");
        Press(nameof(CheatsUnlimitedLives), "Add");

        Assert.True(Managers.CheatsManager.IsMatch2On);
        Assert.True(Managers.CheatsManager.DailyTaskMultiply);
        Assert.True(Managers.GameValuesManager.IsUnlimitedLives);

        Press(nameof(CheatsUnlimitedLives), "Remove");
        Assert.False(Managers.GameValuesManager.IsUnlimitedLives);
    }

    [Fact]
    public void TheMultiOfferPanelStartsTheOfferAfreshAndEachButtonIsHeardByTheOffer()
    {
        OpenFromTheConsole();
        var offer = Managers.MultiOfferManager;
        var heard = 0;
        offer.OnCheatActivity.Add(() => heard++);
        // Both values are set to differ from what Reset should leave behind, so that its work can
        // be seen.
        offer.Data.ShownCount = 5;
        offer.Data.MaxPaymentDecreased = false;

        Press(nameof(CheatsForMultiOffer), "Reset");
        Assert.Equal((1, 0, true), (heard, offer.Data.ShownCount, offer.Data.MaxPaymentDecreased));
        Press(nameof(CheatsForMultiOffer), "ResetTimer");
        Press(nameof(CheatsForMultiOffer), "Decrease");
        // One call for each of the three buttons pressed.
        Assert.Equal(3, heard);
    }

    /// <summary>
    /// An empty field counts as 0 here, where the value panel would do nothing.
    /// </summary>
    [Theory]
    [InlineData("7", 7)]
    [InlineData("", 0)]
    public void TheOpenLevelPanelSavesAndNotesTheNumber(string typed, int noted)
    {
        OpenFromTheConsole();
        var (saves, lines) = (0, new List<string>());
        // Listening starts only now, so saves made while starting and opening the window are not
        // counted. The check asks for at least one, since the game may save for other reasons too.
        DataHandler.OnInvokeSave += () => saves++;
        EngineLog.Written += message => lines.Add(message.Text);
        Write(nameof(CheatsOpenHO), "Number", typed);
        Press(nameof(CheatsOpenHO), "Open");

        Assert.Contains($"Trye open level : {noted}", lines);
        Assert.True(saves >= 1);
    }

    [Fact]
    public void AnyWindowThatOpensPutsTheCheatsAway()
    {
        OpenFromTheConsole();
        // This button opens the wheel's window, and it is that opening which has to hide the
        // cheats.
        Press(nameof(CheatsDailyWheel), "Show");
        Step(2);

        Assert.False(View.Node.Active);
        Assert.Equal(WindowType.WheelOfFortune, Managers.WindowsManager.GetOpenedWindowType);
    }

    [Fact]
    public void AProgressResetDeletesTheSavesStopsSavingAndQuits()
    {
        OpenFromTheConsole();
        Press(nameof(CheatsScenario), "Reset");
        Assert.False(View.Node.Active);
        Assert.True(App.WantsToQuit);

        // Saving is switched back on and the progress changed on purpose. If the reset relied on
        // this flag alone, quitting would write the files again.
        DataHandler.saveToFile = true;
        Managers.GameValuesManager.IncrementLevel();
        Harness.Quit();

        // GetFiles throws if the folder is missing, so the reset has to empty Profile and leave
        // the folder itself in place.
        Assert.Empty(Directory.GetFiles(Path.Combine(DataFolder, "Profile"), "*", SearchOption.AllDirectories));
        ExpectError("All files were deleted");
    }
}
