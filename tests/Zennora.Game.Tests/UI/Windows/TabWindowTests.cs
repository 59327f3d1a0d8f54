/*
 * Tests a tabbed window with three small pages of its own, opened under the CheatWindow type.
 * Pages are made on first use and kept, and the spinner takes a page's place while it waits. Each
 * page's mediator counts its showings and writes itself into its page, which lets the tests tell a
 * kept page from a new one.
 */
using Zennora.Game.Flow;
using Zennora.Game.UI.Windows;
using Zennora.Game.UI.Windows.Tabs;
using Zennora.Platform.Scenes;

namespace Zennora.Game.Tests.UI.Windows;

public sealed class TabWindowTests : OnStageTest
{
    /// <summary>
    /// Starts on tab 1 and is written to when a tab is tapped. Reopening with the same object
    /// therefore returns to the tab last chosen.
    /// </summary>
    private readonly TabWindowData _data = new(1);

    public TabWindowTests()
    {
        WindowsProvider.Register<TabsView>(WindowType.CheatWindow);
        Windows.Open(WindowType.CheatWindow, _data);
    }

    /// <summary>
    /// Finds active pages only, so it is null while the spinner stands in, and it throws if two
    /// pages show at once.
    /// </summary>
    private static PageMediator? ShownPage => Stage.FindAll<Page>().SingleOrDefault()?.Mediator;

    [Fact]
    public void PagesAreMadeWhenFirstTapped_AndKept()
    {
        var second = ShownPage;
        Assert.Single(Stage.FindAll<Page>(includeInactive: true));

        Tap("Tabs/Tab0");
        Assert.Equal(0, _data.TabId);
        Assert.NotSame(second, ShownPage);

        Tap("Tabs/Tab1");
        // The repeated tap on the open tab does not count as a showing: the two are the first
        // opening and the return from tab 0.
        Tap("Tabs/Tab1");
        Assert.Same(second, ShownPage);
        Assert.Equal(2, second?.Showings);

        PressEscape();
        Windows.Open(WindowType.CheatWindow, _data);
        Assert.Same(second, ShownPage);

        second?.SetTab(2);
        Assert.True(Stage.Find<TabsView>()?.IsActiveTab(2));
        Assert.Equal(1, ShownPage?.Showings);
    }

    [Fact]
    public void TheSpinnerStandsInForAPage_UntilItAnswersOrIsLeft()
    {
        var page = Assert.IsType<PageMediator>(ShownPage);
        page.ActiveSpinner = true;
        Assert.Equal((true, null), (IsShown("Pages/Spinner"), ShownPage));
        page.ActiveSpinner = false;
        Assert.Equal((false, page), (IsShown("Pages/Spinner"), ShownPage));

        page.ActiveSpinner = true;
        // Leaves the page while it still waits; the spinner must go with it and not cover the next
        // page.
        Tap("Tabs/Tab0");
        Assert.False(IsShown("Pages/Spinner"));
        Assert.NotNull(ShownPage);
    }

    private sealed class TabsView() : TabWindowView(3, 1600, 1100)
    {
        protected override BaseWindowMediator CreateMediator() => new TabsMediator();
    }

    private sealed class TabsMediator : TabWindowMediator<TabsView, TabWindowData>
    {
        public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
        {
            base.Mediate(value, managersContexts);
            // The ids 0 to 2 match the three tabs that TabsView asks for.
            for (var id = 0; id < 3; id++)
                AddTab<PageMediator, Page>(id, "TITLE_SETTINGS");
        }
    }

    private sealed class Page : TabItemView
    {
        public PageMediator? Mediator { get; set; }
    }

    private sealed class PageMediator : TabItemMediator<Page>
    {
        public int Showings { get; private set; }

        protected override void OnShow() => (Target.Mediator, Showings) = (this, Showings + 1);
    }
}
