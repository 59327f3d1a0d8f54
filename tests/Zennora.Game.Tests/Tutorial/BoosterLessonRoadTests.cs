/*
 * Plays booster and level lessons through the real screen: taps go in through the harness or the
 * raw Hand, frames are stepped, and the outcome is read from Match2Events and Managers. Each test
 * first calls StartLevel, which builds a saved player and walks the road into the level, because
 * the base class is told not to boot. Nothing moves on between steps, so every wait is either a
 * condition with StepUntil or a fixed time. The two hammer tests differ in how they press the
 * button and share PlayTheHammerOnItsCell as their ending.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Flow.Events;
using Zennora.Game.Flow.States;
using Zennora.Game.Framework.Links;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Net.Profile;
using Zennora.Game.Tutorial;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Levels;
using Zennora.Game.Tutorial.Popups;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Automation;
using Zennora.Platform.Drawing;
using Zennora.Platform.Input;
using Zennora.Platform.UI;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Staging;

namespace Zennora.Game.Tests.Tutorial;

/// <summary>The lessons of the shipped levels after the first hour, played as the screen shows them.</summary>
public sealed class BoosterLessonRoadTests() : GameTest(boot: false)
{
    /// <summary>
    /// Each row gives the level's key, the booster and its button, the cell to tap (column, row), a
    /// cell that must be refused, and whether a hand is shown while the button has been picked. In
    /// the first row, level 6 takes the hammer on (4, 8) and refuses (0, 0).
    /// </summary>
    [Theory]
    [InlineData(6, BoosterType.Hammer, UILinkKey.HammerAbility, 4, 8, 0, 0, true)]
    [InlineData(17, BoosterType.LinePowerUpMaker, UILinkKey.RocketMaker, 4, 0, 4, 4, true)]
    [InlineData(22, BoosterType.ColorMagnet, UILinkKey.ColorMagnet, 1, 5, 4, 0, false)]
    [InlineData(32, BoosterType.CrossFireworks, UILinkKey.CrossFireworks, 4, 5, 0, 8, false)]
    public void ALessonLeadsFromTheButtonToItsCellsAndTheBoosterCostsNothingForTheRestOfTheLevel(
        int key, BoosterType booster, UILinkKey button, int column, int row, int wrongColumn, int wrongRow, bool hasHand)
    {
        List<AnalyticsTutorialStepsIds> steps = [];
        StartLevel(key);
        // Subscribed only once the level is running, so the list holds no step reported on the way
        // there, and steps[^1] is the latest one of the lesson.
        Match2AnalyticsEvents.OnTutorialStateEvent += steps.Add;
        var lesson = BoosterLesson.All.Single(lesson => lesson.Key == key);
        // Taken before the booster is used, so that the later comparison shows that neither the
        // refused tap nor the booster spent a move.
        var moves = Match2Events.CountMove;

        // First the button, over a grey board.
        Harness.StepUntil(() => IsGrey(column, row), what: "the board is grey");
        Harness.TapLifted(button);
        Assert.True(Match2Events.IsAbilitySelect);
        Assert.True(Managers.TooltipsManager.ToolTipShowing);
        Assert.Equal(hasHand, SceneTree.Find("TutorialHand") != null);
        Assert.Equal(lesson.Pressed, steps[^1]);
        Assert.False(IsUnderTheHero(column, row), "the hero covers the cell to tap");

        // Then, once the board is dark again, a cell of the lesson's and no other.
        Harness.StepSeconds(1);
        Harness.TapCell(wrongColumn, wrongRow).StepSeconds(1);
        // The refused tap must leave the booster picked but not playing; losing the pick would
        // strand the lesson before its cell.
        Assert.Equal((true, false), (Match2Events.IsAbilitySelect, Match2Events.IsAbilityActive));
        // The object itself is kept, not its position: after the booster, the same cell must hold
        // another object or none.
        var target = Match2Events.GetGameObjectElementByMatrixPos(column, row);
        Harness.TapCell(column, row);
        // Both flags have to be down: a booster still picked waits for a cell, and an active one
        // is still playing.
        Harness.StepUntil(() => !Match2Events.IsAbilityActive && !Match2Events.IsAbilitySelect, what: "the booster has played");
        Harness.StepSeconds(2);

        Assert.Equal(lesson.Used, steps[^1]);
        Assert.NotSame(target, Match2Events.GetGameObjectElementByMatrixPos(column, row));
        // StartLevel gives one of each booster, so a count still at 1 means that the use was free.
        Assert.Equal((1, moves), (Managers.GameValuesManager.GetMatch2BoosterCount(booster), Match2Events.CountMove));
        Assert.DoesNotContain(Managers.ActionManager.Actions, action => action is TutorialBoosterLesson);
        Assert.Equal((false, false, false, false), (Managers.TutorialManager.IsShowBlocker, TutorialCameraStage.IsSetUp,
            Managers.TooltipsManager.ToolTipShowing, IsGrey(wrongColumn, wrongRow)));

        // Picked again, it is staged as any pick, and still free.
        Harness.TapButton(booster).StepSeconds(0.5f);
        Assert.Equal((true, true), (Match2Events.IsAbilitySelect, Managers.TutorialManager.IsShowBlocker));
        Harness.TapCell(column, row);
        Harness.StepUntil(() => !Match2Events.IsAbilityActive && !Match2Events.IsAbilitySelect, what: "the second use has played");
        Harness.StepSeconds(1);
        Assert.Equal((1, false), (Managers.GameValuesManager.GetMatch2BoosterCount(booster), Managers.TutorialManager.IsShowBlocker));
    }

    [Fact]
    public void AHammerPickedInTheLessonIsDroppedNeitherByTheBackKeyNorByItsLiftedButtonAndTheLessonGoesOn()
    {
        StartLevel(6);
        Harness.TapLifted(UILinkKey.HammerAbility);

        // The back key is off in a lesson, and the button lifted again once the hammer is picked is only shown.
        Hand.Strike(Key.Escape);
        Harness.StepSeconds(0.5f);
        Assert.True(Match2Events.IsAbilitySelect);
        var hammer = Managers.UILinkStorageManager.GetComponent(UILinkKey.HammerAbility)!.Node;
        // A Canvas on the button's node is the sign that it is lifted; the frame-by-frame test
        // below waits for the same sign.
        Assert.NotNull(hammer.Get<Canvas>());
        Assert.False(SceneTree.IsTappable(hammer));
        // The tap is aimed at the screen point, since the node itself has just been shown to take
        // none.
        Hand.Tap(Canvas.ScreenRectOf(hammer).Center);
        Hand.Finish();
        Harness.StepSeconds(0.5f);
        Assert.True(Match2Events.IsAbilitySelect);

        PlayTheHammerOnItsCell();
    }

    /// <summary>
    /// A mouse's click may reach the game a frame or more after the screen that the player saw: taps on the hammer at every
    /// frame from its lift until the lesson waits for its cell pick it once, and none drops it again.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TapsOnTheHammerAtEveryFrameOfTheLessonPickItOnceAndTheLessonGoesOnToItsCell(int firstFrame)
    {
        // A tap is a frame pressed and a frame released, so the two runs between them press on every frame.
        const int FramesAfterTheHand = 60, MostFrames = 900;
        StartLevel(6);
        var hammer = Managers.UILinkStorageManager.GetComponent(UILinkKey.HammerAbility)!.Node;
        Harness.StepUntil(() => hammer.Get<Canvas>() != null, what: "the hammer is lifted");
        // Shifts the taps by one frame in the second run: the first presses 0, 2, 4 frames after
        // the lift is seen, the second 1, 3, 5.
        Harness.Step(firstFrame);

        var button = Canvas.ScreenRectOf(hammer).Center;
        var (picked, taps, handFrame) = (false, 0, -1);
        // Runs until 60 frames past the first sight of the hand. With the hand seen at frame 100,
        // the last pass is frame 159; the assertion inside ends a run in which no hand comes.
        for (var frame = 0; handFrame < 0 || frame < handFrame + FramesAfterTheHand; frame++)
        {
            Assert.True(frame < MostFrames, "The lesson never pointed at its cell.");
            if (frame % 2 == 0)
            {
                Hand.Tap(button);
                taps++;
            }

            Harness.Step();
            // Checked before picked is updated, so frames before the first pick pass, and from the
            // frame after it a single unselected frame fails.
            Assert.False(picked && !Match2Events.IsAbilitySelect, $"Tap {taps}, {frame} frames after the lift, dropped the hammer.");
            picked |= Match2Events.IsAbilitySelect;
            if (handFrame < 0 && SceneTree.Find("TutorialHand") != null)
                handFrame = frame;
        }

        Hand.Finish();
        Assert.True(Match2Events.IsAbilitySelect);
        PlayTheHammerOnItsCell();
    }

    // The lesson's cell, after which the hammer stays free and the board is the player's again.
    private void PlayTheHammerOnItsCell()
    {
        // The same cell as in the level 6 row of the table above.
        Harness.TapCell(4, 8);
        Harness.StepUntil(() => !Match2Events.IsAbilityActive && !Match2Events.IsAbilitySelect, what: "the hammer has played");
        Harness.StepSeconds(1);
        Assert.DoesNotContain(Managers.ActionManager.Actions, action => action is TutorialBoosterLesson);
        Assert.Equal((1, false), (Managers.GameValuesManager.GetMatch2BoosterCount(BoosterType.Hammer),
            Managers.TutorialManager.IsShowBlocker));
    }

    [Fact]
    public void TheFourteenthLevelsLessonTakesOneTapInsideItsSquareAndGivesTheBoardBack()
    {
        List<AnalyticsTutorialStepsIds> steps = [];
        StartLevel(13);
        Match2AnalyticsEvents.OnTutorialStateEvent += steps.Add;
        // The words can be up while a popup is still open, so both are asked for before the board
        // is tapped.
        Harness.StepUntil(() => Managers.TooltipsManager.ToolTipShowing && !Match2Events.IsPopupOpen, what: "the lesson's words");
        Harness.StepSeconds(1);
        var moves = Match2Events.CountMove;

        // The hand is on the rocket in the middle; a cell outside the square takes no tap.
        Assert.NotNull(SceneTree.Find("TutorialHand"));
        Assert.False(IsGrey(4, 4));
        Assert.True(IsGrey(8, 0));
        Harness.TapCell(8, 0).StepSeconds(1);
        Assert.Equal(moves, Match2Events.CountMove);

        Harness.TapCell(4, 4).StepSeconds(3);
        // Unlike a booster, the rocket is an ordinary tap on the board and costs one move.
        Assert.Equal(moves - 1, Match2Events.CountMove);
        Assert.Empty(Match2Events.GetAllMatrixPositionPowerUpByType(Zennora.Game.Match3.Model.PowerUp.LinePowerUp));
        // Compares the whole list, so a step reported twice, or another one beside it, fails too.
        Assert.Equal([AnalyticsTutorialStepsIds.LEVEL14_S1_TAP_ON_CUBES], steps);
        Assert.DoesNotContain(Managers.ActionManager.Actions, action => action is TutorialLevelScript);
        Assert.Equal((false, false, false), (Managers.TutorialManager.IsShowBlocker, Managers.TooltipsManager.ToolTipShowing, IsGrey(8, 0)));
        Assert.Null(SceneTree.Find("TutorialHand"));
    }

    /// <summary>
    /// Enters the level as a player with one of each booster and with tutorial steps -1 to -6 saved
    /// as done, so that those lessons don't stand in the way of the level's own. Returns once the
    /// game is in the Match2 state, which may be before the lesson has begun.
    /// </summary>
    private void StartLevel(int key)
    {
        Harness.StartAs(new SavedPlayer(Level: key) { Boosters = 1, Saves = { ["Tutorial"] = new TutorialProgress { Steps = [-1, -2, -3, -4, -5, -6] } } });
        Harness.TapWhenThere(LevelRoad.PlayButton);
        Harness.StepUntilOpen(WindowType.m2_PreLevelPopup);
        Harness.TapLink(UILinkKey.PreLevel_PlayButton);
        Harness.StepUntilIn(GameState.Match2);
    }

    /// <summary>
    /// One grey renderer among the cell's object and its children is enough. An empty cell gives
    /// null, which counts as not grey, so a false result doesn't prove that an object is there.
    /// </summary>
    private static bool IsGrey(int column, int row) =>
        Match2Events.GetGameObjectElementByMatrixPos(column, row)?.GetAllInChildren<SpriteRenderer>()
            .Any(renderer => renderer.Material == TutorialBoardGreying.GreyMaterial) == true;

    /// <summary>
    /// Tests the single screen point of the cell's position against the rectangles of the bubble
    /// and the hero. A part that isn't in the scene covers nothing.
    /// </summary>
    private static bool IsUnderTheHero(int column, int row)
    {
        var cell = Camera.Main!.WorldToScreen(Match2Events.GetLocalPositionByMatrix(column, row));
        return new[] { "Container/Bubble", "Container/Hero" }.Any(part =>
            SceneTree.Find(part) is { } node && Canvas.ScreenRectOf(node).Contains(cell));
    }
}
