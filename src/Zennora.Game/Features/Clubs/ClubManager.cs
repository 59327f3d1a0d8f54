namespace Zennora.Game.Features.Clubs;

public sealed class ClubManager : BaseDataManager
{
    public override string DATA_NAME => "Club";

    protected override void OnSaveData() { }
}
