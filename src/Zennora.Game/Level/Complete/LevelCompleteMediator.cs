using Zennora.Game.Flow.Popups;
using Zennora.Game.Level.Windows;

namespace Zennora.Game.Level.Complete;

/// <summary>Only shows a win, which the bridge has already saved. A tap sends the key on its way, and a second one skips that.</summary>
public sealed class LevelCompleteMediator : LevelWindowMediator<LevelCompleteView>
{
    private const float KEY_ANIMATION_DURATION = 0.7f, RestSeconds = 1;

    private Progress _progress;

    private enum Progress { Appearing, Waiting, KeyFlies, KeyLanded }

    protected override SoundsUIName OpenPopupSound => SoundsUIName.LevelComplete;

    private bool IsRush => Bridge.State == Match2FlowState.RoyalRush;

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.ContinueButton.AddClickListener(OnContinueClicked);
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        SoundController.StopMusic(MusicName.Match2Gameplay);
        Target.StarsComponent.SetStarsCount(_managersContexts.StarChestManager.WinedStars);
        Target.ResetReward(IsRush);

        // The key is counted already, but shows only when it lands.
        Target.KeysPanel.Label.Text = (Values.Keys - 1).Formatted();
        _progress = Progress.Appearing;
        Tween.Call(LevelCompleteView.AppearDuration, () => _progress = Progress.Waiting).OwnedBy(Target);
    }

    protected override void HideStart()
    {
        base.HideStart();
        Tween.KillAll(Target);
    }

    protected override void BackButtonClick() { }

    private void OnContinueClicked()
    {
        if (_progress == Progress.Appearing)
            return;

        if (_progress == Progress.Waiting && !IsRush)
        {
            PlayKeyAnimation();
            return;
        }

        if (_progress == Progress.KeyFlies)
            AddKey();
        FinishFinalize();
    }

    private void PlayKeyAnimation()
    {
        _progress = Progress.KeyFlies;
        Target.RewardGlows = false;
        var (key, goal) = (Target.RewardIcon, Target.KeysIcon.Position);
        Tween.Sequence()
            .Append(key.Node.TweenX(goal.X, KEY_ANIMATION_DURATION).Ease(Ease.InQuart))
            .Join(key.Node.TweenY(goal.Y, KEY_ANIMATION_DURATION).Ease(Ease.InSine))
            .Join(key.TweenAlpha(0.3f, KEY_ANIMATION_DURATION).Ease(Ease.InSine))
            .Join(key.Node.TweenScale(0.43f, KEY_ANIMATION_DURATION).Ease(Ease.InSine))
            .Call(AddKey)
            .Wait(RestSeconds)
            .OnComplete(FinishFinalize)
            .OwnedBy(Target);
    }

    private void AddKey()
    {
        _progress = Progress.KeyLanded;
        SoundController.PlaySound(SoundsUIName.RewardCollected);
        Target.RewardIcon.Hidden();
        Target.AchieveKey();
        Target.KeysPanel.Label.Text = Values.Keys.Formatted();
        DataHandler.InvokeSaveData();
    }

    private void FinishFinalize()
    {
        Close();
        _managersContexts.ActionManager.AddAction(new OnCompleteMatch2Flow(
            () => _managersContexts.GameStateManager.Current = GameState.Renovation, withOrder: false, "StarChest"));
    }
}
