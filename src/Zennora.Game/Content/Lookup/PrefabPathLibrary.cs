/*
 * Builds a lookup from lower-case template name to resource path out of a short table of folders,
 * rather than one entry per name. Each row of the table gives the first enum member of a run, and
 * the constructor walks the whole enum, finds the row that each name falls under and joins folder
 * and name. PrefabManager and PrefabNameExtensions ask this dictionary first and turn to the
 * bundle table only for a name that it lacks, so leaving a name out is what sends it there.
 */
namespace Zennora.Game.Content.Lookup;

/// <summary>The resource path of every built-in template, by its name in lower case.</summary>
public sealed class PrefabPathLibrary : Dictionary<string, string>
{
    private const string Blockers = "Match2/Elements/Blockers/";

    /// <summary>A folder holds the names from its first one up to the next row's.</summary>
    private static readonly (PrefabName First, string? Folder)[] Folders =
    [
        (PrefabName.ApplicationBehaviour, "ApplicationBehaviour"),
        (PrefabName.Car01_Anim, "Ground"),
        (PrefabName.ConsoleWindow, "Gui/Prefabs/Console"),
        (PrefabName.LogWindow, "Gui/Prefabs/Console/LogWindow"),
        (PrefabName.SpawnBonusEffect, "Match2/Elements"),
        (PrefabName.AbilityFXFly, "Match2/Elements/Abilities"),
        (PrefabName.AdditionalMoves, "Match2/Elements/AdditionalMoves"),
        (PrefabName.Ball, Blockers + "Ball"),
        (PrefabName.Barrel, Blockers + "Barrel"),
        (PrefabName.BigGoal, Blockers + "BigGoal"),
        (PrefabName.BoxOfSweets, Blockers + "BoxOfSweets"),
        (PrefabName.Bubble, Blockers + "Bubble"),
        (PrefabName.Cage, Blockers + "Cage"),
        (PrefabName.Chocolate, Blockers + "Chocolate"),
        (PrefabName.Clay, Blockers + "Clay"),
        (PrefabName.Clock, Blockers + "Clock"),
        (PrefabName.ColoredBall, Blockers + "ColoredBall"),
        (PrefabName.ColoredBall2, Blockers + "ColoredBalloons"),
        (PrefabName.ColoredCrate, Blockers + "ColoredCrate"),
        (PrefabName.DestroyCar, Blockers + "Detonator"),
        (PrefabName.Diamond, Blockers + "Diamond"),
        (PrefabName.Fireworks, Blockers + "Fireworks"),
        (PrefabName.Generator, Blockers + "Generator"),
        (PrefabName.GeneratorBubble, Blockers + "GeneratorBubble"),
        (PrefabName.FXGiantPinataDestroy, Blockers + "GiantPinata"),
        (PrefabName.FXMetalCrateDestroy, Blockers + "MetalCrate"),
        (PrefabName.Pinata, Blockers + "Pinata"),
        (PrefabName.SameBoxOfSweets, Blockers + "SameBoxOfSweets"),
        (PrefabName.SoapDuck, Blockers + "SoapDuck"),
        (PrefabName.SpaceRocket_Blue, Blockers + "SpaceRocket"),
        (PrefabName.StaticBlocker, Blockers + "StaticBlocker"),
        (PrefabName.Suitcase, Blockers + "Suitcase"),
        (PrefabName.Teleport, Blockers + "Teleport"),
        (PrefabName.UFO, Blockers + "UFO"),
        (PrefabName.Wall, Blockers + "Wall"),
        (PrefabName.Cell, "Match2/Elements/Cell"),
        (PrefabName.BigDropElement, "Match2/Elements/DropDown"),
        (PrefabName.SuperCell, "Match2/Elements/SuperCell"),
        (PrefabName.ColorCompass, "Match2/PowerUps"),
        (PrefabName.BombRocketMerge, "Match2/PowerUps/Effects"),
        (PrefabName.FXCompassBlastPUBigDestroy, "Match2/PowerUps/Effects/ColorCompass"),
        (PrefabName.FXBombPUmergeDestroy, "Match2/PowerUps/Effects/Merge"),
        (PrefabName.FXBombPUDestroy, "Match2/PowerUps/Effects/RadialBomb"),
        (PrefabName.RenovationHoldProgressView, "Prefabs"),
        (PrefabName.FXraysBig, "Prefabs/FX"),
        (PrefabName.ProgressStar, "UI"),
        (PrefabName.DarkeningPanel, "UI/DarkeningPanel"),
        (PrefabName.Match2ToRenovationSplashWindow, "UI/Windows"),
        (PrefabName.Match2Config, "Match2Config"),
        (PrefabName.LanguageSource, "Packages"),
        (PrefabName.AdditionalTTFFonts, null),
        (PrefabName.Mole, Blockers + "Mole"),
        (PrefabName.Soap, Blockers + "Soap"),
    ];

    /// <summary>
    /// The search takes the last row whose first name is not above the current one, so the rows
    /// must stay in ascending order of the enum's values; a row out of order would claim names that
    /// belong to another. A new enum member falls into the folder of the row before it unless it
    /// gets a row of its own.
    /// </summary>
    public PrefabPathLibrary()
    {
        // Car01_Anim, for example, gets the key "car01_anim" and the path "Ground/Car01_Anim",
        // which keeps its capitals. A name below the first row finds the default row, whose folder
        // is null, and is skipped just like the names under the null row. Add throws on a repeated
        // key, so two members may not differ by case alone.
        foreach (var name in Enum.GetValues<PrefabName>())
            if (Folders.LastOrDefault(row => row.First <= name).Folder is { } folder)
                Add(name.ToString().ToLowerInvariant(), $"{folder}/{name}");
    }
}
