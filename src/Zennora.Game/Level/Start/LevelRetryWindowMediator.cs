using Zennora.Game.Flow.Popups;

namespace Zennora.Game.Level.Start;

/// <summary>After a lost level: its button builds the board again, and closing it goes home.</summary>
public sealed class LevelRetryWindowMediator : PreLevelStartBaseWindowMediator<LevelRetryWindowView>
{
    protected override SoundsUIName OpenPopupSound => SoundsUIName.LevelRetry;

    public override void Close()
    {
        base.Close();
        BackToRenovation();
    }

    protected override void ShowStart()
    {
        // A board without a possible move ends here for free, so the next launch must not take it for one that was abandoned.
        if (Values.IsUnfinishedLevelExist)
            Values.UnsetUnfinishedLevel();

        ApplyDebugLevel();
        base.ShowStart();
        Target.Lives.Activate(_managersContexts);
        Target.Character.Active = !TreasureChestActive;
    }

    protected override void HideStart()
    {
        base.HideStart();
        Target.Lives.Deactivate();
    }

    protected override void OnClose()
    {
        Boosters.OnLevelRetry(withBoosters: SelectIds.Count > 0);
        base.Close();
    }

    protected override void StartLevel()
    {
        Bridge.SetRetryState();
        _managersContexts.GameStateManager.Reload();
    }

    protected override void StartOpeningStarChest() => OpenChests("StarChest");

    protected override void OnTreasureChestOpenClick() => OpenChests("TreasureChest");

    private void OpenChests(string first)
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        _managersContexts.ActionManager.AddAction(new OnCompleteMatch2Flow(BackToRenovation, withOrder: true, first));
    }

    private void BackToRenovation() => _managersContexts.GameStateManager.Current = GameState.Renovation;
}
