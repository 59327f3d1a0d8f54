namespace Zennora.Game.Match3.Model;

/// <summary>The layer counts with which these elements always start.</summary>
public static class ElementsGradations
{
    public const int Suitcase = 1, Mole = 1, Barrel = 2, GiantPinata = 2, SameColoredLanterns = 4, BoxOfSweets = 9;
}
