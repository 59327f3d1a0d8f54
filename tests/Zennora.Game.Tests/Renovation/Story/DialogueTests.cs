/*
 * Plays short story scenarios through the dialogue window and checks when lines show, finish and
 * are skipped. Play builds a scenario and announces it, Start begins one of its acts by index, and
 * the indices of finished acts gather in _done. The tests then act as the player, either by
 * calling Next and Skip on the dialogue manager or by tapping the window's controls. Because a
 * finished act is only recorded here, tests choose themselves which act starts next.
 */
using Zennora.Game.Analytics.Records;
using Zennora.Game.Flow.Events;
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Story.Dialogue;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Automation;
using Zennora.Platform.Drawing;
using Zennora.Platform.Geometry;
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;
using Zennora.Platform.UI;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Renovation.Story;

public sealed class DialogueTests : GameTest
{
    /// <summary>
    /// Indices of the finished acts in the order they ended, shared by all scenarios that one test
    /// plays.
    /// </summary>
    private readonly List<int> _done = [];

    public DialogueTests() : base(boot: false) => Harness.BootToEmptyStage();

    private static WindowsManager Windows => Managers.WindowsManager;

    /// <summary>
    /// Null unless the dialogue is the current window, so a null here stands for a closed box in
    /// the tests.
    /// </summary>
    private static DialogueWindowMediator? Window =>
        Windows.IsOpenedCurrentWindow(WindowType.Dialogue) ? (DialogueWindowMediator)Stage.Find<DialogueWindowView>()!.BaseWindowMediator : null;

    [Fact]
    public void ALineWaitsForTheTapAndTheNextOneRedrawsTheOpenWindow()
    {
        var scenario = Play(Line("One"), Line("Two"), Close());
        Start(scenario, 0);
        Step(2);
        Assert.NotNull(Window);
        Assert.Empty(_done);

        // Called directly, Next finishes the act at once. A tap on NextArea is different: its
        // first use only completes the text that is still being written.
        Managers.DialogManager.Next();
        Assert.Equal([0], _done);
        var first = Window;
        Start(scenario, 1);
        // The same mediator shows that the open window was given the new line, not closed and
        // opened again.
        Assert.Same(first, Window);
        Assert.Equal("Two", Window!.Texts?.text);
        Managers.DialogManager.Next();

        // The closing act needs no tap. Its window gets time to go before the act is expected in
        // the list.
        Start(scenario, 2);
        Step(30);
        Assert.Null(Window);
        Assert.Equal([0, 1, 2], _done);
    }

    [Fact]
    public void ASkipEndsTheConversationAndItsLinesPassUnseen()
    {
        // Acts 0 to 6 in order; the camera act at 2 does not wait, which lets the skipping run on
        // past it.
        var scenario = Play(Line("1"), Line("2"), Other(waits: false), Line("3"), Line("4"), Close(), Line("After"));
        Start(scenario, 0);
        Step(2);
        Managers.DialogManager.Skip();
        Step(30);
        Assert.Null(Window);
        Assert.Equal([0], _done);

        foreach (var index in new[] { 1, 2, 3, 4 })
            Start(scenario, index);
        Assert.Equal([0, 1, 3, 4], _done);
        Assert.True(Managers.DialogManager.Handler!.IsSkipping);

        // The closing act is what ends the skipping, so the line after it is shown again.
        Start(scenario, 5);
        Assert.False(Managers.DialogManager.Handler.IsSkipping);
        Start(scenario, 6);
        Step(2);
        Assert.NotNull(Window);
    }

    /// <summary>
    /// The act after the skipped line is a camera act. Skipping goes on only if it does not wait
    /// and a further act follows; when it waits or is the last, the conversation counts as over.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void SkippingOutlastsOnlyActsThatDoNotWaitAndAreNotLast(bool waits, bool last, bool stillSkipping)
    {
        var scenario = last ? Play(Line("1"), Other(waits)) : Play(Line("1"), Other(waits), Line("2"));
        Start(scenario, 0);
        Managers.DialogManager.Skip();
        Start(scenario, 1);

        Assert.Equal(stillSkipping, Managers.DialogManager.Handler!.IsSkipping);
    }

    [Fact]
    public void ASkipEndsWithAScenarioWhoseLastActIsALine()
    {
        // There is no closing act here, so the end of the scenario has to stop the skipping, or
        // the next scenario's first line would pass unseen.
        var scenario = Play(Line("1"), Line("2"));
        Start(scenario, 0);
        Managers.DialogManager.Skip();
        Start(scenario, 1);
        Assert.False(Managers.DialogManager.Handler!.IsSkipping);

        var next = Play(Line("Seen"));
        Start(next, 0);
        Step(2);
        Assert.NotNull(Window);
    }

    [Fact]
    public void AScenarioCutShortWhileSkippingLeavesTheNextOnesLinesToBeSeen()
    {
        var scenario = Play(Line("1"), Line("2"), Close());
        Start(scenario, 0);
        Managers.DialogManager.Skip();
        Start(scenario, 1);
        // The closing act is never reached. Skipping must be over once the actions are cleared and
        // the next scenario announced, before that one starts a line.
        scenario.ClearActions();

        var next = Play(Line("Seen"));
        Assert.False(Managers.DialogManager.Handler!.IsSkipping);
        Start(next, 0);
        Step(2);
        Assert.NotNull(Window);
    }

    [Fact]
    public void TheLessonScenariosLinesAreTutorialSteps()
    {
        List<AnalyticsTutorialStepsIds> steps = [];
        Match2AnalyticsEvents.OnTutorialStateEvent.Add(steps.Add);
        // The ids matter: the lines of scenario 10 are reported as dialogs 1 to 3, and scenario 0
        // brings the two RENOVATION_1 steps. The whole list is compared, so a step reported twice
        // fails as well.
        var lesson = Play(10, Line("a"), Line("b"), Line("c"));
        for (var index = 0; index < 3; index++)
        {
            Start(lesson, index);
            Managers.DialogManager.Next();
        }

        var first = Play(0, Line("a"));
        Start(first, 0);

        Assert.Equal(
            [
                AnalyticsTutorialStepsIds.TASK_MANAGER_S5_DIALOG1_SHOWN, AnalyticsTutorialStepsIds.TASK_MANAGER_S6_DIALOG2_SHOWN,
                AnalyticsTutorialStepsIds.TASK_MANAGER_S7_DIALOG3_SHOWN, AnalyticsTutorialStepsIds.RENOVATION_1_S1_MESSAGE_SHOWN,
                AnalyticsTutorialStepsIds.RENOVATION_1_S2_DIALOG_1_SHOWN,
            ],
            steps);
    }

    [Fact]
    public void AFreeScenariosLineNeverReachesTheWindow()
    {
        // Built by hand because Play makes cutscenes, and the free mode is the point of this case.
        var scenario = new Scenario([new ScenarioAct(ScenarioActor.dialogue, Line("x"))]) { gameMode = GameMode.free };
        GameModeHelper.OnNewScenario.Invoke(scenario);
        scenario.OnNextAct.Invoke(0);
        Step(2);
        Assert.Null(Window);
    }

    [Fact]
    public void AnActWithoutALineTakesNoTapsAndMovesOnByItselfOnceTheBoxHasClosed()
    {
        var silent = Line("unused");
        // Without text data there is nothing to read, so the act must finish without the player.
        silent.textData = null;
        var scenario = Play(Line("One"), silent);
        Start(scenario, 0);
        Step(2);
        Managers.DialogManager.Next();
        Start(scenario, 1);
        Step(2);

        var view = Window!.Target;
        // A tap in this pause would have no line to act on, so both controls have to be off.
        Assert.False(view.SkipButton.Interactable || view.NextArea.Interactable);
        Assert.Equal([0], _done);
        // The act is still open 22 frames after its start and finished by frame 42, which leaves
        // the box time to close.
        Step(20);
        Assert.Equal([0], _done);
        Step(20);
        Assert.Equal([0, 1], _done);
    }

    [Fact]
    public void TheSpeakerSlidesInBrightAndTheListenerGreyAndSmaller()
    {
        var line = Line("Hello");
        // Line already has Oliver speaking on the left; Emily joins on the right with the speaking
        // flag off, which makes her the listener.
        line.actors.Add(new DialogueActorData(DialogueSide.right, CharacterId.Emily, ZoomEmotion.normal, false, "", AdditionEmotionAnchor.actor));
        Start(Play(line), 0);
        // Long enough for the portraits to finish sliding in, so that final values are compared.
        Step(80);

        var slots = Window!.Target.Actors;
        var (speaker, listener) = (slots.First(slot => slot.GetSide() == DialogueSide.left).View, slots.First(slot => slot.GetSide() == DialogueSide.right).View);
        Assert.Equal((1.0, 0.8, true), Look(speaker));
        Assert.Equal((0.65, 0.75, false), Look(listener));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    [InlineData(1280, 960)]
    public void ThePortraitsStandWithTheirFeetBehindTheBox(int width, int height)
    {
        // The size is set before the window opens, so the layout is made for it. The cases are a
        // usual, a wide and a nearly square screen.
        Screen.Resize(width, height);
        var line = Line("Hello");
        line.actors.Add(new DialogueActorData(DialogueSide.right, CharacterId.Emily, ZoomEmotion.normal, false, "", AdditionEmotionAnchor.actor));
        Start(Play(line), 0);
        Step(80);

        var view = Stage.Find<DialogueWindowView>()!;
        var box = Canvas.ScreenRectOf(view.Node.Find("Text")!);
        foreach (var slot in Window!.Target.Actors.Where(slot => slot.GetSide() is DialogueSide.left or DialogueSide.right))
        {
            var portrait = slot.View.Skeleton!;
            var bounds = Canvas.ScreenRectOf(portrait.Node);
            var shape = portrait.Sprite!.Size;
            // The sprite is fitted into its node with its proportions kept, so the node's
            // rectangle may be larger than what is drawn. A sprite of 100 by 200 in a node of 300
            // by 300 is scaled by 1.5, the smaller ratio, and covers 150 by 300.
            var drawn = Rect.Around(bounds.Center, shape * Math.Min(bounds.Width / shape.X, bounds.Height / shape.Y));
            // Only the portrait's lower edge has to lie within the box; its top may rise above it.
            Assert.True(drawn.X >= box.X && drawn.Max.X <= box.Max.X && drawn.Y >= box.Y && drawn.Y <= box.Max.Y,
                $"at {width}x{height} the {slot.GetSide()} portrait {drawn} shows its lower edge beside the box {box}");
        }
    }

    /// <summary>
    /// Reads what sets a speaker apart. Red alone stands for the tint, and the scale is taken
    /// without its sign so that a mirrored portrait compares like any other.
    /// </summary>
    private static (double Tint, double Scale, bool Named) Look(DialogueActorView slot) =>
        (Math.Round(slot.Skeleton!.Color.R, 2), Math.Round(Math.Abs(slot.SkeletonParent.LocalScale.X), 2), slot.NameBack.Active);

    [Fact]
    public void ATapFirstShowsTheWholeLineAndThenMovesOn()
    {
        var scenario = Play(Line("Scen:d_1 : q_1"), Line("Next"));
        Start(scenario, 0);
        Step(2);
        Harness.TapWhenThere("Dialogue/NextArea");
        // The first tap only completed the text. The finished label has no spaces around its
        // second colon, unlike the text that was passed in.
        Assert.Empty(_done);
        Assert.Equal("Scen:d_1:q_1", Window!.Target.Text.View.Text);

        Harness.TapWhenThere("Dialogue/NextArea");
        Assert.Equal([0], _done);
    }

    /// <summary>Nothing of the window itself grows or fades in, so a tap on its first frames already counts.</summary>
    [Theory]
    [InlineData("NextArea", false)]
    [InlineData("Skip", false)]
    [InlineData("NextArea", true)]
    [InlineData("Skip", true)]
    public void AConversationTakesItsFirstTap(string control, bool afterAnother)
    {
        // Opens and skips a conversation first, so that the tap is also tried on a window that has
        // been used before.
        if (afterAnother)
        {
            Start(Play(Line("Before"), Close()), 0);
            Step(40);
            Managers.DialogManager.Skip();
            Step(2);
            Assert.Null(Window);
            // The skipped line was recorded too and would spoil the comparison at the end.
            _done.Clear();
        }

        Start(Play(Line("Scen:d_1 : q_1"), Close()), 0);
        // A single frame, as the case is about a tap that comes before anything could have
        // settled.
        Step(1);
        Hand.Tap($"Dialogue/{control}");
        Hand.Finish();
        Step(1);

        if (control == "Skip")
        {
            Assert.Null(Window);
            Assert.Equal([0], _done);
        }
        else
        {
            // NextArea completes the text and leaves the act open, while Skip closes the window
            // and finishes it.
            Assert.False(Window!.Target.Text.IsTextAnimationPlaying);
            Assert.Equal("Scen:d_1:q_1", Window.Target.Text.View.Text);
            Assert.Empty(_done);
        }
    }

    /// <summary>
    /// The pivot is the corner the box grows from: (1, 1) is upper right, (0, 1) upper left, (1, 0)
    /// lower right. The player appears with two sides and gets two corners, so the side decides and
    /// not the character.
    /// </summary>
    [Theory]
    [InlineData(CharacterId.Oliver, DialogueSide.right, 1, 1)]
    [InlineData(CharacterId.Player, DialogueSide.left, 0, 1)]
    [InlineData(CharacterId.Player, DialogueSide.player, 1, 0)]
    public void TheBoxGrowsFromTheCornerOfTheSideTheActGivesTheSpeaker(CharacterId speaker, DialogueSide side, float x, float y)
    {
        var line = new DialogueDataPackage { textData = new DialogueTextData("Hello", []) };
        line.actors.Add(new DialogueActorData(side, speaker, ZoomEmotion.normal, true, "", AdditionEmotionAnchor.actor));
        Start(Play(line), 0);
        Step(2);

        Assert.Equal(new Vector2(x, y), Stage.Find<DialogueWindowView>()!.Node.Find("Text")!.Pivot);
    }

    [Fact]
    public void ThePlayersNameShowsAsItIs_NeverAsMarkup()
    {
        // A name made of tags tells the two apart: a rich label would take them as bold type, a
        // plain one shows them letter by letter.
        Managers.UserManager.SetPlayerName("<b>Ada</b>");
        var line = new DialogueDataPackage { textData = new DialogueTextData("Hello", []) };
        line.actors.Add(new DialogueActorData(DialogueSide.player, CharacterId.Player, ZoomEmotion.normal, true, "", AdditionEmotionAnchor.actor));
        Start(Play(line), 0);
        Step(2);

        var name = Stage.Find<DialogueWindowView>()!.Node.Find("Names/Nameplayer/Name")!.Require<Label>();
        Assert.Equal(("<b>Ada</b>", false), (name.Text, name.IsRich));
    }

    /// <summary>
    /// One line spoken by Oliver from the left. Tests that need another speaker or side build their
    /// package themselves.
    /// </summary>
    private static DialogueDataPackage Line(string text)
    {
        var line = new DialogueDataPackage { textData = new DialogueTextData(text, []) };
        line.actors.Add(new DialogueActorData(DialogueSide.left, CharacterId.Oliver, ZoomEmotion.happy, true, "", AdditionEmotionAnchor.actor));
        return line;
    }

    private static DialogueDataPackage Close() => new() { closeDialogue = true };

    /// <summary>
    /// A camera act without data. It stands between lines as something the dialogue does not
    /// handle, and only its waiting flag matters.
    /// </summary>
    private static ScenarioAct Other(bool waits) => new(ScenarioActor.camera, null) { waitForCompletion = waits };

    /// <summary>
    /// Uses id 5 where the id is of no interest; ids 10 and 0 are kept for the tutorial steps. A
    /// leading int picks the overload below, so it is read as the id and not as an act.
    /// </summary>
    private Scenario Play(params object[] acts) => Play(5, acts);

    private Scenario Play(int id, params object[] acts)
    {
        // Ready acts are taken as they are, and bare data is wrapped in a dialogue act. Anything
        // else fails at the cast.
        var list = acts.Select(act => act as ScenarioAct ?? new ScenarioAct(ScenarioActor.dialogue, (IActData)act)).ToList();
        var scenario = new Scenario(list) { gameMode = GameMode.cutscene, scenarioId = id };
        // The recorder is attached before the scenario is announced, so that no finished act can
        // be missed.
        scenario.OnActDone.Add(_done.Add);
        GameModeHelper.OnNewScenario.Invoke(scenario);
        return scenario;
    }

    private static void Start(Scenario scenario, int index) => scenario.OnNextAct.Invoke(index);
}
