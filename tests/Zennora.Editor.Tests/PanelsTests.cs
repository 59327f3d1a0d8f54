/*
 * Drives the editor's panels and windows as a designer would, with taps and typed text, and
 * compares the shown fields with the current level and the saved file. CreateByWindow makes the
 * level that most of the edits need, because the right and bottom panels do not react before one
 * exists. Values go from an input field to the level, and back to the fields when another level is
 * made or loaded. Some tests call the managers directly to set up levels or to raise events
 * without the mouse.
 */
using System.IO;
using Zennora.Editor.Board;
using Zennora.Editor.Elements;
using Zennora.Editor.UI.Framework;
using Zennora.Editor.UI.Hud;
using Zennora.Editor.UI.Windows;
using Zennora.Platform.Automation;
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;
using Zennora.Platform.UI;

namespace Zennora.Editor.Tests;

public sealed class PanelsTests : EditorTest
{
    private static ViewRightPanelHUD Right => Stage.Find<ViewRightPanelHUD>()!;

    /// <summary>
    /// Makes a level through the window: open it, replace the name, press Create. With a valid name
    /// the window closes and the level becomes the current one.
    /// </summary>
    private void CreateByWindow(string name)
    {
        Tap("LevelsController/New");
        Type("CreateLevelWindow/Panel/Paper/Name", name);
        Tap("CreateLevelWindow/Panel/Paper/Create");
    }

    [Fact]
    public void ALevelMadeWithTheMouseIsSavedAndOpensAgainTheSame()
    {
        Assert.False(Right.IsInteractable);
        Assert.False(Stage.Find<ViewBottomPanelHUD>()!.IsInteractable);

        CreateByWindow("Level_5");
        Assert.True(Right.IsInteractable);
        Assert.Equal("Level_5", Find<Label>("LevelInfo/Name").Text);
        Assert.Null(SceneTree.Find("CreateLevelWindow/Panel"));

        // The element and the tool have to be picked before the board is tapped, since a tap on a
        // cell applies the current pair.
        Tap("Buttons/Ice");
        Tap("Tools/Add");
        TapCell(4, 4);
        // After two taps with Add, the Ice at index 1 of the cell, above the FieldItem, has
        // gradationId 1, as checked below.
        TapCell(4, 4);
        Tap("Brushes/BlockRed");
        // Picking a brush moves the element selector but leaves the Add tool selected.
        Assert.Same(SceneTree.Require("Brushes/BlockRed/Selector"), Right.ElementSelector);
        Assert.Same(SceneTree.Require("Tools/Add/Selector"), Right.ToolSelector);
        Type("LevelSettings/Moves", "25");
        // The fields count from zero, so Star1 is stars[1]. Negative numbers are accepted.
        Type("LevelSettings/Star1", "-5");
        Type("LevelSettings/Color0", "3");
        Type("LevelSettings/Color2", "4");
        Tap("SuperHard");
        Tap("Cascade/Toggle");
        Tap("Groups/AddGroup");
        Type("Group/Number", "2");
        Tap("Group/Colors/Color4");
        Tap("Goals/GoalsWindow");
        Type("GoalsWindow/Panel/Paper/Rows/Ice/Count", "5");
        Tap("GoalsWindow/Panel/Close");
        // The count typed in the goals window must also appear in the preview list of the panel.
        Assert.Equal("5", Field("Goals/List/Viewport/Content/Ice/Count").Text);
        Tap("Tools/DropPanel");
        Type("Dynamic/CactusFirst", "4");
        Tap("Dynamic/Board");
        Tap("LevelsController/Save");

        var file = Path.Combine(LevelsFolder, "Level_5.json");
        // Kept for the last assertion, which saves the level again after loading it and expects
        // the same text.
        var text = File.ReadAllText(file);
        // The total adds the colour fields: 3 + 4 = 7.
        Assert.Equal("7", Find<Label>("ColorsTotal").Text);
        Assert.Equal((25, -5, 2, true), (Level.movesCount, Level.stars[1], Level.difficulty, Level.cascade));
        Assert.Equal(1, ((Ice)Level.field![4, 4].itemDataList[1]).gradationId);
        Assert.Equal((2, true), (Level.groupsList.Single().number, Level.groupsList.Single().colors[4]));
        Assert.Equal(4, Level.dynamicPanelData.cactus[0]);

        // The empty Level_6 resets the fields first, so the values seen after picking Level_5 must
        // come from its file.
        CreateByWindow("Level_6");
        Assert.Equal("0", Field("LevelSettings/Moves").Text);
        Assert.Empty(Right.GroupsHUD.Rows);
        Tap("LevelsController/List");
        Tap("LevelsListWindow/Panel/Paper/List/Viewport/Content/Grid/Level_5");

        Assert.Equal(("Level_5", 5), (Level.levelName, MediatorLevelsControllerHUD.currenLevel));
        Assert.Equal("25", Field("LevelSettings/Moves").Text);
        Assert.Equal("2", Right.GroupsHUD.Rows.Single().NumberInput.Text);
        Assert.True(Right.GroupsHUD.Rows.Single().ColorToggles[4].IsOn);
        Assert.True(Find<Platform.UI.Controls.Toggle>("SuperHard").IsOn);
        Assert.True(Right.StaticHUD.CascadeToggle.IsOn);
        Tap("LevelsController/Save");
        Assert.Equal(text, File.ReadAllText(file));
    }

    [Fact]
    public void ANameThatCannotBeAFileNameIsRefused()
    {
        Tap("LevelsController/New");
        // The window stays open after a refusal, so the loop can type the next name without
        // pressing New again. The name is passed as the message that shows which case failed.
        foreach (var name in new[] { "", "../Level_1", "Level.1" })
        {
            Type("CreateLevelWindow/Panel/Paper/Name", name);
            Tap("CreateLevelWindow/Panel/Paper/Create");
            Assert.True(Find<ViewCreateLevelWindow>("CreateLevelWindow").IsRefusalShown, name);
            Assert.Null(Managers.DataManager.CurrentLevel);
        }

        Type("CreateLevelWindow/Panel/Paper/Name", "Level_2");
        Tap("CreateLevelWindow/Panel/Paper/Create");
        Assert.Equal("Level_2", Level.levelName);
    }

    [Fact]
    public void NumbersThatDoNotParseAreRefused()
    {
        CreateByWindow("Level_1");
        // Text that is not a number logs an error, and the field goes back to the value of the
        // level.
        Type("LevelSettings/Moves", "abc");
        ExpectError("Moves input must contains only digits!");
        Assert.Equal("0", Field("LevelSettings/Moves").Text);

        Tap("Goals/GoalsWindow");
        Type("GoalsWindow/Panel/Paper/Rows/Ice/Count", "x");
        ExpectError("Field must contains only digits!");
        Tap("GoalsWindow/Panel/Close");

        Tap("Tools/DropPanel");
        // This field refuses the text without logging: no ExpectError follows, and a logged error
        // would fail the test in Dispose.
        Type("Dynamic/SkyLanternSecond", "x");
        Assert.Equal(0, Level.dynamicPanelData.skyLantern[1]);
    }

    [Fact]
    public void ATotalOfLargeValuesIsTheirFullSum()
    {
        CreateByWindow("Level_1");
        // The totals have to be wider than an int: 2147483647 twice gives 4294967294, where an int
        // would wrap round to -2, and -2147483648 - 1 gives -2147483649.
        Type("LevelSettings/Color0", "2147483647");
        Type("LevelSettings/Color1", "2147483647");
        Type("LevelSettings/Ability0", "-2147483648");
        Type("LevelSettings/Ability1", "-1");
        Assert.Equal("4294967294", Find<Label>("ColorsTotal").Text);
        Assert.Equal("-2147483649", Find<Label>("AbilitiesTotal").Text);
    }

    [Fact]
    public void TheDateAndTheDifficultyAreEditedInTheLevelInfo()
    {
        CreateByWindow("Level_1");
        // Set through the manager to check that the fields follow; the parts are split as day,
        // month and year, without added zeros.
        Managers.LevelSettingsManager.Date = "1-2-2020";
        Assert.Equal(["1", "2", "2020"], new[] { "Day", "Month", "Year" }.Select(part => Field($"LevelInfo/{part}").Text));
        Type("LevelInfo/Year", "21");
        Assert.Equal("1-2-21", Level.date);
        // A text that is not a date is reported and changes nothing, so the year field still shows
        // 21.
        Managers.LevelSettingsManager.Date = "tomorrow";
        ExpectError("Date is wrong!");
        Assert.Equal("21", Field("LevelInfo/Year").Text);

        // The two toggles exclude each other: SuperHard gives difficulty 2 and switches Hard off.
        // A second tap on SuperHard switches it off too and gives 0.
        Tap("LevelInfo/Hard");
        Tap("LevelInfo/SuperHard");
        Assert.Equal((2, false), (Level.difficulty, Find<Platform.UI.Controls.Toggle>("LevelInfo/Hard").IsOn));
        Tap("LevelInfo/SuperHard");
        Assert.Equal(0, Level.difficulty);
    }

    [Fact]
    public void APreviewRowFollowsItsGoal()
    {
        CreateByWindow("Level_1");
        Tap("Goals/GoalsWindow");
        Type("GoalsWindow/Panel/Paper/Rows/Sand/Count", "3");
        Tap("GoalsWindow/Panel/Close");
        // A count of 0 typed in the preview removes the goal and its row; GetGoalCount then gives
        // 0 for a goal that is not there.
        Type("Goals/List/Viewport/Content/Sand/Count", "0");
        Assert.Null(SceneTree.Find("Goals/List/Viewport/Content/Sand"));
        Assert.Equal(0, Managers.GoalsManager.GetGoalCount("Sand"));
    }

    [Fact]
    public void ANewLevelShowsItsOwnDropsAndGoals()
    {
        CreateByWindow("Level_1");
        Tap("Tools/DropPanel");
        Type("Dynamic/FireworksFirst", "9");
        Tap("Goals/GoalsWindow");
        Type("GoalsWindow/Panel/Paper/Rows/Chain/Count", "6");
        Tap("GoalsWindow/Panel/Close");

        // The drop panel stays open while the new level is made, so its fields have to be
        // refreshed and not just filled on opening.
        CreateByWindow("Level_2");
        Assert.Equal("0", Field("Dynamic/FireworksFirst").Text);
        Tap("Goals/GoalsWindow");
        Assert.Equal("0", Field("GoalsWindow/Panel/Paper/Rows/Chain/Count").Text);
        Tap("GoalsWindow/Panel/Close");
        Assert.Equal(0, Level.dynamicPanelData.fireworks[0]);
        // Opening and closing the goals window with its rows at 0 must not add goals to the level.
        Assert.Empty(Level.goalsList);
    }

    [Fact]
    public void NextAndPreviousStepThroughTheListFromTheLastPick()
    {
        foreach (var name in new[] { "Level_1", "Level_2", "Level_10" })
        {
            NewLevel(name);
            Managers.LoaderManager.SaveLevel(Level);
        }

        var loaded = 0;
        Managers.LoaderManager.LEVEL_LOADED.Add(() => loaded++);
        // Level_10 is current and three files exist, but nothing has been picked from the list, so
        // Next loads nothing.
        Tap("LevelsController/Next");
        Assert.Equal(0, loaded);
        Tap("LevelsController/List");
        Tap("Grid/Level_2");
        Tap("LevelsController/Next");
        Assert.Equal("Level_10", Level.levelName);
        // Level_10 is the last in the list, so Next stays there.
        Tap("LevelsController/Next");
        Assert.Equal("Level_10", Level.levelName);
        // From Level_10 the steps go to Level_2 and Level_1; the third finds nothing before the
        // first and stays.
        Tap("LevelsController/Prev");
        Tap("LevelsController/Prev");
        Tap("LevelsController/Prev");
        Assert.Equal("Level_1", Level.levelName);

        // The number of Level_07 makes the name Level_7, which is not listed: next starts from the top, previous does nothing.
        MediatorLevelsControllerHUD.SetCurrentSelectedLevel("Level_07");
        Tap("LevelsController/Prev");
        // Level_3 becomes current without being saved, so its name shows whether Prev has loaded
        // anything.
        NewLevel("Level_3");
        Tap("LevelsController/Prev");
        Assert.Equal("Level_3", Level.levelName);
        Tap("LevelsController/Next");
        Assert.Equal("Level_1", Level.levelName);
    }

    [Fact]
    public void PanelsAndWindowsOpenAndCloseByTheirRules()
    {
        var hud = Managers.HUDManager;
        var opened = new List<HUDType>();
        hud.OPEN.Add(opened.Add);
        // The left panel is open from the start; opening it again logs an error and must not raise
        // OPEN.
        hud.Open(HUDType.LeftPanel);
        ExpectError("HUD already opened! LeftPanel");
        Assert.Empty(opened);

        var windows = Managers.WindowsManager;
        var heard = new List<string>();
        windows.OPEN.Add(type => heard.Add($"open {type}"));
        windows.CLOSE.Add(type => heard.Add($"close {type}"));
        windows.CLOSE_ALL.Add(() => heard.Add("all"));
        // The first window opens with nothing to close, so "all" is missing before it. The second
        // gives all, close, open. The third call asks for the window already open and adds just an
        // error.
        windows.ForceOpen(WindowType.GoalsWindow);
        windows.ForceOpen(WindowType.CreateLevelWindow);
        windows.ForceOpen(WindowType.CreateLevelWindow);
        ExpectError("Вікно визвався другий раз підряд !!!CreateLevelWindow");
        windows.Close();
        // A close with no window open still raises both events, with None as the type.
        windows.Close();
        Assert.Equal(["open GoalsWindow", "all", "close GoalsWindow", "open CreateLevelWindow", "all", "close CreateLevelWindow", "all",
            "close None"], heard);
        Assert.Equal(StateWindowManager.UnActive, windows.State);

        // Opening the test window logs an error of its own, which has to be taken out here.
        Tap("TestButton");
        ExpectError("Teeest! Is OPEN!");
        Assert.True(windows.IsOpenedCurrentWindow(WindowType.TestWindow));
    }
}
