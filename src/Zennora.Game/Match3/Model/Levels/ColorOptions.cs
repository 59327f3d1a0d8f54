namespace Zennora.Game.Match3.Model.Levels;

public readonly record struct OptionColor(ElementColors color, int percent);

/// <summary>A colour's weight for the level ability.</summary>
public readonly record struct PercentColor(ElementColors color, int percent);

/// <summary>A numbered table of colour chances, for the columns that name it.</summary>
public sealed class ColorConfig(List<OptionColor>? optionColor, int numConfig, bool isEnable)
{
    public readonly List<OptionColor> optionColor = optionColor ?? [];
    public readonly int numConfig = numConfig;
    public readonly bool isEnable = isEnable;
}

/// <summary>Cells whose cubes all start in one colour, drawn from a list.</summary>
public sealed class GroupColor(List<ElementColors>? type, List<Matrix>? cm)
{
    public readonly List<ElementColors> type = type ?? [];
    public readonly List<Matrix> cm = cm ?? [];
}
