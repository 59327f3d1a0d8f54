using Zennora.Game.Flow.Player;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Story.Acts;

/// <summary><c>setValue</c> changes nothing.</summary>
public enum GameValuesActType { addValue, removeValue, setValue }

/// <summary>Gives or takes the player's values. Removing keys takes the price of the scenario's quest, whatever the count.</summary>
public sealed class GameValuesPackage : IActData
{
    public ScenarioActor actor = ScenarioActor.gameValues;
    public GameValuesActType actType;
    public GameValueType valueType;
    public int valueCount;

    public void SetData(IActData? other)
    {
        if (other is GameValuesPackage source)
            (actType, valueType, valueCount) = (source.actType, source.valueType, source.valueCount);
    }

    public IActData Clone()
    {
        var clone = new GameValuesPackage();
        clone.SetData(this);
        return clone;
    }
}
