/*
 * Tests the steps a tutorial lesson is built from, on a real level: greying cells, darkening the
 * screen, the hand, arrows, popups, lifted UI pieces and camera order. A test opens a level with
 * Open, hands an action to the action manager through Run, steps the game and then checks both the
 * action's IsComplete and what the scene shows. Many steps leave their effect in place when they
 * complete, and the tutorial's clean-up manager is what takes it away, so several tests call
 * CleanUp and look again.
 */
using Zennora.Game.Content;
using Zennora.Game.Framework.Actions;
using Zennora.Game.Framework.Links;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Model;
using Zennora.Game.Tutorial.Actions;
using Zennora.Game.Tutorial.Board;
using Zennora.Game.Tutorial.Pointers;
using Zennora.Game.Tutorial.Popups;
using Zennora.Game.UI.Tooltips;
using Zennora.Platform.Animation;
using Zennora.Platform.Automation;
using Zennora.Platform.Drawing;
using Zennora.Platform.Geometry;
using Zennora.Platform.Scenes;
using Zennora.Platform.Time;
using Zennora.Playtest.Staging;

namespace Zennora.Game.Tests.Tutorial;

public sealed class BoardLessonTests() : GameTest(boot: false)
{
    /// <summary>
    /// The cells the highlight tests keep in colour; on the default level they are (4, 4) and (5,
    /// 4), column first.
    /// </summary>
    private static readonly List<Vector2> Pair = LessonSamples.PairCells;

    [Fact]
    public void OnlyTheChosenCellsStayInColourUntilTheCleanUp()
    {
        Open();
        var action = Run(new TutorialHighlightSpecificCellsAction(Pair, isGrey: true));
        Step();

        // The action completes while its greying stays, so completion does not mean that the board
        // is back to normal.
        Assert.True(action.IsComplete);
        Assert.All(Renderers(4, 4).Concat(Renderers(5, 4)), renderer => Assert.False(IsGrey(renderer)));
        Assert.All(Renderers(0, 0).Concat(Renderers(8, 8)), renderer => Assert.True(IsGrey(renderer)));

        Managers.TutorialCleanupManager.CleanUp();
        Step(2);
        Assert.All(Renderers(0, 0), renderer => Assert.False(IsGrey(renderer)));
    }

    [Fact]
    public void AHighlightThatIsNotGreyChangesNothing()
    {
        Open();
        Run(new TutorialHighlightSpecificCellsAction(Pair, isGrey: false));
        Step(2);

        Assert.All(Renderers(0, 0), renderer => Assert.False(IsGrey(renderer)));
    }

    [Fact]
    public void AGreyedItemGetsItsOwnMaterialBackEvenWhenGreyedTwice()
    {
        Open();
        var renderer = Renderers(0, 0).First();
        var own = renderer.Material;

        // The second call meets items that are already grey. If it remembered their current
        // material as their own, the clean-up would give the grey one back.
        TutorialBoardGreying.DisableAllCells();
        TutorialBoardGreying.DisableAllCells();
        Assert.True(IsGrey(renderer));

        Managers.TutorialCleanupManager.CleanUp();
        Assert.Equal(own, renderer.Material);
    }

    [Fact]
    public void ThePowerUpOfAKindIsTheOnlyCellThatCanBeTapped()
    {
        // Text lines run from the top row down, so the rocket is at column 2, row 2. The two reds
        // at the top left are a pair that could be tapped if the step did not block them.
        Open("grid\nr r g b\nb y b y\ng b hrocket r");
        var action = Run(new TutorialEnablePowerUpsOfTypeAction(PowerUp.LinePowerUp));
        Assert.True(action.IsComplete);

        var tapped = new List<Vector2>();
        Match2Events.OnClikPosition.Add(tapped.Add);
        // The tap on the reds must raise no click event, which leaves the rocket's cell alone in
        // the list.
        Harness.TapCell(0, 0).TapCell(2, 2);
        Assert.Equal([new Vector2(2, 2)], tapped);
    }

    [Fact]
    public void APowerUpThatIsNotThereIsWaitedForWhileTheBoardIsBusy()
    {
        Open();
        var board = Zennora.Game.Match3.Engine.Hosting.Match2StartBehaviour.Instance!.Services!.GameBoardEvents;
        // Marks a merge into a power-up as under way, so a missing bomb may still appear and the
        // action has to keep waiting.
        board.OnMergeCubesForPowerUp(true);
        var action = Run(new TutorialHighlightPowerUpAction(PowerUp.RadialBomb));
        StepSeconds(1);

        Assert.False(action.IsComplete);
        // The board is greyed during the wait, including a cell that the pair lesson would leave
        // in colour.
        Assert.True(IsGrey(Renderers(4, 4).First()));
        // Ends the merge that the test began, so that the busy state does not outlast it.
        board.OnMergeCubesForPowerUp(false);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APowerUpMadeLaterStaysInColourUntilTheCleanUpEndsTheSearch(bool cleanedUp)
    {
        // The top row is five reds; tapping its middle merges them into a rocket, the line
        // power-up the action searches for.
        Open("grid\nr r r r r\nb y b y g\ng b g b y");
        // The action keeps this very list and adds the power-up's cell when it finds one, so the
        // test reads the result from its own variable.
        var cells = new List<Vector2> { new(0, 2) };
        Run(new TutorialHighlightSpecificCellsAndPowerupAction(PowerUp.LinePowerUp, cells, isGrey: true));
        Step();
        if (cleanedUp)
            Managers.TutorialCleanupManager.CleanUp();

        Harness.TapCell(2, 0);
        StepSeconds(2);
        var rockets = Match2Events.GetAllMatrixPositionPowerUpByType(PowerUp.LinePowerUp);
        Assert.Single(rockets);

        // Without the clean-up the rocket's cell has joined the list. After it the search is over,
        // and the list does not gain the cell.
        Assert.Equal(!cleanedUp, cells.Contains(rockets[0]));
    }

    [Fact]
    public void TheDarkeningIsAnimatedToItsDarknessOnlyWhenLighter()
    {
        Open();
        // The screen is already at the full darkness of 0.63, so the action has nothing to animate
        // and completes as soon as it is added.
        Managers.TutorialManager.BlockerAlpha = 0.63f;
        Assert.True(Run(new TutorialDarknessScreenAction()).IsComplete);

        Managers.TutorialManager.BlockerAlpha = 0;
        var darkening = Run(new TutorialDarknessScreenAction(0.5f));
        // Halfway through the half second the value must be between the ends, which shows a fade
        // and not a jump. The next 0.4 seconds carry it past the end.
        StepSeconds(0.25f);
        Assert.InRange(Managers.TutorialManager.BlockerAlpha, 0.05f, 0.6f);
        StepSeconds(0.4f);
        Assert.Equal((true, 0.63f), (darkening.IsComplete, Managers.TutorialManager.BlockerAlpha));

        var brightening = Run(new TutorialBrightnessScreenAction());
        StepSeconds(0.6f);
        Assert.Equal((true, 0f), (brightening.IsComplete, Managers.TutorialManager.BlockerAlpha));
    }

    [Fact]
    public void TheHandPressesOnItsCellUntilTheCleanUp()
    {
        Open();
        Run(new TutorialPointAction(Vector2.Zero, Vector3.Zero, new Vector2(4, 4)));
        // The animator sits one level below the prefab's root, so the hand is recognised by its
        // parent's name, and the parent is what stands on the cell.
        var hand = Stage.FindAll<Animator>().Single(animator => animator.Node.Parent?.Name == nameof(PrefabName.TutorialHand));

        Assert.Equal(Match2Events.GetLocalPositionByMatrix(4, 4), hand.Node.Parent!.Position);
        Assert.Equal((TutorialPointerTemplates.TapClip, 1.5f), (hand.Current?.Name, hand.Length));

        Managers.TutorialCleanupManager.CleanUp();
        Step();
        Assert.False(hand.Node.IsAlive);
    }

    /// <summary>The hand as the hammer's lesson puts it on the lowest row, and as the rocket maker's turns it on the highest.</summary>
    [Theory]
    [InlineData(4, 8, 0)]
    [InlineData(4, 0, -90)]
    public void TheHandStaysOnScreenThroughoutItsPress(int column, int row, float turn)
    {
        Open();
        Run(new TutorialPointAction(Vector2.Zero, new Vector3(0, 0, turn), new Vector2(column, row)));
        var picture = SceneTree.Require("TutorialHand/Pointer/Hand/Picture");
        // Half a pixel of slack on each side keeps rounding from failing a hand that touches the
        // edge.
        var screen = new Rect(Vector2.Zero, Screen.Size).Grow(0.5f);

        // Looks at the hand every five frames for the length of one press, because a hand that
        // fits at rest may leave the screen as it moves.
        for (var frame = 0; frame < TutorialPointerTemplates.TapLength * Clock.FramesPerSecond; frame += 5)
        {
            Step(5);
            var rect = SceneTree.RectOf(picture)!.Value;
            Assert.True(screen.Contains(rect.Min) && screen.Contains(rect.Max), $"The hand covers {rect} of a screen of {Screen.Size}.");
        }
    }

    [Fact]
    public void ArrowsGoOnEachCellAndOnlyOnLinkedPieces()
    {
        Open();
        Run(new TutorialArrowAction([new Vector2(0, 0), new Vector2(8, 0), new Vector2(4, 8)]));
        Run(new TutorialArrowAction(Vector2.Zero, Vector3.Zero, [UILinkKey.TasksScroll, UILinkKey.HammerAbility], Layer.Default));
        Step();

        // Three cells and two links are asked for, but only one link has a piece on this stage: 3
        // + 1 = 4.
        Assert.Equal(4, Arrows().Count);
        Assert.All(Arrows().Last().Branch(), node => Assert.Equal(0, node.Layer));
        Managers.TutorialCleanupManager.CleanUp();
        Step();
        Assert.Empty(Arrows());
    }

    [Fact]
    public void APopupThatWaitsForItsCloseIgnoresOtherTooltips()
    {
        Open();
        var popup = Run(new TutorialShowPopupAction("TUTORIAL_STEP_01", isCloseByClick: true, Vector2.Zero, blockRaycasts: true));
        Step();
        var view = Stage.Find<HeroToolTipMatch2PopupView>()!;
        // The popup is placed by board cell (4, 7), and the world camera's X is taken into
        // account.
        var expected = TutorialPopupPlace.ScenePosition(new Vector2(4, 7), Zennora.Game.Match3.Views.Board.CameraHelper.WorldCamera!.Node.Position.X);
        Assert.True(Vector2.Distance(expected, view.Container.Position) < 0.001f);

        // Closing a tooltip of another type must not end the step; the general close on the next
        // lines does.
        Managers.TooltipsManager.CLOSE.Invoke(ToolTipType.Text_ToolTip_Top);
        Assert.False(popup.IsComplete);
        Managers.TooltipsManager.Close();
        Step();
        Assert.True(popup.IsComplete);
    }

    /// <summary>High on the board the power-up leaves the popup in its first place; low, the popup moves to its second.</summary>
    [Theory]
    [InlineData(1, 7)]
    [InlineData(8, 1)]
    public void APopupByAPowerUpStandsClearOfIt(int row, int popupRow)
    {
        // Builds a nine by nine board with a compass in column 4 of the given row. The colour
        // index grows by 1 along a row and by 2 down a column, modulo 4, so neighbours never
        // match: row 0 starts g b y r, row 1 starts y r g b.
        var grid = Enumerable.Range(0, 9).Select(r => string.Join(' ', Enumerable.Range(0, 9)
            .Select(column => r == row && column == 4 ? "compass" : "gbyr"[(column + 2 * r) % 4].ToString())));
        Open("grid\n" + string.Join('\n', grid));
        // The last two cells are the first and second place. A compass in row 1 leaves the popup
        // at row 7; one in row 8 sends it to row 1.
        var popup = Run(new TutorialShowPopupRelativeToPowerUpAction("TUTORIAL_STEP_26", isCloseByClick: false, PowerUp.ColorCompass,
            Vector2.Zero, new Vector2(4, 7), new Vector2(4, 1)));
        Step();

        // As the popup does not wait for a click, the step completes while its view is still on
        // the stage.
        Assert.True(popup.IsComplete);
        var view = Stage.Find<HeroToolTipMatch2PopupView>()!;
        Assert.True(Vector2.Distance(TutorialPopupPlace.ScenePosition(new Vector2(4, popupRow), 0), view.Container.Position) < 0.001f);
    }

    [Fact]
    public void ALiftedBoosterEndsTheStepWhenPressedAndLosesItsCanvas()
    {
        // Gives the player two hammers, so that there is one to use when the button is pressed.
        Open(prepare: managers => managers.GameValuesManager.SetMatch2BoosterCount(Zennora.Game.Net.Profile.BoosterType.Hammer, 2));
        var other = Run(new TutorialShowUI(UILinkKey.Match2HudPoint, isClick: true));
        var hammer = Run(new TutorialShowUI(UILinkKey.HammerAbility, isClick: true));
        var node = Managers.UILinkStorageManager.GetComponent(UILinkKey.HammerAbility)!.Node;
        // The lift works by giving the piece a canvas of its own, which has to go again when the
        // step ends.
        Assert.NotNull(node.Get<Zennora.Platform.UI.Canvas>());

        Harness.TapButton(Zennora.Game.Net.Profile.BoosterType.Hammer);
        Step();
        // The press ends the step of the pressed piece alone; the other lift, also waiting for a
        // click, goes on.
        Assert.Equal((true, false), (hammer.IsComplete, other.IsComplete));
        Assert.Null(node.Get<Zennora.Platform.UI.Canvas>());
    }

    [Fact]
    public void ALiftOfAPieceThatIsNotThereIsLoggedAndTheLessonGoesOn()
    {
        Open();
        var lift = Run(new TutorialShowUI(UILinkKey.MainScreen_Tasks_Icon, isClick: true));

        Assert.False(Managers.UILinkStorageManager.HasKey(UILinkKey.MainScreen_Tasks_Icon));
        // The step completes although it waits for a click, since a piece that is missing could
        // never be pressed and the lesson would stop there.
        Assert.True(lift.IsComplete);
        ExpectError("Nothing is linked under MainScreen_Tasks_Icon");
    }

    [Fact]
    public void ALessonStepLiftsTheBoardOverTheUiAndItsClearPutsItBack()
    {
        Open();
        var (world, ui) = (Zennora.Game.Match3.Views.Board.CameraHelper.WorldCamera!, Zennora.Game.Match3.Views.Board.CameraHelper.UICamera!);
        // Read before the lesson step, which sets the background to null; the clear must bring
        // this value back.
        var sky = world.Background;

        Run(new TutorialActionDefaultSetting());
        // The board is drawn above the UI, and without a background it does not paint over what
        // lies beneath.
        Assert.Equal((ui.Depth + 1, (Color?)null), (world.Depth, world.Background));
        var tutorial = Zennora.Game.Match3.Views.Board.CameraHelper.TutorialCameraComponent!.TutorialCamera;
        Assert.True(tutorial.Node.Active);

        // A tap in the middle of the lesson sends the board back under the UI, still over the garden.
        world.Depth = ui.Depth - 1;
        // The tutorial camera has to stay below the board even at the lower depth, giving the
        // order tutorial, board, UI.
        Assert.True(tutorial.Depth < world.Depth);

        Run(new TutorialClear());
        Assert.Equal((ui.Depth - 1, sky), (world.Depth, world.Background));
        Assert.False(Zennora.Game.Match3.Views.Board.CameraHelper.TutorialCameraComponent!.TutorialCamera.Node.Active);
    }

    /// <summary>
    /// Finds arrows by their picture and returns the node two levels up, the root of the whole
    /// arrow.
    /// </summary>
    private static List<Node> Arrows() =>
        [.. Stage.FindAll<Zennora.Platform.UI.Image>().Where(image => image.Node.Name == "Arrow").Select(image => image.Node.Parent!.Parent!)];

    /// <summary>
    /// Returns the same action it adds, in its own type, so a test can follow IsComplete. Some
    /// actions are complete before this returns; others need the game to be stepped.
    /// </summary>
    private static T Run<T>(T action) where T : ActionBase
    {
        Managers.ActionManager.AddAction(action);
        return action;
    }

    /// <summary>
    /// Looks up whatever element is in the cell at the moment of the call and includes inactive
    /// children, so hidden parts of an item are checked too.
    /// </summary>
    private static IEnumerable<SpriteRenderer> Renderers(int x, int y) =>
        Match2Events.GetGameObjectElementByMatrixPos(x, y)!.GetAllInChildren<SpriteRenderer>(includeInactive: true);

    /// <summary>
    /// A renderer with no material counts as not grey.
    /// </summary>
    private static bool IsGrey(SpriteRenderer renderer) => renderer.Material?.IsGrey == true;

    /// <summary>
    /// Without a level it shows the pair level; otherwise it puts the moves and a goal before the
    /// grid, so tests write the grid alone. The second stepped at the end gives the board time to
    /// settle before a lesson begins.
    /// </summary>
    private void Open(string? level = null, Action<Zennora.Game.Flow.ManagersContexts>? prepare = null)
    {
        LevelSample.Show(Harness, level == null ? LessonSamples.PairLevel : $"moves 20\ngoals red 10\n{level}", prepare);
        StepSeconds(1);
    }
}
