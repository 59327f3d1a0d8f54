using System.Text.RegularExpressions;
using Zennora.Game.Flow.States;
using Zennora.Game.Framework;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Match3.Engine.Board;
using Zennora.Game.Match3.Engine.Hosting;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Scene.Input;
using Zennora.Game.Tutorial.Renovation;
using Zennora.Game.UI.Tooltips;
using Zennora.Game.UI.Windows;
using Zennora.Platform;
using Zennora.Platform.Automation;
using Zennora.Platform.Drawing;
using Zennora.Platform.Geometry;
using Zennora.Platform.Input;
using Zennora.Platform.Time;
using Zennora.Platform.UI;
using Zennora.Platform.UI.Controls;
using Zennora.Platform.UI.Pointing;
using Zennora.Playtest.Harness;

namespace Zennora.Playtest.Monkey;

/// <summary>
/// The short road that a player takes back to the board from wherever they are: answer the dialog, skip, go on talking,
/// close the window, press Escape, press Play and Start. It looks once every half second, and gives up at a bound.
/// </summary>
public static partial class WayBack
{
    public const float MostSeconds = 180;
    private const int LookEveryFrames = 30;

    // Long enough for the house to take a press for a hold, and for the hold's ring to fill.
    private const float LongPressSeconds = 1;

    // The buttons that lead on towards a level, the likeliest first.
    private static readonly string[] Onward =
    [
        GameHarness.AcceptButton, GameHarness.SkipButton,
        "m2_PreLevelPopup/Panel/Paper/Start", "m2_LevelRetryPopup/Panel/Paper/Start", "m2_LevelCompletePopup/Continue",
        "Dialogue/NextArea", "Renovation/Apply", "Renovation/Items/Row/RenovationWindowItemView/Toggle",
        "NotEnoughKeys/Panel/Paper/Play", "RewardWindow/Panel/Paper/Claim", "Panel/Paper/Claim/Button", "Panel/Paper/Buttons/Claim",
        "WheelOfFortune/Panel/Paper/RewardPopup/Panel/Claim", LevelRoad.PlayButton,
    ];

    /// <summary>True when a board waits for the player, no window covers it, and a tap on it would be taken.</summary>
    public static bool IsInPlay => IsOnOpenBoard && TakesTaps(Match2StartBehaviour.Instance!.Services!);

    private static bool IsOnOpenBoard =>
        Context.IsInit && Context.Managers.GameStateManager.Current == GameState.Match2
        && Match2StartBehaviour.Instance?.Services != null
        && Context.Managers.WindowsManager.GetOpenedWindowType == WindowType.None;

    // A board that is being taken down has no services left, and is in no one's play.
    private static bool TakesTaps(ServicesContext services) =>
        services.GetService<GameBoardService>() is { LockTouch: false } && !Match2Events.IsInputBlock && !Match2Events.IsPopupOpen;

    /// <summary>Takes the road. The game may have asked to quit on the way, which the caller answers with a new start.</summary>
    /// <param name="steps">Gets what it did, the last step last.</param>
    /// <returns>False when it came to no level within the bound.</returns>
    public static bool Take(GameHarness game, List<string> steps)
    {
        var road = new Road();
        for (var looks = 0; looks * LookEveryFrames < MostSeconds * 60; looks++)
        {
            if (App.WantsToQuit)
                return true;
            if (IsInPlay)
            {
                steps.Add("in a level");
                return true;
            }

            steps.Add(road.Next());
            Hand.Finish();
            game.Step(LookEveryFrames);
        }

        return false;
    }

    /// <summary>What the road has learnt on the way: the taps that led only to the bank.</summary>
    private sealed class Road
    {
        private readonly HashSet<string> _toTheBank = [];
        private (string Path, WindowType Before)? _lastTap;

        public string Next()
        {
            // Lives come back with time: a player who has none, and is offered only ways to buy them, waits.
            if (!Context.Managers.GameValuesManager.IsEnoughLives)
            {
                _lastTap = null;
                Clock.Skip(TimeSpan.FromHours(1));
                return "wait an hour for lives";
            }

            // A button that asks for coins which the player has not opens the bank; tapped again after the bank's close, it
            // would open the bank again. The road leaves it, and takes the window's own Close beside it.
            var window = Context.Managers.WindowsManager.GetOpenedWindowType;
            if (_lastTap is { Before: not WindowType.Bank } last && window == WindowType.Bank)
                _toTheBank.Add(Unnumbered(last.Path));
            _lastTap = null;

            var tappable = Tappable().Where(Answers).ToList();
            foreach (var end in Onward)
            {
                if (tappable.Find(found => EndsWith(found, end)) is not { } onward)
                    continue;
                if (!_toTheBank.Contains(Unnumbered(onward.Path)))
                    return Tap(onward, window);
                if (tappable.Find(found => found.Path == $"{Parent(onward.Path)}/Close") is { } beside)
                    return Tap(beside, window);
            }

            // A lesson lifts what it wants over its darkening, on a canvas of its own. Some pieces, such as the gauge, always
            // have one, and are lifted only while a hint of their own shows.
            if (tappable.Find(IsLiftedByALesson) is { } lifted)
                return Tap(lifted, window);

            // A board between two moves takes no tap for a moment; one that never takes one again is a fault, which the bound
            // finds. A lesson may hold it until its words have been read with a tap.
            if (IsOnOpenBoard)
            {
                return tappable.Find(found => found.Path.StartsWith("Application/UI/TOOLTIP/", StringComparison.Ordinal)) is { } words
                    ? Tap(words, window)
                    : "wait for the board";
            }

            // A hint may stand over a window, and its close is the whole screen.
            if ((tappable.Find(IsHintClose) ?? tappable.Find(IsWindowClose)) is { } close)
                return Tap(close, window);

            // The lesson that teaches the long press lets nothing else through in the house, and waits for one.
            if (window == WindowType.None && EnvironmentManager.TutorialStep() == TutorialInputFurniture.RenovationStep
                && LessonPiece() is { } piece)
            {
                Hand.Tap(piece, LongPressSeconds);
                return $"long press {piece.X:0} {piece.Y:0}";
            }

            Hand.Strike(Key.Escape);
            return "key Escape";
        }

        private string Tap(SceneObject found, WindowType window)
        {
            _lastTap = (found.Path, window);
            return WayBack.Tap(found);
        }
    }

    /// <summary>
    /// A point on the piece that the long-press lesson shows, where the house would take the press for that piece: the
    /// middle of the shape of the look that it wears, under no UI.
    /// </summary>
    private static Vector2? LessonPiece()
    {
        if (Camera.Main is not { } camera
            || DataAgregator.GetBuilding()?.buildingLogic.GetFurnitureFromRoom(
                TutorialRenovationPointerAction.LessonRoom, TutorialRenovationPointerAction.LessonFurniture) is not { } piece
            || piece.GetObjectData().collider is not { IsAlive: true } shape)
            return null;

        foreach (var look in shape.Node.Components.OfType<Collider>().Where(collider => collider.Enabled))
        {
            var point = camera.WorldToScreen(look.Bounds.Center);
            if (new Rect(Vector2.Zero, Screen.Size).Contains(point) && PointerRouter.HitTest(point) == null
                && ReferenceEquals(RaycastThrow.PickAt(camera.ScreenToWorld(point))?.GetObjectData(), piece))
                return point;
        }

        return null;
    }

    // A control that is off, such as the look already chosen in the renovation window, takes a tap and does nothing with it.
    private static bool Answers(SceneObject found) => found.Node.Get<Control>() is not { IsInteractable: false };

    private static bool EndsWith(SceneObject found, string end) => $"/{Unnumbered(found.Path)}".EndsWith($"/{end}", StringComparison.Ordinal);

    // Namesakes among siblings are numbered, "Name[1]" and on; an end of a path names them all.
    private static string Unnumbered(string path) => Numbering().Replace(path, "");

    private static string Parent(string path) => path[..Math.Max(0, path.LastIndexOf('/'))];

    [GeneratedRegex(@"\[\d+\]")]
    private static partial Regex Numbering();

    private static bool IsLiftedByALesson(SceneObject found) =>
        Context.Managers.TutorialManager.IsShowBlocker && found.Node.Get<Canvas>() is { Enabled: true, OverrideSorting: true }
        && found.Rect is { Width: var width } && width < Platform.Drawing.Screen.Width / 2f;

    private static bool IsWindowClose(SceneObject found) =>
        found.Path.StartsWith("Application/UI/", StringComparison.Ordinal) && found.Path.EndsWith("/Panel/Close", StringComparison.Ordinal);

    private static bool IsHintClose(SceneObject found) =>
        found.Path.EndsWith("/Close", StringComparison.Ordinal) && found.Node.Parent?.Get<BaseToolTipView>() != null;

    /// <summary>What a tap would reach now, by path.</summary>
    public static List<SceneObject> Tappable() => [.. SceneTree.Describe().Where(found => found.IsTappable == true)];

    private static string Tap(SceneObject found)
    {
        Hand.Tap(found.Rect!.Value.Center);
        return $"tap {found.Path}";
    }
}
