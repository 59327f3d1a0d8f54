namespace Zennora.Game.Features.Rewards.Window;

/// <summary>Shows what was earned and, at the claim, flies it to the HUD. The caller has granted it.</summary>
public sealed class RewardWindowMediator : BaseWindowMediator<RewardWindowView, RewardWindowData>
{
    private const float AchieveDelay = 1;

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.CLICK += OnClaim;
    }

    public override void UnMediate()
    {
        base.UnMediate();
        Target.CLICK -= OnClaim;
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        if (Data is not { } data)
            return;

        var configurator = _managersContexts.RewardsManager.Configurator;
        Target.TitleLabel = data.Title;
        Target.SetData(new RewardWindowEntity(data.Description, data.ButtonDescription,
        [
            .. data.Rewards.Select(reward => new RewardItemEntity(
                configurator.GetCount(reward), configurator.GetSprite(reward.type), reward.type, SetNativeSize: true, AnimateGlow: true)),
        ]));
    }

    protected override void HideStart()
    {
        base.HideStart();
        Target.Clear();
    }

    protected override void BackButtonClick() { }

    private void OnClaim()
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        if (Data is not { } data)
            return;

        data.OnCollected?.Invoke();
        if (data.CloseWindowNative)
            WindowsManager.Close();
        WindowsManager.Open(WindowType.AchieveRewards,
            new AchieveRewardWindowData(data.Rewards, AchieveDelay, data.OnClosedWindow, needParse: true, WindowType.None));
    }
}
