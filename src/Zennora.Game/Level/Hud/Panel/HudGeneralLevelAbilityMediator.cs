using Zennora.Game.Match3.Engine.Boosters;
using Zennora.Game.Tutorial.Actions;
using Zennora.Game.UI.Layers;
using Zennora.Game.UI.Tooltips;

namespace Zennora.Game.Level.Hud.Panel;

/// <summary>Hands the gauge to the puzzle once the player has unlocked it, and explains it when it is tapped.</summary>
public sealed class HudGeneralLevelAbilityMediator
{
    private const string PowerUpIcons = "<sprite index=1><sprite index=2><sprite index=3>";

    private readonly Subscriptions _subscriptions = new(), _hint = new();
    private HudGeneralLeftView? _view;
    private LevelAbilityView? _gauge;
    private bool _isBubbleShown;
    private UILinkStorageManager? _links;

    private static ManagersContexts Managers => Context.Managers;

    public void Mediate(HudGeneralLeftView view)
    {
        var gauge = view.LevelAbilityView;
        if (!Managers.Match2BoosterManager.IsLevelAbilityAvailable)
        {
            DisableLevelAbility(gauge);
            return;
        }

        (_view, _gauge) = (view, gauge);
        gauge.Record = new LevelAbilityComponent { ContainerPosition = gauge.AbilityContainer.Position };
        Match2Events.SetLevelAbilityComponent(gauge.Record);
        OnLevelAbilityProgressChange(Match2Events.LevelAbilityProgress);
        _subscriptions.Add(Match2Events.OnLevelAbilityStart, OnLevelAbilityStart);
        _subscriptions.Add(Match2Events.OnUpdateLevelAbilityProgress, OnLevelAbilityProgressChange);
        view.LevelAbilityButton.Clicked.Add(OnLevelAbilityClick);
        _links = Managers.UILinkStorageManager;
        _links.Link(UILinkKey.LevelAbility, gauge.AbilityIcon);
    }

    public void Unmediate()
    {
        _links?.Unlink(UILinkKey.LevelAbility);
        _subscriptions.Dispose();
        _hint.Dispose();
        _view?.LevelAbilityButton.Clicked.Remove(OnLevelAbilityClick);
        _view = null;
        if (_gauge != null)
            Match2Events.SetLevelAbilityComponent(null);
        _gauge = null;
    }

    private void OnLevelAbilityProgressChange(float value)
    {
        _gauge?.SetProgres(value);
        if (value > 0)
            _gauge?.Animator.Play("Charge");
    }

    private void OnLevelAbilityStart() => _gauge?.Animator.Play("Active");

    private static void DisableLevelAbility(LevelAbilityView gauge) => gauge.Hidden();

    private void OnLevelAbilityClick()
    {
        if (_gauge == null || Match2Events.LevelAbilityProgress >= 1)
            return;

        // Opened first, because that closes a hint that is still showing.
        var text = string.Format("TUTORIAL_STEP_25".Localize(LocalesCategory.Tutorial), PowerUpIcons);
        Managers.TooltipsManager.Open(ToolTipType.Hero_ToolTip_Match2,
            new HeroToolTipMatch2PopupData(text, isCloseByClick: true, new Vector2(0, _gauge.Node.Position.Y), blockRaycasts: false));
        Lift(true);
        Managers.ActionManager.AddAction(new TutorialShowUI(UILinkKey.LevelAbility, isClick: false));
        _hint.Dispose();
        _hint.Add(Managers.WindowsManager.CLOSE, _ => OnPopupClose());
        _hint.Add(Managers.WindowsManager.OPEN, _ => OnWindowOpen());
        _hint.Add(Managers.TooltipsManager.CLOSE, _ => _isBubbleShown = false);
        _isBubbleShown = true;
    }

    // A window that opens over the hint ends it too, or the gauge would shine through the window's dimming and still take
    // taps; and the hint's bubble goes with it, or it would stand over the window's buttons.
    private void OnWindowOpen()
    {
        if (_isBubbleShown)
            Managers.TooltipsManager.Close();
        OnPopupClose();
    }

    // The gauge stays lifted when its bubble closes, until a window closes.
    private void OnPopupClose()
    {
        _hint.Dispose();
        Managers.TutorialCleanupManager.CleanUp();
        Lift(false);
    }

    // At rest the gauge sorts with its panel, so that the compass and the charges fly over it.
    private void Lift(bool isLifted)
    {
        foreach (var canvas in _gauge?.OverridedCanvases ?? [])
            (canvas.OverrideSorting, canvas.SortingLayer) = (isLifted, $"{(isLifted ? UISortingLayer.UI : UISortingLayer.UI_HUD)}");
    }
}
