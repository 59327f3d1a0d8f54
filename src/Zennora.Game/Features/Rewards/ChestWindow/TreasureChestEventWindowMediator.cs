/*
 * Keeps the window's texts and countdown in step with the treasure chest manager while it is
 * shown. ShowStart subscribes and fills everything once; after that a change refreshes all the
 * texts and a tick only the timer. HideStart undoes the subscriptions and then runs the close
 * callback.
 */
using Zennora.Game.Features.Rewards.Chests;
using Zennora.Game.Localisation;

namespace Zennora.Game.Features.Rewards.ChestWindow;

public sealed class TreasureChestEventWindowMediator : BaseWindowMediator<TreasureChestEventWindowView, TreasureChestEventWindowData>
{
    private TreasureChestManager Chest => _managersContexts.TreasureChestManager;

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.PlayMatch2HudItem.CLICK += OnPlayClick;

        // For the lessons that point at the play button.
        _managersContexts.UILinkStorageManager.Link(UILinkKey.TreasureChest_Play_Button, Target.PlayMatch2HudItem.Button);
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        Target.PlayMatch2HudItem.Activate(_managersContexts);
        Chest.OnChange.Add(SetData);
        Chest.OnTick.Add(UpdateTimer);
        SetData();
    }

    protected override void HideStart()
    {
        base.HideStart();
        Target.PlayMatch2HudItem.Deactivate();
        // Each Add in ShowStart needs its Remove here, or a hidden window would go on updating and
        // a second showing would add the handlers again.
        Chest.OnChange.Remove(SetData);
        Chest.OnTick.Remove(UpdateTimer);
        Data?.OnCloseWindow?.Invoke();
    }

    private void SetData()
    {
        Target.TitleLabel = "TITLE_TREASURE_CHEST".Localize(LocalesCategory.UI);
        Target.Description = "TXT_TREASURE_CHEST".Localize(LocalesCategory.UI);
        UpdateTimer();
    }

    /// <summary>
    /// The time left is held at zero, so an event that ended five seconds ago shows 0 and not -5.
    /// </summary>
    private void UpdateTimer() => Target.TimerText = _managersContexts.TimeFormatManager.FormatDynamicTimer(
        Math.Max(0, (float)Chest.TimeLeft.TotalSeconds), withLetters: true, maxCounter: 2, minCounter: 2);

    private void OnPlayClick() => Data?.OnPlayMatch2?.Invoke();
}
