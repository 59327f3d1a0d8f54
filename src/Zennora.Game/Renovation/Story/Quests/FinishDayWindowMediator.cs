namespace Zennora.Game.Renovation.Story.Quests;

public sealed class FinishDayWindowMediator : BaseWindowMediator<FinishDayWindowView>
{
    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.APPLY.Add(OnApply);
    }

    public override void UnMediate()
    {
        base.UnMediate();
        Target.APPLY.Remove(OnApply);
    }

    /// <summary>The back key does not close it: its one way out is the button.</summary>
    protected override void BackButtonClick() { }

    private void OnApply()
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        WindowsManager.CloseAll();
        WindowsManager.ForceOpen(WindowType.m2_PreLevelPopup);
    }
}
