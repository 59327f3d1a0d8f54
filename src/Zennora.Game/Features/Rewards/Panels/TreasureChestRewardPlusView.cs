namespace Zennora.Game.Features.Rewards.Panels;

/// <summary>The plus between two prizes of a treasure chest.</summary>
public sealed class TreasureChestRewardPlusView : TreasureChestRewardBaseView
{
    public TreasureChestRewardPlusView()
    {
        new Node("Plus").Sized(40).Add(this);
        this.AddPicture("Sign", "kit/sign_plus").Stretched().Tinted(Tone.Wood.Body);
    }
}
