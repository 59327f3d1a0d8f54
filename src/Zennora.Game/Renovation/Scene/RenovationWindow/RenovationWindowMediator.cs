using Zennora.Game.Analytics.Records;
using Zennora.Game.Features.Events.Season;
using Zennora.Game.Flow.Events;
using Zennora.Game.Flow.GameModes;
using Zennora.Game.Flow.Player;
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Scene.Building;
using Zennora.Game.Renovation.Story.Scenarios;
using Zennora.Platform.Storage;

namespace Zennora.Game.Renovation.Scene.RenovationWindow;

/// <summary>
/// Previews the chosen variant on the piece and its group, pays for it and saves it on Apply, and on Close puts the saved
/// look back and stops the scenario that asked. A close by anyone else counts as Close; a window that only covers this
/// one, such as the bank's, does not.
/// </summary>
public sealed class RenovationWindowMediator : BaseWindowMediator<RenovationWindowView, RenovationWindowData>
{
    public const int MAX_TUTORIAL_ITEMS_COUNT = 3;
    public const string FurnitureIdKey = "FurnitureId";

    private int _selectedIndex;

    // True from the opening until Apply or Close has dealt with the piece and the scenario.
    private bool _pending;

    public int SelectedIndex => _selectedIndex;

    private Furniture? Furniture => Data?.GetFurniture();

    private bool IsTutorialScenario => Data?.GetScenario()?.gameMode == GameMode.tutorial;

    private bool IsEventRoom => Furniture?.GetObjectData().roomId == SeasonEventManager.EVENT_ROOM_ID;

    /// <summary>The window's number of the piece's variant: 0 broken, -1 disabled.</summary>
    public int RenovationIndex
    {
        get
        {
            if (Furniture is not { } furniture)
                return 0;

            var data = furniture.GetRenovationData();
            if (IsEventRoom)
                return EventIndexToWindowIndex(data.renovationIndex);

            return data.state switch
            {
                RenovationState.renovated => data.renovationIndex,
                RenovationState.crashed => 0,
                _ => -1,
            };
        }
    }

    /// <summary>
    /// The season room lists its looks in the order of its icons, where the Christmas look comes second: entry 2 is look 4,
    /// entries 3 and 4 looks 2 and 3, and the last ones look 5. Every season's look thus comes back as it went in.
    /// </summary>
    public static int WindowIndexToEventIndex(int index) => index switch { 2 => 4, 3 => 2, 4 => 3, 5 or 6 => 5, _ => 1 };

    public static int EventIndexToWindowIndex(int index) => index switch { 4 => 2, 2 => 3, 3 => 4, 5 => 6, _ => 1 };

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.CHOOSE += OnItemChoose;
        Target.APPLY += OnApplyClick;
        Target.CLOSE += OnCloseClick;
        WindowsManager.PRE_CLOSE += OnClosedByOthers;
        WindowsManager.CLOSE_ALL += OnAllClosed;
        var links = managersContexts.UILinkStorageManager;
        links.Link(UILinkKey.Renovation_Window_View, Target);
        links.Link(UILinkKey.Renovation_Button_Check, Target.ApplyButton);
        links.Link(UILinkKey.Renovation_Button_Close, Target.CloseWindowButton);
        links.Link(UILinkKey.TutorialPointButtonOk, Target.TutorialPointButtonOk);
        links.Link(UILinkKey.TutorialPointSelectItems, Target.TutorialPointSelectItems);
    }

    public override void UnMediate()
    {
        base.UnMediate();
        Target.CHOOSE -= OnItemChoose;
        Target.APPLY -= OnApplyClick;
        Target.CLOSE -= OnCloseClick;
        WindowsManager.PRE_CLOSE -= OnClosedByOthers;
        WindowsManager.CLOSE_ALL -= OnAllClosed;
        var links = _managersContexts.UILinkStorageManager;
        links.Unlink(UILinkKey.Renovation_Button_Check);
        links.Unlink(UILinkKey.Renovation_Button_Close);
        links.Unlink(UILinkKey.TutorialPointButtonOk);
        links.Unlink(UILinkKey.TutorialPointSelectItems);
    }

    /// <summary>The variants, each with its price unless it was bought before; in a tutorial only the first three, and free.</summary>
    public List<RenovationItemEntity> Items
    {
        get
        {
            var items = new List<RenovationItemEntity>();
            if (Furniture is not { } furniture)
                return items;

            var variants = furniture.GetFurnitureData().data;
            var count = IsTutorialScenario ? Math.Min(MAX_TUTORIAL_ITEMS_COUNT, variants.Count) : variants.Count;
            var bought = furniture.GetRenovationData().buyedView;
            for (var i = 0; i < count; i++)
            {
                if (variants[i].furnitureSprite is not { } icon)
                    continue;

                var index = i + 1;
                var price = GameModeHelper.GameMode == GameMode.tutorial ? 0 : variants[i].price;
                var isBought = bought.Contains(ToEventIndex(index));
                items.Add(new RenovationItemEntity(index, price.Formatted(), icon, !isBought && price > 0, index == _selectedIndex));
            }

            return items;
        }
    }

    /// <summary>Ties go to the earlier entry.</summary>
    public int GetLowerCostItemIndex()
    {
        var variants = Furniture?.GetFurnitureData().data ?? [];
        var best = 0;
        for (var i = 1; i < variants.Count; i++)
            if (variants[i].price < variants[best].price)
                best = i;
        return best;
    }

    public void OnItemChoose(int index)
    {
        if (IsTutorialScenario)
        {
            Target.IsActiveCloseButton(false);
            Target.IsActiveSelectButton(true);
        }

        _selectedIndex = index;
        UpdateView();
    }

    public void OnApplyClick()
    {
        if (_selectedIndex == RenovationIndex && Furniture?.GetRenovationData().state != RenovationState.crashed)
        {
            OnCloseClick();
            return;
        }

        // The piece's sound comes also when the coins fall short and the bank opens instead.
        var ok = Renovate();
        PlaySound(Furniture?.GetObjectData().renovationType ?? RenovationTypeSound.smallSound);
        Target.SetItemsInteractable(!ok);
    }

    /// <summary>
    /// Restores the look and closes, and only then stops the scenario: what its end opens at once must not be the window
    /// that this close takes away.
    /// </summary>
    public void OnCloseClick()
    {
        _pending = false;
        RestoreLook();
        Close();
        FinishScenario([]);
    }

    /// <summary>Pays and saves the chosen variant on the piece and its group, closes and reports the act; false for want of coins.</summary>
    public bool Renovate()
    {
        if (Furniture is not { } furniture)
            return false;

        var variants = furniture.GetFurnitureData().data;
        if (_selectedIndex < 1 || _selectedIndex > variants.Count)
            return false;

        var (roomId, furnitureId) = (furniture.GetObjectData().roomId, furniture.GetObjectData().id);
        var eventIndex = ToEventIndex(_selectedIndex);
        var price = GameModeHelper.GameMode == GameMode.tutorial ? 0 : variants[_selectedIndex - 1].price;
        var data = furniture.GetRenovationData();
        var bought = data.buyedView.Contains(eventIndex);
        var values = _managersContexts.GameValuesManager;
        if (!bought && !values.IsEnough(GameValueType.coins, price))
        {
            WindowsManager.Open(WindowType.Bank);
            return false;
        }

        if (!bought)
        {
            values.RemoveCoins(price, true);
            Match2AnalyticsEvents.OnFurniturePurchase(new InGamePurchase
            {
                analyticsPurchaseType = AnalyticsPurchaseType.Furniture,
                purchaseId = $"{roomId}_{furnitureId}_{eventIndex}",
                purchaseAmount = 1,
                purchasePrice = price,
                roomId = roomId,
                source = FurnitureSource.Main,
            });
        }

        if (data.state == RenovationState.crashed)
        {
            Preferences.SetString(FurnitureIdKey, $"{furnitureId}_{eventIndex}");
            Preferences.SetInt(RenovationScenariosHandler.FurnitureLocationKey, roomId);
        }

        var level = data.renovationLevel;
        furniture.ApplyCrashedRenovation(eventIndex, eventIndex, level, level, false);
        foreach (var member in furniture.GetRenovationGroup().GetGroup())
        {
            var other = member.Furniture;
            if (other.GetRenovationData() is { state: not RenovationState.disabled } memberData)
                other.ApplyCrashedRenovation(eventIndex, eventIndex, memberData.renovationLevel, memberData.renovationLevel, false);
        }

        _pending = false;
        Close();
        NextAct();
        return true;
    }

    public void UpdateView()
    {
        if (Furniture is not { } furniture)
            return;

        ShowLook(furniture, _selectedIndex, preview: true);
        furniture.PreviewRenovationInteract();
        Target.SetData(new RenovationEntity(_managersContexts.GameValuesManager.GetFormatedCount(GameValueType.coins), Items));
    }

    /// <summary>Reports the window's act done, and forgets the scenario.</summary>
    public void NextAct()
    {
        if (Data?.GetScenario() is not { } scenario)
            return;

        Data.ClearScenario();
        scenario.OnActDone.Invoke(Data.GetActIndex());
    }

    /// <summary>Stops the scenario that opened the window, so that the story waits for another try, and lets its characters idle.</summary>
    public void FinishScenario(List<CharacterId> resetCharacters)
    {
        var idles = Stage.Find<Characters.CharactersManager>()?.GetIdleController();
        if (resetCharacters.Count > 0)
            idles?.StartCutsceneIdles(resetCharacters);
        if (Data?.GetScenario() is not { } scenario)
            return;

        Data.ClearScenario();
        scenario.StopScenario();
        idles?.StartCutsceneIdles(scenario);
    }

    public static void PlaySound(RenovationTypeSound sound) => SoundController.PlaySound(sound switch
    {
        RenovationTypeSound.smallSound => SoundsSFXName.Small_ren_item_set,
        RenovationTypeSound.mediumSound => SoundsSFXName.Medium_ren_item_set,
        RenovationTypeSound.heavySound => SoundsSFXName.Heavy_ren_item_set,
        RenovationTypeSound.longSound => SoundsSFXName.Long_ren_item_set,
        _ => SoundsSFXName.none,
    });

    public void LinkItems(bool link)
    {
        var links = _managersContexts.UILinkStorageManager;
        if (!link)
        {
            for (var key = UILinkKey.Renovation_Item_1; key <= UILinkKey.Renovation_Item_3; key++)
                links.Unlink(key);
            return;
        }

        for (var i = 0; i < Target.Items.Count; i++)
            links.Link(UILinkKey.Renovation_Item_1 + i, Target.Items[i]);
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        _pending = Furniture != null;
        if (IsTutorialScenario)
        {
            _selectedIndex = 0;
            Target.IsActiveCloseButton(false);
            Target.IsActiveSelectButton(false);
        }
        else
        {
            _selectedIndex = RenovationIndex < 1 ? GetLowerCostItemIndex() + 1 : RenovationIndex;
        }

        UpdateView();
        Target.ShowButtons(ShowPanelComplete);
        Target.ShowItemsContainer();
        LinkItems(true);
    }

    protected override void HideStart()
    {
        base.HideStart();
        Target.HidePanel(null, immediately: true);
        Target.SetItemsInteractable(false);
        Target.Clear();
        LinkItems(false);
    }

    protected override void HideEnd()
    {
        base.HideEnd();
        Target.IsActiveSelectButton(true);
        Target.IsActiveCloseButton(true);
    }

    /// <summary>The hardware back button is ignored here.</summary>
    protected override void BackButtonClick() { }

    private int ToEventIndex(int windowIndex) => IsEventRoom ? WindowIndexToEventIndex(windowIndex) : windowIndex;

    private void ShowPanelComplete()
    {
        Target.SetButtonsInteractable(true);
        Target.SetItemsInteractable(true);
    }

    // Puts the saved look back on the piece and on the members of its group that are not disabled.
    private void RestoreLook()
    {
        if (Furniture is { } furniture)
            ShowLook(furniture, RenovationIndex, preview: false);
    }

    // Shows one variant on the piece and on the members of its group that are not disabled; those stay broken.
    private void ShowLook(Furniture furniture, int index, bool preview)
    {
        var eventIndex = ToEventIndex(index);
        var level = furniture.GetRenovationData().renovationLevel;
        furniture.ShowRenovation(eventIndex, level);
        furniture.StopAnimation();
        foreach (var member in furniture.GetRenovationGroup().GetGroup())
        {
            var other = member.Furniture;
            if (other.GetRenovationData().state == RenovationState.disabled)
            {
                member.InitBroken();
                continue;
            }

            other.ShowRenovation(eventIndex, level);
            other.StopAnimation();
            if (preview)
                other.PreviewRenovationInteract();
        }
    }

    private void OnClosedByOthers(WindowType type)
    {
        if (type == WindowType.Renovation && _pending)
            OnClosedElsewhere();
    }

    // Every window is gone: this one too, even if the bank was covering it.
    private void OnAllClosed()
    {
        if (_pending && !WindowsManager.IsOpenedCurrentWindow(WindowType.Renovation))
            OnClosedElsewhere();
    }

    private void OnClosedElsewhere()
    {
        _pending = false;
        FinishScenario([]);
        RestoreLook();
    }
}
