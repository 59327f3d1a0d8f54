namespace Zennora.Game.Features.Rewards;

/// <summary>A reward whose type is a plain number, as some records carry it.</summary>
public sealed class RewardInt(int type)
{
    public int type = type;
    public int count;
}
