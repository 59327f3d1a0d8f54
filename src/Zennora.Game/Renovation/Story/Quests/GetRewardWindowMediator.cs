namespace Zennora.Game.Renovation.Story.Quests;

public sealed class GetRewardWindowMediator : BaseWindowMediator<GetRewardWindowView, GetRewardWindowData>
{
    private const float CoinsDelay = 0.5f;

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.CLICK.Add(TargetOnClick);
    }

    public override void UnMediate()
    {
        base.UnMediate();
        Target.CLICK.Remove(TargetOnClick);
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        Target.RewardText = Data?.Reward ?? "";
    }

    protected override void HideStart()
    {
        base.HideStart();

        // The coin counter counts up to the new balance half a second after the window starts to go.
        Tween.Call(CoinsDelay, _managersContexts.GameValuesManager.UpdateUICoinsValue);
    }

    private void TargetOnClick()
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        WindowsManager.Close();
    }
}
