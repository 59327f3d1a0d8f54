using Zennora.Game.Features.Clubs;
using Zennora.Game.Tests.Level;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Automation;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Features.Clubs;

/// <summary>A player who finds, joins, uses and leaves clubs by taps from the main screen.</summary>
public sealed class ClubFlowTests : PlayerTest
{
    private const string Main = "ClubMainWindow/Panel/Paper/";

    public ClubFlowTests() => Begin(new SavedPlayer(Level: 25, Coins: 2000));

    private static ClubManager Clubs => Managers.ClubManager;

    [Fact]
    public void TheClubButtonIntroducesClubsOnceAndThenOpensTheJoinTab()
    {
        Tap("MainScreen/Bottom/Club/Button");
        Harness.StepUntil(() => Windows.GetOpenedWindowType == WindowType.ClubsTutorialWindow);
        Assert.True(Clubs.IsIntroduced);
        Tap("ClubsTutorialWindow/Panel/Paper/Join");
        Harness.StepUntil(() => Windows.GetOpenedWindowType == WindowType.ClubMainWindow);
        Harness.StepUntil(() => SceneTree.Find(Main + "Pages/Container/JoinTabClubMainWindowView/Clubs/Viewport/Content/ClubRow") != null);
    }
}
