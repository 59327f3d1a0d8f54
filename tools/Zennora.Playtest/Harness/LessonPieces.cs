using Zennora.Game.Framework;
using Zennora.Game.Framework.Links;
using Zennora.Platform.Automation;
using Zennora.Platform.UI;

namespace Zennora.Playtest.Harness;

/// <summary>The linked pieces of the screen that a lesson lifts above its darkening, and the taps a player makes on them.</summary>
public static class LessonPieces
{
    /// <summary>The area that takes a tap for the next line of a dialogue.</summary>
    public const string NextArea = "Dialogue/NextArea";

    /// <summary>Whether a lesson has lifted the piece above its darkening, where it takes a tap.</summary>
    public static bool IsLifted(UILinkKey key) => Context.Managers.UILinkStorageManager.GetComponent(key) is { IsAlive: true } piece
        && piece.Node.Get<Canvas>() is { OverrideSorting: true, TakesTaps: true } && SceneTree.IsTappable(piece.Node);

    /// <summary>
    /// Every piece lifted now, in the order of their keys. The blocker is lifted too, but it is the darkening around the
    /// target, not something to tap.
    /// </summary>
    public static IEnumerable<UILinkKey> AllLifted() =>
        Enum.GetValues<UILinkKey>().Where(key => key != UILinkKey.TutorialBlockView && IsLifted(key));

    extension(GameHarness game)
    {
        /// <summary>
        /// Waits until the piece is lifted, and taps it by its place once it has stopped moving: the variants of the renovation
        /// window share one name, a window that comes back slides its buttons in again, and a lesson may lift a piece again
        /// just after it first did.
        /// </summary>
        public void TapLifted(UILinkKey key)
        {
            game.StepUntil(() => IsLifted(key), what: $"{key} is lifted");
            game.StepSeconds(0.5f);
            var (last, still) = (Vector2.NaN, 0);
            game.StepUntil(() =>
            {
                var place = IsLifted(key) ? Canvas.ScreenRectOf(Context.Managers.UILinkStorageManager.GetComponent(key)!.Node).Center : Vector2.NaN;
                (last, still) = (place, Vector2.Distance(place, last) < 1 ? still + 1 : 0);
                return still == 3;
            }, what: $"{key} is lifted and still");
            Hand.Tap(last);
            Hand.Finish();
            game.StepSeconds(0.5f);
        }

        /// <summary>Waits until the piece is linked, and taps it by its path when a tap would reach it, lifted or not.</summary>
        public void TapLink(UILinkKey key)
        {
            var links = Context.Managers.UILinkStorageManager;
            game.StepUntil(() => links.HasKey(key), what: $"{key} is there");
            game.TapWhenThere(links.GetComponent(key)!.Node.Path);
            game.StepSeconds(0.5f);
        }

        /// <summary>Taps the dialogue on, a line at a time, until the condition holds or thirty lines have gone.</summary>
        public void TapThroughDialogueUntil(Func<bool> done)
        {
            for (var taps = 0; !done() && taps < 30; taps++)
            {
                game.StepUntil(() => done() || SceneTree.Find(NextArea) is { } area && SceneTree.IsTappable(area), seconds: 30);
                if (!done())
                    game.TapWhenThere(NextArea);
            }
        }
    }
}
