/*
 * Checks the editor's manager registry, its UI layers, its panels and its windows against a
 * running editor scene. The base constructor has already started that scene, so the tests reach
 * the managers through the inherited Managers property and look nodes up through SceneTree. Where
 * a test records events, it adds its listeners after the set-up, so the recorded list holds just
 * the calls under test. Errors that are provoked on purpose must be taken out with ExpectError,
 * because the base Dispose fails the test on any that remain.
 */
using Zennora.Editor.Application;
using Zennora.Editor.Managers;
using Zennora.Editor.UI.Framework;
using Zennora.Editor.UI.Hud;
using Zennora.Platform.Automation;
using Zennora.Platform.Scenes;

namespace Zennora.Editor.Tests;

public sealed class FrameworkTests : EditorTest
{
    [Fact]
    public void TheRegistryIsMadeOnceAndItsManagersRefuseADirectStart()
    {
        // Taken before the second CreateContext, so that Assert.Same can tell a kept registry from
        // a rebuilt one.
        var managers = Managers;
        Assert.All(managers.All, manager => Assert.True(manager.Initialized));
        Assert.IsType<DataManager>(managers.All[0]);
        Assert.IsType<Rules.ElementsValidatorManager>(managers.All[^1]);

        Context.CreateContext(new Node("Another"));
        Assert.Same(managers, Managers);
        // Initialize is handed over as a method group and runs inside Assert.Throws; a manager
        // that the registry has already started must throw exactly this text.
        Assert.Equal("can't invoke method directly", Assert.Throws<InvalidOperationException>(managers.GoalsManager.Initialize).Message);
    }

    [Fact]
    public void AMissingLayerObjectIsMadeOnceUnderItsName()
    {
        var general = new Node("General").Add(new Platform.UI.Canvas());
        // The layer arrays hold nothing but null slots, so GetCanvas has to make the HUD node
        // itself and return that same node from then on.
        var layers = new EditorUILayers(general, new Node("Tutorial").Add(new Platform.UI.Canvas()), new Node?[4], new Node?[1]);
        var hud = layers.GetCanvas((int)UILayer.HUD);
        Assert.Equal("HUD", hud.Name);
        Assert.Same(hud, layers.GetCanvas((int)UILayer.HUD));
        Assert.Same(hud, layers.GetLayer(UILayer.HUD).Node);
        Assert.Equal(0, layers.GetLayer(UILayer.HUD).Count);
    }

    [Fact]
    public void APanelClosedAndOpenedAgainIsTheSamePanel()
    {
        var hud = Managers.HUDManager;
        Assert.True(hud.GetHUD(HUDType.LeftPanel, out var left));
        var order = new List<string>();
        // The end listener is added first, but the start listener would be too late for the first
        // opening: the order seen comes from the close and the reopening.
        left.ON_SHOW_END.Add(() => order.Add("end"));
        left.ON_SHOW_START.Add(() => order.Add("start"));

        hud.Close(HUDType.LeftPanel);
        Assert.Null(SceneTree.Find("LevelsController/New"));
        // Closing a closed panel logs an error and must not raise ON_SHOW_END again, or the list
        // below would hold a second "end".
        hud.Close(HUDType.LeftPanel);
        ExpectError("Can't close HUD Element. It was not open.");
        hud.Open(HUDType.LeftPanel);

        Assert.True(hud.GetHUD(HUDType.LeftPanel, out var again));
        Assert.Same(left, again);
        Assert.Equal(["end", "start"], order);
        Assert.NotNull(SceneTree.Find("LevelsController/New"));

        // The goals panel hangs on the left panel's mediator, so the manager finds no HUD of that
        // type and logs an error.
        hud.Close(HUDType.Goals);
        ExpectError("HUD doesn't exist. Goals");
        Assert.IsType<MediatorLeftPanelHUD>(left);
        Assert.NotNull(((MediatorLeftPanelHUD)left).GoalsHUDMediator);
    }

    [Fact]
    public void AWindowOpenedOverAnotherTakesItsPlaceAndComesToTheFront()
    {
        var windows = Managers.WindowsManager;
        windows.ForceOpen(WindowType.CreateLevelWindow);
        var create = windows.GetWindow(WindowType.CreateLevelWindow)!;
        windows.ForceOpen(WindowType.LevelsListWindow);
        var list = windows.GetWindow(WindowType.LevelsListWindow)!;

        // Both windows have been opened once by now, so the list records just the third ForceOpen:
        // close all, then the close of the old window, then the open of the new one.
        var heard = new List<string>();
        windows.OPEN.Add(type => heard.Add("open " + type));
        windows.CLOSE.Add(type => heard.Add("close " + type));
        windows.CLOSE_ALL.Add(() => heard.Add("close all"));
        windows.ForceOpen(WindowType.CreateLevelWindow);

        Assert.Equal(["close all", "close LevelsListWindow", "open CreateLevelWindow"], heard);
        Assert.Equal((StatusWindow.Close, StatusWindow.Open), (list.Status, create.Status));
        Assert.Equal((false, true), (list.View.Node.Active, create.View.Node.Active));
        // The front window is the last sibling: among n children its index is n - 1.
        Assert.Equal(create.View.Node.Parent!.Children.Count - 1, create.View.Node.SiblingIndex);

        // A window's own close closes the current window; a panel's closes the panel of its type.
        create.Close();
        Assert.Equal((WindowType.None, StatusWindow.Close), (windows.GetOpenedWindowType, create.Status));
        Assert.True(Managers.HUDManager.GetHUD(HUDType.BottomPanel, out var bottom));
        bottom.Close();
        Assert.Equal(StatusHUD.Close, bottom.Status);
        Assert.True(Managers.HUDManager.GetHUD(HUDType.LeftPanel, out var left));
        Assert.Equal(StatusHUD.Open, left.Status);
    }

    [Fact]
    public void TheRightPanelShowsTheToolsOrTheDropPanel()
    {
        NewLevel();
        Tap("Buttons/Ice");
        Tap("Tools/DropPanel");
        Assert.Null(SceneTree.Find("Buttons/Ice"));
        Assert.NotNull(SceneTree.Find("Dynamic/Board"));
        Tap("Dynamic/Board");
        Assert.Null(SceneTree.Find("Dynamic/Board"));
        // The Ice button picked before the switch still carries the selector, so going to the drop
        // panel and back keeps the chosen element.
        Assert.Same(SceneTree.Require("Buttons/Ice/Selector"), Stage.Find<ViewRightPanelHUD>()!.ElementSelector);

        var right = (MediatorRightPanelHUD)Stage.Find<ViewRightPanelHUD>()!.BaseHUDMediator!;
        right.OpenChildHUD(HUDType.Goals);
        ExpectError("Can't find child HUD of type Goals in RightPanelHUD");
    }
}
