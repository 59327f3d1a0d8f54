namespace Zennora.Game.Match3.Engine.Presentation;

public enum FieldBorderStyle { Default, Hard, SuperHard, RoyalRush }

/// <summary>The border in the look of the level's difficulty.</summary>
public sealed class ZNFieldBoarderServices : FieldBoarderServices
{
    /// <summary>Set before a level starts, and kept until it is set again.</summary>
    public static FieldBorderStyle BorderStyle { get; private set; }

    public static void SetBorderStyle(FieldBorderStyle style) => BorderStyle = style;

    public override Sprite? GetBorderSprite(string name) => base.GetBorderSprite($"{name}{BorderStyle}".ToLowerInvariant());
}
