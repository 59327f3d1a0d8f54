namespace Zennora.Game.Features.Clubs.Social;

public sealed class FacebookManager : BaseDataManager
{
    public override string DATA_NAME => "Facebook";

    protected override void OnSaveData() { }
}
