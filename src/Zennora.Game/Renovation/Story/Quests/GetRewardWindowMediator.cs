/*
 * Puts the reward text into the window, closes it on a click, and starts the coin flight as it
 * hides. Mediate and UnMediate add and remove the same handler, so they must stay a pair.
 */
using Zennora.Game.Flow.Player;
using Zennora.Game.UI.Screens.Effects;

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
        // Both values are read before the delay, so the callback half a second later needs nothing
        // from the closing window.
        var (from, coins) = (Target.RewardPosition, _managersContexts.GameValuesManager.GetValueCount(GameValueType.coins));
        Tween.Call(CoinsDelay, () => MainScreenEffects.Instance?.IncreaseCoin(from, coins));
    }

    private void TargetOnClick()
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        WindowsManager.Close();
    }
}
