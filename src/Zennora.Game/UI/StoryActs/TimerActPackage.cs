using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.UI.StoryActs;

/// <summary>A pause in a scenario.</summary>
public sealed class TimerActPackage : IActData
{
    /// <summary>Seconds.</summary>
    public float delayTime;

    /// <summary>Data of another kind is ignored, as it is by every other package.</summary>
    public void SetData(IActData? other)
    {
        if (other is TimerActPackage source)
            delayTime = source.delayTime;
    }

    public IActData Clone() => new TimerActPackage { delayTime = delayTime };
}
