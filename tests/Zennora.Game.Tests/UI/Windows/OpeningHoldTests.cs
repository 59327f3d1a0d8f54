using Zennora.Game.Debug.Cheats;
using Zennora.Game.Framework;
using Zennora.Game.Level.Boosters;
using Zennora.Game.Net.Merge;
using Zennora.Game.Net.Profile;
using Zennora.Game.Net.Protocol;
using Zennora.Game.UI.Common.Messages;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Animation;
using Zennora.Platform.Assets;
using Zennora.Platform.Automation;
using Zennora.Platform.Scenes;
using Zennora.Platform.Time;
using Zennora.Platform.UI.Controls;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.UI.Windows;

/// <summary>A window that grows, moves or fades in takes no tap on its buttons until it has shown, and takes the first after.</summary>
public sealed class OpeningHoldTests : GameTest
{
    private const int MostOpeningFrames = 2 * Clock.FramesPerSecond;

    // Their buttons wait for a chest that can be claimed, a season or an offer that runs; without one they close or offer none.
    private static readonly WindowType[] ShownOnlyByTheirFeature =
    [
        WindowType.StarChestRewards, WindowType.TreasureChestRewards, WindowType.MultiOfferWindow,
        WindowType.SeasonEventPurchaseRenovationWindow, WindowType.SeasonEventRewardsWindow,
    ];

    public OpeningHoldTests() : base(boot: false) { }

    private static WindowsManager Windows => Managers.WindowsManager;

    /// <summary>
    /// Every window of the game that plays a show animation on its own node and has buttons. Left out: one that is there to be
    /// tapped through from its first frame, and one that stands whole from its first frame, which a tap meets as it is seen.
    /// </summary>
    public static TheoryData<WindowType> OpeningWindows()
    {
        var rows = new TheoryData<WindowType>();
        using var game = new GameHarness();
        game.BootToEmptyStage();
        foreach (var path in Resources.List<WindowTemplateRef>("GameConfiguration/Windows"))
        {
            var template = Resources.Load<WindowTemplateRef>(path)!;
            var node = template.Window.Build();

            // The lessons' overlays come from the same folder, but are no windows.
            if (node.Get<BaseWindowView>() is { } view && view.HoldsTapsWhileOpening
                && !ShownOnlyByTheirFeature.Contains(template.WindowType)
                && view.Node.Components.OfType<Animator>().Any(animator => animator.Has(view.ShowAnimationName))
                && view.Node.GetAllInChildren<Button>(includeInactive: true).Count > 0)
                rows.Add(template.WindowType);
            node.Destroy();
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(OpeningWindows), DisableDiscoveryEnumeration = true)]
    public void TakesNoTapOnItsButtonsUntilItHasShown_ThenTheFirst(WindowType type)
    {
        // Past every level's lesson. The question of leaving a level is asked only in one.
        Harness.StartAs(new SavedPlayer(Level: 40));
        if (type == WindowType.m2_LevelQuitPopup)
            Harness.EnterLevel();
        StepSeconds(1);
        Windows.CloseAll();

        var reachable = ReachableButtons(type);
        Assert.True(reachable.Count > 0, $"{type} shows no button that a tap can reach.");

        // A tap is a press and a release in the next frame: two openings a button press it in every frame between them.
        foreach (var index in reachable)
            foreach (var offset in new[] { 0, 1 })
            {
                using var opening = new Opening(type);
                var button = opening.Buttons[index];
                var taken = Probe(opening.Buttons, out var restore);

                Step(offset);
                for (var frames = offset; !opening.IsShown; frames += 2)
                {
                    Assert.True(frames < MostOpeningFrames, $"{type} has not shown after {frames} frames.");
                    Hand.Tap(SceneTree.CenterOf(button.Node));
                    Step(2);
                }

                Assert.True(taken.Count == 0, $"{type} took a tap on {string.Join(", ", taken)} while it opened.");
                Hand.Tap(SceneTree.CenterOf(button.Node));
                Hand.Finish();
                Assert.True(taken.SequenceEqual([button.Node.Name]), $"{type} did not take the first tap on {button.Node.Name} once shown.");
                restore();
            }
    }

    /// <summary>The places in the window's list of buttons of those that a tap reaches once the window has shown.</summary>
    private List<int> ReachableButtons(WindowType type)
    {
        using var opening = new Opening(type);
        Harness.StepUntil(() => opening.IsShown, seconds: 2, what: $"{type} has shown");
        return [.. Enumerable.Range(0, opening.Buttons.Count)
            .Where(index => opening.Buttons[index].IsInteractable && SceneTree.IsTappable(opening.Buttons[index].Node))];
    }

    /// <summary>The least that the window needs to show at all.</summary>
    private static WindowData? DataToOpen(WindowType type) => type switch
    {
        WindowType.ConfirmationWindow => new ExitGameConfirmationWindowData(null, null),
        WindowType.WarningBlockWindow => new LostConnectionWarningBlockData(Managers, null, null),
        WindowType.m2_LevelBoosterPopup => new LevelNoBoosterData(BoosterType.Hammer, WindowType.None),
        WindowType.m2_LevelTipPopup => new LevelTipData(BoosterType.Hammer),
        WindowType.MergeProgressWindows => new MergeWindowsData(new ProfileInfo()),
        _ => null,
    };

    /// <summary>Only the probe hears the buttons' clicks, so that a tap taken changes nothing else.</summary>
    private static List<string> Probe(List<Button> buttons, out Action restore)
    {
        var taken = new List<string>();
        var own = buttons.Select(button => button.Clicked).ToList();
        foreach (var button in buttons)
        {
            button.Clicked = new ControlEvent();
            button.Clicked.Add(() => taken.Add(button.Node.Name));
        }

        restore = () => buttons.Zip(own).ToList().ForEach(pair => pair.First.Clicked = pair.Second);
        return taken;
    }

    /// <summary>A window opened as the game opens it, until it is closed again.</summary>
    private sealed class Opening : IDisposable
    {
        private readonly WindowType _type;
        private readonly BaseWindowView _view;

        public Opening(WindowType type)
        {
            _type = type;
            if (type == WindowType.CheatWindow)
                CheatsWindowView.Open();
            else
                Windows.Open(type, DataToOpen(type));

            _view = Stage.FindAll<BaseWindowView>().Single(view => view.BaseWindowMediator.WindowType == type);
            _view.ON_SHOW_END.Add(OnShown);
            Buttons = _view.Node.GetAllInChildren<Button>();
        }

        public List<Button> Buttons { get; }

        /// <summary>Its show animation has ended.</summary>
        public bool IsShown { get; private set; }

        public void Dispose()
        {
            _view.ON_SHOW_END.Remove(OnShown);

            // The cheats stand beside the window stack.
            if (_type == WindowType.CheatWindow)
                _view.BaseWindowMediator.Close();
            else
                Windows.CloseAll();
        }

        private void OnShown() => IsShown = true;
    }
}
