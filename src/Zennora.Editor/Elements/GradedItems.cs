/*
 * Models elements that carry settings of their own. Each class turns its fields into a JSON object
 * through Data and takes them back through the same property, which LevelFile uses when it writes
 * or reads an element. Clone, GetHashCode and Same have to cover the same fields as Data, so a new
 * field must be considered in all four. Barrel holds another element and passes these operations
 * on to it.
 */
using Newtonsoft.Json.Linq;
using Zennora.Editor.Config;

namespace Zennora.Editor.Elements;

/// <summary>A one-cell element whose only setting is its gradation step.</summary>
public abstract class GradedItem(string name) : ItemData(name), IHaveGradation
{
    public int gradationId;

    public int GradationId { get => gradationId; set => gradationId = value; }

    public override JObject? Data
    {
        get => new() { [DataNames.DATA_GRADATION_ID] = gradationId };
        set
        {
            // Null leaves the step as it is, but an object without the key sets it to 0.
            if (value != null)
                gradationId = DataReading.Int(value, DataNames.DATA_GRADATION_ID);
        }
    }

    /// <summary>
    /// A shallow copy is enough for numbers, flags and strings, and it keeps the runtime class, so
    /// Sand needs no override. A subclass holding a list or another element would share it with its
    /// copy.
    /// </summary>
    public override ItemData? Clone() => (ItemData)MemberwiseClone();

    public override int GetHashCode() => base.GetHashCode() + gradationId;

    /// <summary>
    /// The cast holds because ItemData.Equals compares the runtime types before it calls this.
    /// </summary>
    protected override bool Same(ItemData other) => ((GradedItem)other).gradationId == gradationId;
}

/// <summary>
/// The name passed up is also the key in LevelData.CreateItem's table; a class without an entry
/// there would load as a plain ItemData.
/// </summary>
public sealed class Ice() : GradedItem(nameof(Ice));

public sealed class Chain() : GradedItem(nameof(Chain));

public sealed class Butterflies() : GradedItem(nameof(Butterflies));

public sealed class GiantPinata() : GradedItem(nameof(GiantPinata));

public sealed class MetalCrate() : GradedItem(nameof(MetalCrate));

public sealed class Suitcase() : GradedItem(nameof(Suitcase));

/// <summary>Sand, which may hide a crab.</summary>
public sealed class Sand() : GradedItem(nameof(Sand))
{
    public bool crab;

    public override JObject? Data
    {
        get => new() { ["Crab"] = crab, [DataNames.DATA_GRADATION_ID] = gradationId };
        set
        {
            base.Data = value;
            if (value != null)
                crab = DataReading.Bool(value, "Crab");
        }
    }

    public override int GetHashCode() => base.GetHashCode() + (crab ? 1 : 0);

    protected override bool Same(ItemData other) => base.Same(other) && ((Sand)other).crab == crab;
}

/// <summary>A bonus of extra moves.</summary>
public sealed class AdditionalMoves() : ItemData(nameof(AdditionalMoves))
{
    public int moves = 1;

    public override JObject? Data
    {
        get => new() { [DataNames.DATA_MOVES] = moves };
        set
        {
            if (value != null)
                moves = DataReading.Int(value, DataNames.DATA_MOVES);
        }
    }

    public override ItemData? Clone() => new AdditionalMoves { moves = moves };

    public override int GetHashCode() => base.GetHashCode() + moves;

    protected override bool Same(ItemData other) => ((AdditionalMoves)other).moves == moves;
}

/// <summary>A barrel, which may hold another element.</summary>
public sealed class Barrel() : ItemData(nameof(Barrel))
{
    public ItemData? itemInside;

    public override JObject? Data
    {
        get
        {
            // With null here, LevelFile writes an empty barrel without a settings key.
            if (itemInside == null)
                return null;
            var inside = new JObject { [DataNames.ITEM_NAME] = itemInside.name };
            if (itemInside.Data is { } data)
                inside[DataNames.ITEM_DATA] = data;
            return new JObject { [DataNames.DATA_ITEM_INSIDE] = inside };
        }
        set
        {
            if (value?[DataNames.DATA_ITEM_INSIDE] is not JObject inside)
                return;
            itemInside = Levels.LevelData.CreateItem(DataReading.Text(inside, DataNames.ITEM_NAME));
            // The empty object stands in for missing settings, so an Ice inside gets step 0.
            itemInside.Data = inside[DataNames.ITEM_DATA] as JObject ?? [];
        }
    }

    /// <summary>
    /// The held element is cloned too, so editing one barrel's content does not change the other's.
    /// </summary>
    public override ItemData? Clone() => new Barrel { itemInside = itemInside?.Clone() };

    public override int GetHashCode() => base.GetHashCode() + (itemInside?.GetHashCode() ?? 0);

    protected override bool Same(ItemData other) => Equals(itemInside, ((Barrel)other).itemInside);
}
