/*
 * Runs single tutorial acts through the game's action manager and checks when they end and what
 * they leave behind. The constructor starts a player at level 12 with 3 lives, so Managers is
 * ready before a test body runs. Lesson wraps the acts in a Chain and hands it to the manager,
 * which begins it within that call. The tests then link buttons, invoke clicks or step time, and
 * read IsComplete or the values the acts changed.
 */
using Zennora.Game.Flow.Player;
using Zennora.Game.Flow.States;
using Zennora.Game.Framework.Actions;
using Zennora.Game.Framework.Controls;
using Zennora.Game.Framework.Links;
using Zennora.Game.Net.Profile;
using Zennora.Game.Tutorial;
using Zennora.Game.Tutorial.Actions;
using Zennora.Platform.Scenes;
using Zennora.Platform.UI.Controls;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Tutorial;

public sealed class TutorialActionsTests : GameTest
{
    public TutorialActionsTests() : base(boot: false) => Harness.StartAs(new SavedPlayer(Level: 12, Lives: 3));

    [Fact]
    public void AWaitForALinkEndsAtOnceForOneThereAndOnLaterOnlyForItsOwnKey()
    {
        var there = new Node("there").Add<Button>();
        Managers.UILinkStorageManager.Link(UILinkKey.TasksButton, there);
        // TasksButton is linked already, so the first wait passes at once and the chain stands at
        // ButtonSettings.
        var lesson = Lesson(new TutorialWaitForExistKey(UILinkKey.TasksButton), new TutorialWaitForExistKey(UILinkKey.ButtonSettings));

        // The same button linked under another key must not wake the wait, which goes by key and
        // not by button.
        Managers.UILinkStorageManager.Link(UILinkKey.TasksScroll, there);
        Assert.False(lesson.IsComplete);

        Managers.UILinkStorageManager.Link(UILinkKey.ButtonSettings, there);
        Assert.True(lesson.IsComplete);
    }

    [Fact]
    public void AWaitOfNoSecondsEndsOnTheNextTickAndNotInsideDo()
    {
        var lesson = Lesson(new TutorialWaitForSecondsAction(0));
        Assert.False(lesson.IsComplete);

        Step(2);
        Assert.True(lesson.IsComplete);
    }

    [Fact]
    public void ALessonStoppedHalfwayDisposesItsPlainActsAndItsSideChains()
    {
        var plain = new Probe();
        var side = new Probe();
        // ButtonSettings is not linked, so the chain is still waiting and plain is disposed
        // without having had its turn.
        var lesson = new Chain(new TutorialWaitForExistKey(UILinkKey.ButtonSettings), plain);
        Managers.ActionManager.AddAction(lesson);
        lesson.AddNewQueue(side);

        lesson.Dispose();
        // Exactly one each: a second disposal would show as 2.
        Assert.Equal((1, 1), (plain.Disposed, side.Disposed));
        Assert.Equal("TutorialSetStepAction 7", new TutorialSetStepAction(7).ToString());
    }

    [Fact]
    public void RefillingOnALossGivesOneLifeAndFailsWhenTheGameEntersALevelFirst()
    {
        var lesson = Lesson(new TutorialActionRefillLivesOnLose());
        var results = new List<bool>();
        lesson.COMPLETE += results.Add;

        Harness.EnterLevel();
        Assert.Equal([false], results);
        // The save began with 3 lives, so 4 is a gain of one.
        Assert.Equal(4, Managers.GameValuesManager.Lives);

        Harness.Restart();
        Assert.Equal([false], results);
    }

    [Fact]
    public void ValuesGoWhereTheyBelongAndFreeBoostersLastUntilTheNextStateChange()
    {
        var (stars, coins) = (Managers.StarChestManager.TotalStars, Managers.GameValuesManager.Coins);
        var boosters = new List<BoosterType> { BoosterType.RadialBomb, BoosterType.LinePowerUp, BoosterType.ColorCompass };
        Lesson(new TutorialActionAddValue(GameValueType.stars, 4), new TutorialActionAddValue(GameValueType.coins, 10),
            new AnalyticsTutorialBoosterAction(boosters));

        // No step is taken after Lesson, so all three acts must have done their work inside that
        // call.
        Assert.Equal((stars + 4, coins + 10), (Managers.StarChestManager.TotalStars, Managers.GameValuesManager.Coins));
        Assert.Same(boosters, Managers.TutorialManager.TutorialBoosters);

        Managers.GameStateManager.Reload();
        Assert.Empty(Managers.TutorialManager.TutorialBoosters);
        Harness.StepUntilIn(GameState.Renovation);
    }

    [Fact]
    public void APressWithoutItsActionRunsNoneOfTheButtonsHandlersUntilTheWaitIsOverAndEndsAfterTheDarkening()
    {
        var button = new Node("button") { Size = new(100, 50) }.Add<Button>();
        var own = 0;
        button.AddClickListener(() => own++);
        Managers.UILinkStorageManager.Link(UILinkKey.TaskManager_Play_Button, button);
        var lesson = Lesson(new TutorialDetectClickWithoutAction(UILinkKey.TaskManager_Play_Button, 90, true));

        // This press ends the wait but is kept from the button's own listener; the lesson
        // completes only after time has passed.
        button.Clicked.Invoke();
        Assert.False(lesson.IsComplete);
        StepSeconds(1);
        Assert.True(lesson.IsComplete);
        Assert.Equal(0, own);

        button.Clicked.Invoke();
        Assert.Equal(1, own);
    }

    [Fact]
    public void AButtonListenerComesOffAsItWentOnAndKeysWithNothingLinkedAreSkipped()
    {
        var button = new Node("button").Add<Button>();
        var presses = 0;
        // Both uses of Press below convert to equal delegates, which lets the second act take off
        // what the first put on.
        void Press() => presses++;
        Managers.UILinkStorageManager.Link(UILinkKey.EarnKeys_PlayButton, button);

        // The key without a button comes first, so skipping it must not stop the one after it from
        // being handled.
        Lesson(new TutorialAddButtonListener([UILinkKey.LivesShop_PlayButton, UILinkKey.EarnKeys_PlayButton], true, Press));
        button.Clicked.Invoke();
        Lesson(new TutorialAddButtonListener(UILinkKey.EarnKeys_PlayButton, false, Press));
        button.Clicked.Invoke();

        Assert.Equal(1, presses);
    }

    private static Chain Lesson(params ActionBase[] acts)
    {
        var lesson = new Chain(acts);
        Managers.ActionManager.AddAction(lesson);
        return lesson;
    }

    private sealed class Chain(params ActionBase[] acts) : TutorialAction
    {
        protected override bool Do()
        {
            // The acts are queued only when the chain itself runs. Returning true ends the chain's
            // own work, but it is not complete until the queued acts are.
            foreach (var act in acts)
                AddAction(act);
            return true;
        }
    }

    /// <summary>
    /// Never finishes by itself, so only a disposal from outside can change its count.
    /// </summary>
    private sealed class Probe : ActionBase
    {
        public int Disposed { get; private set; }

        public override void Dispose() => Disposed++;

        protected override bool Do() => false;
    }
}
