using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.UI.StoryActs;

/// <summary>Marks where a scenario has spent keys, so that the counter on screen is refreshed.</summary>
public sealed class StarsLossDataPackage : IActData
{
    public int starsCount;

    public void SetData(IActData? other)
    {
        if (other is StarsLossDataPackage source)
            starsCount = source.starsCount;
    }

    public IActData Clone() => new StarsLossDataPackage { starsCount = starsCount };
}
