using Zennora.Game.Flow.Events;
using Zennora.Game.Level.Boosters;
using Zennora.Game.Match3.Engine.Boosters;
using Zennora.Game.Match3.Engine.Boosters.Tools;
using Zennora.Game.Match3.Views.Boosters;
using Zennora.Game.Net.Profile;
using Zennora.Game.Tutorial.Actions;
using Zennora.Game.UI.Tooltips;

namespace Zennora.Game.Level.Hud.Boosters;

/// <summary>Picks, drops and sells boosters, and pays for each use from the player's stock.</summary>
public sealed class HudGeneralAbilityMediator(HudGeneralAbilityView view)
{
    /// <summary>Off while a lesson stages the choice of a booster itself.</summary>
    public static bool IsPlayActionSelectAbility = true;

    private readonly Dictionary<BoosterType, AbilityItemView> _abilityView = [];
    private readonly Subscriptions _subscriptions = new(), _purchase = new();
    private HudGeneralAbilityButton? _selected;

    /// <summary>What the purchase window is open for.</summary>
    private BoosterType? _targetBooster;

    private static ManagersContexts Managers => Context.Managers;

    private static bool CanSelect =>
        !Match2Events.IsAbilityActive && Match2Events.IsSevectAbilityValid() && !Match2Events.IsLevelAbilityFly
        && Managers.WindowsManager.State != StateWindowManager.Block && !Match2Events.IsAllInstantGoalComplete;

    public void Mediate(AbilityComponent abilityComponent)
    {
        LoadAllAbilities(abilityComponent);
        SetSkin();
    }

    public void UnloadAllAbilities()
    {
        foreach (var icon in _abilityView.Values)
            icon.Node.Destroy();

        _abilityView.Clear();
    }

    public void Show()
    {
        foreach (var button in view.Buttons)
        {
            Managers.UILinkStorageManager.Link(HudBooster.Of(button.Id).Link, button);
            _subscriptions.Add(button.ON_CLICK, IfListening(OnAbilityClick));
            _subscriptions.Add(button.ON_DISABLE_CLICK, IfListening(OnDisableAbilityClick));
        }

        Managers.UILinkStorageManager.Link(UILinkKey.Match2HudPoint, view.TutorialPoint);
        _subscriptions.Add(Match2Events.OnStartAbility, OnAbilityStart);
        _subscriptions.Add(Match2Events.OnAbilityCompleted, OnAbilityComplete);
        _subscriptions.Add(Managers.BackButtonManager.CLICK_WITH_ABILITY, BackButtonClicked);
        _subscriptions.Add(Managers.TutorialManager.OnBoostersUpdatedEvent, ResetAbilities);
        _subscriptions.Add(Managers.WindowsManager.CLOSE_ALL, OnAllWindowsClosed);
        SetDisableButtonsStatus();
        SetAbilitiesCount();
    }

    public void Hide()
    {
        _subscriptions.Dispose();
        EndPurchase();

        // The back key would stay taken for a booster that was in hand as the level was left.
        if (_selected != null)
            Match2Events.UnSelectAbility();
    }

    /// <summary>The level being played lies below the booster's unlock level.</summary>
    public static bool IsAbilityDisabled(BoosterType booster) => Managers.Match2BoosterManager.IsLocked(booster);

    /// <summary>The level being played introduces the booster, so its button shows no stock.</summary>
    public static bool IsAbilityTutorial(BoosterType booster) =>
        GetAbilityLevel(booster) == Managers.GameValuesManager.CurrentLevel + 1;

    public static bool IsAbilityValid(BoosterType booster) => Managers.GameValuesManager.GetMatch2BoosterCount(booster) > 0;

    /// <summary>Counted from 1, or -1 for a booster that is never locked.</summary>
    public static int GetAbilityLevel(BoosterType booster) => Managers.Match2BoosterManager.UnlockLevel(booster) ?? -1;

    public static BoosterType GetBoosterType(AbilityId ability) =>
        HudBooster.All.FirstOrDefault(booster => booster.Ability == ability)?.Type ?? BoosterType.LinePowerUpMaker;

    /// <summary>
    /// A lesson changed the boosters that it gives. The buttons are only repainted: selecting a locked one here would let
    /// the next tap spend it.
    /// </summary>
    public void ResetAbilities() => SetAbilitiesCount();

    public void SetSkin() => view.Frames.Show(Managers.Match2BridgeManager.Look, isWide: false);

    public void SetSkin2x1() => view.Frames.Show(Managers.Match2BridgeManager.Look, isWide: true);

    private static bool IsFree(BoosterType booster) => Managers.TutorialManager.TutorialBoosters.Contains(booster);

    private void LoadAllAbilities(AbilityComponent templates)
    {
        foreach (var booster in HudBooster.All)
        {
            var icon = booster.Icon(templates).Instantiate(templates.AbilityContainer).Require<AbilityItemView>();
            _abilityView[booster.Type] = icon;
            (icon.Position, icon.Node.Active) = (ZNHammerAbility.ParkingPlace, booster.Type == BoosterType.Hammer);
        }
    }

    /// <summary>While one is in hand only its own button listens, and during a purchase none does.</summary>
    private Action<BoosterType> IfListening(Action<BoosterType> handler) => booster =>
    {
        if (_targetBooster == null && (_selected == null || _selected.Id == booster))
            handler(booster);
    };

    private HudGeneralAbilityButton ButtonOf(BoosterType booster) => view.Buttons.First(button => button.Id == booster);

    private void SetDisableButtonsStatus()
    {
        foreach (var button in view.Buttons)
        {
            button.Disabled(IsAbilityDisabled(button.Id));
            button.Tutorial = IsAbilityTutorial(button.Id);
        }
    }

    private void SetAbilitiesCount()
    {
        foreach (var button in view.Buttons.Where(button => button != _selected))
            button.SetAbilityCount(Managers.GameValuesManager.GetMatch2BoosterCount(button.Id));
    }

    // Any window may have sold some: the bank's packs hold several kinds.
    private void OnAllWindowsClosed() => SetAbilitiesCount();

    private void OnAbilityClick(BoosterType booster)
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        if (!CanSelect)
            return;

        if (_selected != null || IsFree(booster) || IsAbilityValid(booster))
            SelectAbility(booster);
        else
            ShowBuyPopup(booster);
    }

    // The puzzle drops a booster that it is handed a second time, so it is handed over in both cases.
    private void SelectAbility(BoosterType booster)
    {
        var (button, icon) = (ButtonOf(booster), _abilityView[booster]);
        SelectAbilityButton(button, booster);
        icon.Rotation = button.AbilityStartPosition.LocalAngle;
        Match2Events.SelectAbility(icon, button.AbilityStartPosition.Position, new Vector2(HudBooster.Of(booster).StartScale));
    }

    /// <summary>Selects the button, or clears it when it was the selected one.</summary>
    private void SelectAbilityButton(HudGeneralAbilityButton button, BoosterType booster)
    {
        if (_selected == button)
        {
            Deselect();
            return;
        }

        (_selected = button).Select(true);
        SendEvenyForTutorial(HudBooster.Of(booster), button);
    }

    private void Deselect()
    {
        _selected?.Select(false);
        _selected = null;
        SetAbilitiesCount();
    }

    private static void SendEvenyForTutorial(HudBooster booster, HudGeneralAbilityButton button)
    {
        if (!IsPlayActionSelectAbility)
            return;

        Managers.ActionManager.AddAction(new SelectAbility(booster.Link, fromTutorial: false));
        Managers.HudManager.ActivateAbility(booster.Name, booster.Description, button.AbilitySprite);
    }

    // Through the button, so that whoever waits for its click hears this too.
    private void BackButtonClicked() => _selected?.OnClick();

    private void ShowBuyPopup(BoosterType booster)
    {
        _targetBooster = booster;
        Managers.WindowsManager.ForceOpen(WindowType.m2_LevelBoosterPopup, new LevelNoBoosterData(booster, WindowType.None));
        _purchase.Add(Managers.GameValuesManager.ChangeValues, () => OnValuesChange(booster));
        _purchase.Add(Managers.WindowsManager.CLOSE_ALL, OnCloseLastWindow);
    }

    private void OnValuesChange(BoosterType booster)
    {
        if (!IsAbilityValid(booster))
            return;

        EndPurchase();
        SetAbilitiesCount();
        OnAbilityClick(booster);
    }

    // A purchase has already selected the booster through OnValuesChange.
    private void OnCloseLastWindow() => EndPurchase();

    private void EndPurchase()
    {
        _purchase.Dispose();
        _targetBooster = null;
    }

    private void OnDisableAbilityClick(BoosterType booster)
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        if (Managers.Match2BoosterManager.UnlockLevel(booster) is not { } level)
            return;

        var text = string.Format("TXT_AVAILABLE_LEVEL".Localize(LocalesCategory.UI), level);
        Managers.TooltipsManager.Open(
            ToolTipType.Text_ToolTip_Left, new TextToolTipData(text, ButtonOf(booster).Node, TextTooltipPosition.Left));
    }

    private void OnAbilityStart(AbilityId ability)
    {
        var booster = GetBoosterType(ability);
        if (!IsFree(booster))
        {
            Managers.GameValuesManager.RemoveMatch2BoosterCount(booster, 1);
            Match2AnalyticsEvents.OnBoosterUsed(beforeLevel: false, booster, 1);
        }

        _selected?.HideSelectIcon();
        SetButtonsActive(false);
    }

    private void OnAbilityComplete(AbilityId ability)
    {
        Deselect();
        SetButtonsActive(true);
    }

    private void SetButtonsActive(bool isActive)
    {
        foreach (var button in view.Buttons)
            button.SetActiveButtonComponents(isActive);
    }
}
