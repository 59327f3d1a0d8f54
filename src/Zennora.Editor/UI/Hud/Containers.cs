/*
 * Builds the left and bottom panels, each a view that lays out its node and creates child views,
 * with a mediator that exposes the children's mediators. InitHUD prepares the children before the
 * panel itself, because the panel's Mediate reads their mediators. The bottom panel also passes on
 * level events: a level loaded or created reaches its mediator, which raises its own LEVEL_LOADED,
 * and the view then accepts input.
 */
using Zennora.Editor.Managers;
using Zennora.Editor.UI.Framework;

namespace Zennora.Editor.UI.Hud;

/// <summary>
/// Carries no values; it fills the data type argument of the mediator's base class.
/// </summary>
public sealed class DataLeftPanelHUD : HUDData;

/// <summary>The left panel: the levels controller and the goals preview. It is usable from the start.</summary>
public sealed class MediatorLeftPanelHUD : BaseHUDMediator<ViewLeftPanelHUD, DataLeftPanelHUD>
{
    public MediatorGoalsHUD? GoalsHUDMediator { get; private set; }

    public MediatorLevelsControllerHUD? LevelsControllerMediaotr { get; private set; }

    public override void Mediate(BaseHUDView view, ManagersContexts managersContexts)
    {
        base.Mediate(view, managersContexts);
        // The cast gives null if the child has no mediator yet or one of another type, which is
        // why both properties are nullable.
        GoalsHUDMediator = Target.GoalsHUD.BaseHUDMediator as MediatorGoalsHUD;
        LevelsControllerMediaotr = Target.LevelsControllHUD.BaseHUDMediator as MediatorLevelsControllerHUD;
    }
}

public sealed class ViewLeftPanelHUD : BaseHUDView
{
    private readonly ViewLevelsControllerHUD _levelsControllerHUD;
    private readonly ViewGoalsHUD _goalsHUD;

    public ViewLeftPanelHUD() : base(new Node("LeftPanel"))
    {
        Node.AnchorMin = Anchor.BottomLeft;
        Node.AnchorMax = Anchor.TopLeft;
        Node.SetOffsets(new Vector2(20, 20), new Vector2(490, -20));
        Node.AddFrame(Tone.Gold);
        var paper = Node.AddNode("Paper").Stretched(new Insets(10));
        _levelsControllerHUD = new ViewLevelsControllerHUD(paper.AddNode("LevelsController").Pin(Anchor.TopLeft, 15, -10).Sized(420, 470));
        // The levels controller ends 480 below the paper's top (10 + 470), so the top inset of 490
        // leaves a gap of 10. Change its height and this inset together.
        _goalsHUD = new ViewGoalsHUD(paper.AddNode("Goals").Stretched(new Insets(15, 10, 15, 490)));
    }

    public ViewLevelsControllerHUD LevelsControllHUD => _levelsControllerHUD;

    public ViewGoalsHUD GoalsHUD => _goalsHUD;

    public override void CreateMediator() => _mediator = new MediatorLeftPanelHUD();

    public override void InitHUD(ManagersContexts managersContexts)
    {
        // Children come before base.InitHUD so that their mediators exist when
        // MediatorLeftPanelHUD.Mediate looks them up.
        InitChild(_levelsControllerHUD, managersContexts, HUDType.LevelsController);
        InitChild(_goalsHUD, managersContexts, HUDType.Goals);
        base.InitHUD(managersContexts);
    }
}

public sealed class DataBottomPanelHUD : HUDData;

/// <summary>The bottom panel: the level settings. Usable once there is a level.</summary>
public sealed class MediatorBottomPanelHUD : BaseHUDMediator<ViewBottomPanelHUD, DataBottomPanelHUD>
{
    private readonly OneListener _levelLoaded = new();

    public OneListener LEVEL_LOADED => _levelLoaded;

    public MediatorLevelSettingsHUD? LevelSettingsHUD { get; private set; }

    public override void Mediate(BaseHUDView view, ManagersContexts managersContexts)
    {
        base.Mediate(view, managersContexts);
        LevelSettingsHUD = Target.LevelSettingsHUD.BaseHUDMediator as MediatorLevelSettingsHUD;
        managersContexts.LoaderManager.LEVEL_LOADED.Add(OnLevelLoaded);
        managersContexts.DataManager.LEVEL_CREATED.Add(OnLevelLoaded);
    }

    public override void UnMediate()
    {
        base.UnMediate();
        // Takes off what Mediate added; otherwise the managers would go on calling this mediator.
        // It relies on base.UnMediate leaving _managersContexts set.
        _managersContexts.LoaderManager.LEVEL_LOADED.Remove(OnLevelLoaded);
        _managersContexts.DataManager.LEVEL_CREATED.Remove(OnLevelLoaded);
    }

    private void OnLevelLoaded() => _levelLoaded.SafeInvoke();
}

public sealed class ViewBottomPanelHUD : BaseHUDView
{
    private readonly CanvasGroup _canvasGroup;
    private readonly ViewLevelSettingsHUD _levelSettingsHUD;

    public ViewBottomPanelHUD() : base(new Node("BottomPanel"))
    {
        Node.AnchorMin = Anchor.BottomLeft;
        Node.AnchorMax = Anchor.BottomRight;
        // The left edge at 510 stands 20 clear of the left panel, whose right edge is at 490.
        Node.SetOffsets(new Vector2(510, 20), new Vector2(-890, 290));
        _canvasGroup = Node.Add(new CanvasGroup());
        Node.AddFrame(Tone.Gold);
        _levelSettingsHUD = new ViewLevelSettingsHUD(Node.AddNode("LevelSettings").Stretched(new Insets(24, 14, 24, 14)));
    }

    public ViewLevelSettingsHUD LevelSettingsHUD => _levelSettingsHUD;

    public bool IsInteractable => _canvasGroup.Interactable;

    public override void CreateMediator()
    {
        var mediator = new MediatorBottomPanelHUD();
        _mediator = mediator;
        // Subscribed as soon as the mediator is made, so the view is listening before Mediate ties
        // the mediator to the managers.
        mediator.LEVEL_LOADED.Add(OnLevelLoaded);
    }

    public override void InitHUD(ManagersContexts managersContexts)
    {
        InitChild(_levelSettingsHUD, managersContexts, HUDType.LevelSettings);
        base.InitHUD(managersContexts);
        // Input stays off until the first level event. Within this class nothing but InitHUD turns
        // it off, so later levels leave it on.
        _canvasGroup.Interactable = false;
    }

    private void OnLevelLoaded() => _canvasGroup.Interactable = true;
}
