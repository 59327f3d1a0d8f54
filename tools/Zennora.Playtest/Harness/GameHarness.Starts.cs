using Zennora.Game.Flow.Startup;
using Zennora.Game.Flow.States;
using Zennora.Game.Framework;
using Zennora.Game.UI.Screens;
using Zennora.Platform.Automation;
using Zennora.Platform.Scenes;
using Zennora.Platform.Time;

namespace Zennora.Playtest.Harness;

public sealed partial class GameHarness
{
    public const string AcceptButton = "SystemDialogs/Dialog/Panel/Paper/First", SkipButton = "Intro/Skip";

    /// <summary>Takes a fresh data folder to the house as a player would: accepts, waits, and skips the intro.</summary>
    public void StartAsNewPlayer()
    {
        Launch();
        TapWhenThere(AcceptButton);
        TapWhenThere(SkipButton);
        StepUntilIn(GameState.Renovation);
    }

    /// <summary>Writes a player's saves, and runs the real start-up on them until the house is there.</summary>
    public void StartAs(SavedPlayer player)
    {
        if (!IsRunning)
            Install();
        player.Write();
        Start();
    }

    /// <summary>Launches on what is in the data folder, as on the day after a <see cref="Quit"/>, and runs to the house.</summary>
    public void Start(TimeSpan away = default)
    {
        Boot(away);
        StepUntilIn(GameState.Renovation);
    }

    /// <summary>Steps until the game is in the state with nothing covering its scene. Popups may be up, or on their way.</summary>
    public void StepUntilIn(GameState state) => StepUntil(
        () => Context.IsInit && Context.Managers.GameStateManager.Current == state
            && Stage.Find<SplashWindowView>() == null && Stage.Find<StartupListener>() == null,
        seconds: 60,
        what: $"the state {state}");

    /// <summary>
    /// Steps, for half a second at most, until a tap at the object would reach it: a window takes none while it opens. What
    /// is not there, or stays out of reach, is left to the tap that follows.
    /// </summary>
    public void StepUntilTappable(Node node)
    {
        for (var frame = 0; frame < Clock.FramesPerSecond / 2 && node.IsAlive && !SceneTree.IsTappable(node); frame++)
            Step();
    }

    /// <inheritdoc cref="StepUntilTappable(Node)"/>
    public void StepUntilTappable(string path)
    {
        if (SceneTree.Find(path) is { } node)
            StepUntilTappable(node);
    }

    /// <summary>Steps until a tap would reach the object, and taps it.</summary>
    public void TapWhenThere(string path)
    {
        var (last, stillFrames) = (Vector2.NaN, 0);
        StepUntil(IsAtRest, seconds: 60, what: path);
        Hand.Tap(path);
        Hand.Finish();

        // A button that is still popping in would slip away between the press and the release.
        bool IsAtRest()
        {
            var place = SceneTree.Find(path) is { } node && SceneTree.IsTappable(node) ? SceneTree.CenterOf(node) : Vector2.NaN;
            (last, stillFrames) = (place, Vector2.Distance(place, last) < 1 ? stillFrames + 1 : 0);
            return stillFrames == 3;
        }
    }
}
