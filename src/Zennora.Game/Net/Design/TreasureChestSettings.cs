/*
 * Lists the treasure chest occurrences; a schedule entry adds nothing to EventSchedule and has no
 * running number.
 */
namespace Zennora.Game.Net.Design;

public sealed class TreasureChestSettings : DesignEntity
{
    public List<TreasureChestSchedule> Schedule { get; set; } = [];
}

public sealed class TreasureChestSchedule : EventSchedule;
