/*
 * Maps the words of the text form to the game's enum values, for the grid, the goals and the
 * settings. The parsers look words up in these tables, and Words also lists the keys of a table in
 * its error messages. Some tables are built from others: Letters from Colors, Elements from
 * PowerUps, and Spawnable from Elements. Static fields are set in the order in which they are
 * written, so each source must stand above the table that uses it.
 */
using static Zennora.Game.Match3.Model.ElementTypes;

namespace Zennora.Game.Match3.Model.Levels.Authoring;

/// <summary>The words of a level's text.</summary>
public static class Vocabulary
{
    /// <summary>
    /// These words are not in Elements, because they do not name a plain type: the first two mark a
    /// cell, and the others choose the direction of a teleport. GridText tests for them by hand.
    /// </summary>
    public const string Exit = "exit", BigExit = "bigexit", TeleportIn = "in", TeleportOut = "out";

    /// <summary>
    /// No two names may start with the same letter, because Letters uses the first one as its key.
    /// A second colour with 'b' would make ToDictionary throw while the class is being set up.
    /// </summary>
    public static readonly Dictionary<string, ElementColors> Colors = new()
    {
        ["blue"] = ElementColors.Blue,
        ["green"] = ElementColors.Green,
        ["orange"] = ElementColors.Orange,
        ["purple"] = ElementColors.Purple,
        ["red"] = ElementColors.Red,
        ["yellow"] = ElementColors.Yellow,
        ["super"] = ElementColors.Super,
    };

    /// <summary>In the grid, a cube is the first letter of its colour.</summary>
    public static readonly Dictionary<string, ElementColors> Letters =
        Colors.ToDictionary(pair => pair.Key[..1], pair => pair.Value);

    /// <summary>
    /// Kept apart from Elements because a barrel's content and its chances may only be one of
    /// these.
    /// </summary>
    public static readonly Dictionary<string, ElementTypes> PowerUps = new()
    {
        ["hrocket"] = LineHor,
        ["vrocket"] = LineVert,
        ["bomb"] = Bomb,
        ["compass"] = ColorBomb,
    };

    /// <summary>
    /// Starts as a copy of PowerUps, so 'bomb' works in the grid too. A key added here can no
    /// longer be defined in a legend, so levels that already define that symbol would stop loading.
    /// A key made of digits would not be reached in the grid, where a number is read as a colour
    /// group first.
    /// </summary>
    public static readonly Dictionary<string, ElementTypes> Elements = new(PowerUps)
    {
        ["."] = Cell,
        ["-"] = DisabledCellPassable,
        ["x"] = DisabledCellNotPassable,
        ["_"] = EmptyCell,
        ["+"] = None,
        ["supercell"] = SuperCell,
        ["drop"] = DropElement,
        ["bigdrop"] = BigDropElement,
        ["ufo"] = Ufo,
        ["ball"] = Ball,
        ["colorball"] = ColoredBall,
        ["shellball"] = ColoredBall2,
        ["blocker"] = StaticBlocker,
        ["bubble"] = Bubble,
        ["soap"] = Soap,
        ["bubbler"] = GeneratorBubble,
        ["generator"] = Generator,
        ["clay"] = Clay,
        ["emptyclay"] = ClayEmpty,
        ["aim"] = ClayAim,
        ["chocolate"] = Chocolate,
        ["cage"] = Cage,
        ["clock"] = ElementTypes.Clock,
        ["crate"] = ColoredCrate,
        ["metal"] = MetalCrate,
        ["fireworks"] = Fireworks,
        ["suitcase"] = SuitCase,
        ["mole"] = Mole,
        ["barrel"] = Barrel,
        ["extra"] = AdditionalMoves,
        ["biggoal"] = BigGoal,
        ["box"] = BoxOfSweets,
        ["samebox"] = SameBoxOfSweets,
        ["pinata"] = GiantPinata,
        ["wall"] = Wall,
        ["detonator"] = Detonator,
    };

    /// <summary>The kinds that fall, and so can come in from the top.</summary>
    public static readonly Dictionary<string, ElementTypes> Spawnable = Elements
        .Where(pair => pair.Value is DropElement or Ufo or Ball or ColoredBall or ColoredBall2 or Soap or ElementTypes.Clock
            or Fireworks or SuitCase or Barrel or Clay or ClayEmpty or LineHor or LineVert or Bomb or ColorBomb)
        .ToDictionary();

    /// <summary>
    /// A text without a 'difficulty' line never looks here, and the options then keep the value
    /// that they started with.
    /// </summary>
    public static readonly Dictionary<string, LevelDifficulty> Difficulties = new()
    {
        ["normal"] = LevelDifficulty.Default,
        ["hard"] = LevelDifficulty.Hard,
        ["superhard"] = LevelDifficulty.SuperHard,
    };
}
