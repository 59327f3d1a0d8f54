/*
 * Covers the window that shows how a level's difficulty is adjusted: the helpers that turn
 * conditions and colours into text and display colours, and the view itself. The view tests boot
 * to an empty stage, open the window, wait for it to settle and then read the view's texts, once
 * as it opens and once after UpdateView is handed an entity. Lists are filtered by Node.Active,
 * since views not in use may remain.
 */
using Zennora.Game.Debug.Difficulty;
using Zennora.Game.Match3.Model;
using Zennora.Game.Match3.Model.Levels;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Automation;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Debug;

public sealed class DifficultyWindowTests() : GameTest(boot: false)
{
    private static DDAColorConditionEntity Condition(ColorConditions kind, params int[] values) => new(kind, values, new([]));

    /// <summary>
    /// Numbers follow the kind directly and are joined by "and", so 12 and 4 give "Cubes12and4".
    /// The combined kind shows its name without its numbers.
    /// </summary>
    [Theory]
    [InlineData(ColorConditions.Cubes, new[] { 12, 4 }, "Cubes12and4")]
    [InlineData(ColorConditions.Moves, new[] { 5 }, "Moves5")]
    [InlineData(ColorConditions.Goals, new[] { 2 }, "Goals2")]
    [InlineData(ColorConditions.MovesEqualsAndGoalsLess, new[] { 3, 1 }, "MovesEqualsAndGoalsLess")]
    public void AConditionReadsAsItsKindAndNumbersRunTogether(ColorConditions kind, int[] values, string text) =>
        Assert.Equal(text, DDAViewHelper.GenerateConditionString(Condition(kind, values), false));

    [Fact]
    public void ColoursWithoutAColourOfTheirOwnAreWhiteAndABadHexIsTransparent()
    {
        Assert.Equal(Color.White, DDAViewHelper.ElementColorToDisplayColor(ElementColors.Rnd));
        // Text too short to be a colour gives a transparent one instead of an exception.
        Assert.Equal(Color.Clear, DDAViewHelper.ParseHex("#12"));
        Assert.Equal(Color.Hex(0xE42626), DDAViewHelper.ElementColorToDisplayColor(ElementColors.Red));
    }

    [Fact]
    public void OutsideALevelItShowsTheFirstAttemptAloneAndResetsTheCountWithoutRedrawing()
    {
        Harness.BootToEmptyStage();
        // Set before the window opens, because the view takes up the count when it is drawn.
        Managers.Match2LevelAttemptsManager.Attempt = 4;
        Managers.WindowsManager.Open(WindowType.m2_AlternativeConfigPanel);
        StepSeconds(0.6f);
        var view = Stage.Find<DDAHUDView>()!;

        var attempt = Assert.Single(view.IndexViews, index => index.Node.Active);
        Assert.Equal(("1", true), (attempt.Index, attempt.IsSelected));
        Assert.Equal(("Attempt: 4", "Config: 0", DDAHUDView.NoActiveConditions), (view.AttemptText, view.ConfigIndexText, view.ActiveConditionShortText));

        Hand.Tap("ResetAttempts");
        Hand.Finish();
        // The manager's count is 0 at once, but the text keeps the old 4 as the reset does not
        // redraw the view.
        Assert.Equal((0, "Attempt: 4"), (Managers.Match2LevelAttemptsManager.Attempt, view.AttemptText));
    }

    [Fact]
    public void TheStartAttemptLeadsTheThresholdsAndOnlyTheActiveConditionIsMarked()
    {
        Harness.BootToEmptyStage();
        Managers.WindowsManager.Open(WindowType.m2_AlternativeConfigPanel);
        StepSeconds(0.6f);
        var view = Stage.Find<DDAHUDView>()!;
        // The same condition object is passed below as the active one and as the second of the
        // list, so a view that simply marked the first would fail.
        var (moves, cubes) = (Condition(ColorConditions.Moves, 5), Condition(ColorConditions.Cubes, 12, 4));
        var colors = new DDAViewColorOptionGroupEntity([new(ElementColors.Blue, 60), new(ElementColors.Red, 40)]);

        view.UpdateView(new DynamicDifficultyAdjustmentsHUDEntity(1, 4, new([new(3, true), new(5, false)]), colors, new(cubes, [moves, cubes])));

        // Two thresholds give three entries, with "1" put in front. The mark follows the threshold
        // flagged true.
        Assert.Equal(["1", "3", "5"], view.IndexViews.Where(index => index.Node.Active).Select(index => index.Index));
        Assert.Equal([false, true, false], view.IndexViews.Where(index => index.Node.Active).Select(index => index.IsSelected));
        Assert.Equal(["Blue 60%", "Red 40%"], view.ColorViews.Where(color => color.Node.Active).Select(color => color.Text));
        Assert.Equal([("Moves5", false), ("Cubes12and4", true)],
            view.ConditionViews.Where(condition => condition.Node.Active).Select(condition => (condition.Text, condition.IsMarked)));
        Assert.Equal("", view.ActiveConditionShortText);
    }
}
