/*
 * Shows shared interface pieces with made-up content, so they can be pictured without a real
 * feature behind them. The tabs go through the windows manager with a small view, mediator and
 * page declared here, while the tooltips and the interlude are created directly and bypass it. The
 * callers supply running managers, and nothing here steps the game.
 */
using Zennora.Game.Flow;
using Zennora.Game.UI.Kit;
using Zennora.Game.UI.Layers;
using Zennora.Game.UI.Screens.Interlude;
using Zennora.Game.UI.Tooltips;
using Zennora.Game.UI.Windows;
using Zennora.Game.UI.Windows.Tabs;
using Zennora.Platform.Scenes;
using Zennora.Platform.UI;

namespace Zennora.Playtest.Staging;

/// <summary>Stand-ins for the features that use the tabs, the tooltips and the interlude.</summary>
internal static class CommonUiSamples
{
    public static void ShowTabs(ManagersContexts managers)
    {
        // Borrows the cheat window's type for the sample view. It has to be registered before
        // Open, which is given only the type; from then on that type stands for TabsView.
        WindowsProvider.Register<TabsView>(WindowType.CheatWindow);
        managers.WindowsManager.Open(WindowType.CheatWindow, new TabWindowData(1));
    }

    /// <summary>All four at once, which the manager would not allow; the last is where the screen's edge pushes it aside.</summary>
    public static void ShowTooltips(ManagersContexts managers)
    {
        Show(ToolTipType.Text_ToolTip_Left, TextTooltipPosition.Left, 700, 400, "Unlocks at level 12");
        Show(ToolTipType.Text_ToolTip_Right, TextTooltipPosition.Right, -1000, 300, "Match seven cubes to make a bomb with a big blast.");
        Show(ToolTipType.Text_ToolTip_Bottom, TextTooltipPosition.Bottom, 0, -100, "Locked");
        Show(ToolTipType.Text_ToolTip_Top, TextTooltipPosition.Top, 1130, -500, "Unlocks at level 24");

        // Gives each tooltip a lock picture of its own to point at, and a new provider.
        void Show(ToolTipType type, TextTooltipPosition side, float x, float y, string text)
        {
            var target = managers.UILayersManager.GetLayer(UILayer.HUD).AddPicture("Target", "kit/lock").At(x, y);
            var tooltip = new TooltipsProvider(managers).GetToolTip(type);
            // The text, target and side are set before Show, so the tooltip has its content when
            // it appears. A type for which the provider returns null leaves just the lock.
            tooltip?.SetData(new TextToolTipData(text, target.Node, side));
            tooltip?.Show();
        }
    }

    public static void ShowInterlude(ManagersContexts managers)
    {
        var window = new BlackWindow();
        // The window's node is put on the stage by hand because no manager opens it here.
        Stage.Add(window.Node);
        window.Helper.ShowWindow(new BlackWindowActPackage { isShow = true, text = "Some time later" }, null);
    }

    /// <summary>
    /// The view and its mediator belong together: CreateMediator returns the one that fills this
    /// view with tabs.
    /// </summary>
    private sealed class TabsView() : TabWindowView(3, 1600, 1100, "TITLE_SETTINGS")
    {
        protected override BaseWindowMediator CreateMediator() => new TabsMediator();
    }

    private sealed class TabsMediator : TabWindowMediator<TabsView, TabWindowData>
    {
        public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
        {
            // The base call takes in the view and the managers, so it comes before the tabs are
            // added.
            base.Mediate(value, managersContexts);
            AddTab<TabItemMediator, Page>(0, "TITLE_SETTINGS");
            AddTab<TabItemMediator, Page>(1, "TITLE_COMMUNITY");
            AddTab<TabItemMediator, Page>(2, "TITLE_ABOUT");
        }
    }

    /// <summary>
    /// All three tabs use this same page, so only their titles tell them apart.
    /// </summary>
    private sealed class Page : TabItemView
    {
        public Page()
        {
            this.AddPicture("Picture", "common/question").At(0, 90);
            this.AddText("Text", 56).Localized("TXT_COMING_SOON").At(0, -170);
        }
    }
}
