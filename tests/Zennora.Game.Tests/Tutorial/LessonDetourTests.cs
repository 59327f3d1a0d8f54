/*
 * Plays the first hour of lessons once for each kind of detour, with DayOneRoad doing the playing
 * between the steps. The theory walks the Steps table in order: Until lets the road run to a
 * step's condition, Take makes the detour there, and the road must then still reach the next step.
 * The conditions at the end of the class read the managers' state afresh at each call, so they can
 * be asked again after a restart. The finished hammer lesson marks the end of the walk.
 */
using Zennora.Game.Flow.States;
using Zennora.Game.Framework.Links;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Model;
using Zennora.Game.Net.Profile;
using Zennora.Game.Tutorial.Levels;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Automation;
using Zennora.Platform.Drawing;
using Zennora.Platform.Input;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Story;

namespace Zennora.Game.Tests.Tutorial;

/// <summary>A new player who, at each step of the first hour's lessons, does something else first, and still gets on.</summary>
public sealed class LessonDetourTests() : GameTest(boot: false)
{
    public enum Detour { TapElsewhere, Escape, KillAndStart }

    /// <summary>The moments at which a lesson waits for the player, in the order the first hour reaches them.</summary>
    private static readonly (string Name, Func<bool> Waits)[] Steps =
    [
        ("level 1, the pair", () => InLevel(0) && Words()),
        ("the tasks button", () => House(-1) && LessonPieces.IsLifted(UILinkKey.TasksButton)),
        ("the first task", () => House(-1) && LessonPieces.IsLifted(UILinkKey.ButtomTaskItem)),
        ("the sofa's looks", () => House(-1) && Window(WindowType.Renovation)),
        ("the task that wants a key", () => House(-2) && LessonPieces.IsLifted(UILinkKey.ButtomTaskItem)),
        ("too few keys", () => House(-2) && Window(WindowType.NotEnoughKeys)),
        ("level 2, the rocket", () => InLevel(1) && Words() && Match2Events.GetAllMatrixPositionPowerUpByType(PowerUp.LinePowerUp).Count > 0),
        ("the second task", () => House(-3) && LessonPieces.IsLifted(UILinkKey.ButtomTaskItem)),
        ("the lamp's looks", () => House(-5) && Window(WindowType.Renovation)),
        ("the start boosters", () => House(-4) && Window(WindowType.m2_PreLevelPopup)),
        ("level 6, the drops", () => InLevel(5) && Words()),
        ("level 7, the hammer's button", () => InLevel(6) && LessonPieces.IsLifted(UILinkKey.HammerAbility) && !Match2Events.IsAbilitySelect),
        ("level 7, the hammer's cell", () => InLevel(6) && Words() && Match2Events.IsAbilitySelect),
    ];

    [Theory]
    [InlineData(Detour.TapElsewhere)]
    [InlineData(Detour.Escape)]
    [InlineData(Detour.KillAndStart)]
    public void AtEveryStepADetourLeavesTheWayOnOpen(Detour detour)
    {
        var road = new DayOneRoad(Harness);
        Harness.StartAsNewPlayer();
        var seen = new List<string>();
        try
        {
            foreach (var (name, waits) in Steps)
            {
                // The hammer lesson's end also stops the wait, so a step that never showed is
                // skipped here rather than left to time out, and the comparison of names below
                // reports it.
                Until(road, () => waits() || HammerLessonIsOver());
                if (!waits())
                    continue;

                // Noted before the detour is taken, so a timeout later on names the step after
                // which the road got stuck.
                seen.Add(name);
                road.Log.Add($"-- {detour} at {name}");
                Take(detour);
            }

            Until(road, HammerLessonIsOver);
        }
        catch (TimeoutException stuck)
        {
            throw new TimeoutException($"Stuck after {detour} at {seen.LastOrDefault()}.\n{stuck.Message}");
        }

        Assert.Equal(Steps.Select(step => step.Name), seen);
        Assert.All(new[] { -1, -3, -4, -5 }, step => Assert.True(Managers.TutorialManager.CheckTutorialPassed(step), $"lesson {step}"));
        Assert.Contains(BoosterType.Hammer, Managers.TutorialManager.TutorialBoosters);
    }

    // A level that the bot loses is tried again, as a player would.
    private void Until(DayOneRoad road, Func<bool> done)
    {
        // Either popup ends the road's wait early, so the loop answers it and goes round again
        // until the condition itself holds.
        while (!done())
        {
            road.Until(() => done() || Window(WindowType.m2_LevelPreFailPopup) || Window(WindowType.m2_LevelRetryPopup));
            if (Window(WindowType.m2_LevelPreFailPopup))
                Harness.TapIn(WindowType.m2_LevelPreFailPopup, "Close");
            else if (Window(WindowType.m2_LevelRetryPopup))
                Harness.TapIn(WindowType.m2_LevelRetryPopup, "Start");
        }
    }

    private void Take(Detour detour)
    {
        // The lesson may itself wait in a window, such as Renovation or NotEnoughKeys. That one
        // has to stay open, so only a different window counts as the detour's.
        var before = Managers.WindowsManager.GetOpenedWindowType;
        switch (detour)
        {
            case Detour.TapElsewhere:
                // Beside the board and the HUD, and in the middle of the screen.
                foreach (var place in new[] { new Vector2(0.05f, 0.5f), new Vector2(0.5f, 0.55f) })
                {
                    // The places are fractions of the screen: at 1000 by 2000 the taps land on
                    // (50, 1000) and (500, 1100).
                    Hand.Tap(place * Screen.Size);
                    Hand.Finish();
                    Harness.StepSeconds(1);
                }

                break;
            case Detour.Escape:
                Hand.Strike(Key.Escape);
                Hand.Finish();
                Harness.StepSeconds(1);
                break;
            case Detour.KillAndStart:
                Harness.Kill();
                Harness.Boot();
                Harness.StepSeconds(2);
                // The window noted above belongs to the run that was killed, so the comparison
                // below would mean nothing here.
                return;
        }

        // A window that the detour opened is closed again, as a player would.
        var opened = Managers.WindowsManager.GetOpenedWindowType;
        // A Close button that is missing or cannot be tapped is passed over, and the window is
        // left to the road.
        if (opened != before && opened != WindowType.None && SceneTree.Find($"{opened}/Panel/Close") is { } close && SceneTree.IsTappable(close))
            Harness.TapWhenThere($"{opened}/Panel/Close");
    }

    /// <summary>
    /// The hammer among the boosters is not enough: the lesson's action must also have left the
    /// action list.
    /// </summary>
    private static bool HammerLessonIsOver() =>
        InLevel(6) && Managers.TutorialManager.TutorialBoosters.Contains(BoosterType.Hammer)
        && !Managers.ActionManager.Actions.Any(action => action is TutorialBoosterLesson);

    /// <summary>
    /// Levels count from 0, so InLevel(6) is level 7. The tutorial's step must carry the same
    /// number as the level.
    /// </summary>
    private static bool InLevel(int level) => Managers.GameStateManager.Current == GameState.Match2
        && Managers.GameValuesManager.CurrentLevel == level && Managers.TutorialManager.StepIndex == level;

    /// <summary>
    /// The house's lessons have negative steps. A passed one no longer counts, even while the index
    /// still stands on it.
    /// </summary>
    private static bool House(int step) =>
        Managers.GameStateManager.Current == GameState.Renovation && Managers.TutorialManager.StepIndex == step && !Managers.TutorialManager.CheckTutorialPassed(step);

    private static bool Words() => Managers.TooltipsManager.ToolTipShowing && !Match2Events.IsPopupOpen;

    private static bool Window(WindowType window) => Managers.WindowsManager.GetOpenedWindowType == window;
}
