/*
 * Fills itself, on construction, with a resource path for each template name. The constructor goes
 * folder by folder, and Folder turns each name into one entry. PrefabServices uses this table by
 * default and looks names up in it, so a template that is not entered here is unknown to it.
 */
using Zennora.Game.Match3.Views.Effects;

namespace Zennora.Game.Match3.Engine.Presentation.Paths;

/// <summary>Where the general puzzle looks for its templates. The game has a table of its own.</summary>
public sealed class PrefabPathLibrary : Dictionary<string, string>
{
    private const string Elements = "Match2/Elements/", Blockers = Elements + "Blockers/";

    public PrefabPathLibrary()
    {
        string[] alone =
        [
            "Bubble", "ColoredBall", "Ball", "Cage", "BoxOfSweets", "UFO", "Suitcase", "Chocolate", "Clock", "Teleport",
            "SameBoxOfSweets", "ColoredCrate", "GeneratorBubble", "Detonator",
        ];
        // Each of these lies in a folder of its own name.
        foreach (var name in alone)
            Folder(Blockers + name, name);

        // Adds StaticBlockerDestroy_0 to StaticBlockerDestroy_4 beside the blocker itself.
        Folder(Blockers + "StaticBlocker", ["StaticBlocker", .. Enumerable.Range(0, 5).Select(i => $"StaticBlockerDestroy_{i}")]);
        Folder(Blockers + "Clay", "Clay", "ClayAim", "ClayEmpty");
        Folder(Blockers + "BigGoal", "BigGoal", PrefabType.BigGoalСroissantDestroy);
        Folder(Blockers + "ColoredBalloons", "ColoredBall2");
        Folder(Blockers + "Generator", "Generator", "GeneratorAim");
        Folder(Blockers + "Fireworks", "Fireworks", "FireworksRocket");
        Folder(Blockers + "Wall", "Wall", "WallDestroy");
        Folder(Elements + "Cell", "Cell", "PowerUpBornEffect", "CubeDestroy");
        Folder(Elements + "SuperCell", "SuperCell");
        Folder(Elements + "DropDown", "BigDropElement", "DropElement");
        Folder(Elements + "Abilities",
            "RocketMakerAbilityDestroyFX", "AbilityTapEffect", "TargetComplateEffect", "LevelAbilityChargeFX");
        Folder(Elements + "AdditionalMoves", "AdditionalMoves", "AdditionalMovesFlyFX");
        Folder("Match2/PowerUps", "ColorCompass", "LinePowerUp", "LineToBombDestroy", "RadialBomb");
        Folder("Match2/PowerUps/Effects/Merge", "FXCompassWaveExplode");
        Folder("Match2Config", "Match2Config");
    }

    /// <summary>
    /// Only the key is put in lower case, the path keeps its spelling: UFO is stored under ufo as
    /// Match2/Elements/Blockers/UFO/UFO. A name entered twice keeps its later path.
    /// </summary>
    private void Folder(string folder, params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
            this[name.ToLowerInvariant()] = $"{folder}/{name}";
    }
}
