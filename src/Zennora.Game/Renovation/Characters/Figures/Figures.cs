namespace Zennora.Game.Renovation.Characters.Figures;

/// <summary>Each character's drawn figure, by the name of its resources.</summary>
public static class Figures
{
    /// <summary>A figure's size in the house, where a floor tile is 2 units wide and a wall 3.5 high.</summary>
    public const float HouseScale = 0.78f;

    /// <summary>From a figure's feet to the top of its hair in the house, in world units: where a speech bubble begins.</summary>
    public const float HeadTop = 2.35f;

    public static readonly FigureLook Oliver = new(
        "characters/oliver/oliver_head_front", "characters/oliver/oliver_hair_front", "characters/oliver/oliver_torso_front",
        "characters/oliver/oliver_head_back", "characters/oliver/oliver_hair_back", "characters/oliver/oliver_torso_back");

    public static CharacterFigure BuildOliver(Node root, float scale = HouseScale) =>
        FigureBuilder.Build(root, "characters/oliver", "oliver", Oliver, scale);
}
