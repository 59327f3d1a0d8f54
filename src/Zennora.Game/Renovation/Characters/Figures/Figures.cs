namespace Zennora.Game.Renovation.Characters.Figures;

/// <summary>Each character's drawn figure, by the name of its resources.</summary>
public static class Figures
{
    /// <summary>A figure's size in the house, where a floor tile is 2 units wide and a wall 3.5 high.</summary>
    public const float HouseScale = 0.78f;

    /// <summary>From a figure's feet to the top of its hair in the house, in world units: where a speech bubble begins.</summary>
    public const float HeadTop = 2.35f;

    public static readonly FigureLook Oliver = LookOf("oliver");

    /// <summary>The cast that has a figure, with each one's build: its size beside Oliver's.</summary>
    public static readonly IReadOnlyDictionary<CharacterId, FigureBuild> Cast = new Dictionary<CharacterId, FigureBuild>
    {
        [CharacterId.Oliver] = new(1),
        [CharacterId.Emily] = new(0.95f),
        [CharacterId.Kate] = new(0.96f),
        [CharacterId.Willie] = new(0.97f),
        [CharacterId.Mia] = new(1.04f),
        [CharacterId.Jack] = new(1.01f),
    };

    /// <summary>The sprites of a figure drawn in "characters/NAME/".</summary>
    public static FigureLook LookOf(string name)
    {
        var atlas = $"characters/{name}/{name}";
        return new FigureLook($"{atlas}_head_front", $"{atlas}_hair_front", $"{atlas}_torso_front",
            $"{atlas}_head_back", $"{atlas}_hair_back", $"{atlas}_torso_back");
    }

    public static CharacterFigure BuildOliver(Node root, float scale = HouseScale) => Build(CharacterId.Oliver, root, scale);

    /// <summary>The figure of one of the <see cref="Cast"/>, at the house's size times its own.</summary>
    public static CharacterFigure Build(CharacterId id, Node root, float scale = HouseScale)
    {
        var build = Cast[id];
        var name = id.ToString().ToLowerInvariant();
        return FigureBuilder.Build(root, $"characters/{name}", name, LookOf(name), scale * build.Scale);
    }
}

/// <summary>How a figure differs from Oliver's in build: its size.</summary>
public sealed record FigureBuild(float Scale);
