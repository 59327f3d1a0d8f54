namespace Zennora.Game.Features.Rewards.Wheel;

public sealed class WheelOfFortuneManager : BaseDataManager
{
    public override string DATA_NAME => "WheelOfFortune";

    public override T? OldData<T>() where T : class => OldData<T>("WheelOfFortuneData");

    protected override void OnSaveData() { }
}
