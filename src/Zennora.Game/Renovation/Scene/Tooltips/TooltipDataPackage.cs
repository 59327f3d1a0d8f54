using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Scene.Tooltips;

/// <summary>Only a text item sets a bubble's content.</summary>
public enum TooltipItemType { sprite, text }

/// <summary>A speech bubble over a character: what it says, when, and for how long.</summary>
public sealed class TooltipDataPackage : IActData
{
    public TooltipItemType itemType;

    /// <summary>The key of the line.</summary>
    public string text = "";

    /// <summary>Seconds before the bubble shows.</summary>
    public float delay;

    /// <summary>Seconds it stays. 0 is the bubble's default; below 0 it stays until hidden, and the act is done at once.</summary>
    public float aliveTime;

    public CharacterId character;

    /// <summary>Hides the speaker's bubble instead of showing one.</summary>
    public bool hideTooltip;

    public TooltipDataPackage() { }

    public TooltipDataPackage(string text, TooltipItemType itemType, CharacterId characterId) =>
        (this.text, this.itemType, character) = (text, itemType, characterId);

    public void SetData(IActData? other)
    {
        if (other is not TooltipDataPackage source)
            return;

        (itemType, text, delay) = (source.itemType, source.text, source.delay);
        (aliveTime, character, hideTooltip) = (source.aliveTime, source.character, source.hideTooltip);
    }

    public IActData Clone()
    {
        var clone = new TooltipDataPackage();
        clone.SetData(this);
        return clone;
    }

    /// <summary>The same line: the timing and the speaker do not count.</summary>
    public bool Equals(TooltipDataPackage? item) => item != null && item.itemType == itemType && item.text == text;
}
