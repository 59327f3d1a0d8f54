/*
 * Defines the elements that cover several cells and their form in the level data. The handling of
 * parts comes from BigItemData; the classes here combine it with a gradation where there is one.
 * Data, GetHashCode and Same cover the same state, so a new field has to be added to all three.
 */
using Newtonsoft.Json.Linq;
using Zennora.Editor.Config;

namespace Zennora.Editor.Elements;

/// <summary>
/// Has parts but no gradation, so it derives from BigItemData directly.
/// </summary>
public sealed class BigCactus() : BigItemData(nameof(BigCactus))
{
    public override JObject? Data
    {
        get
        {
            var data = new JObject();
            WriteParts(data);
            return data;
        }
        set
        {
            if (value != null)
                ReadParts(value);
        }
    }

    public override int GetHashCode() => base.GetHashCode() + PartsHash();

    protected override bool Same(ItemData other) => SameParts((BigItemData)other);
}

/// <summary>A multi-cell element with a gradation; <paramref name="gradationFirst"/> is the order of its "Data" keys.</summary>
public abstract class GradedBigItem(string name, bool gradationFirst) : BigItemData(name), IHaveGradation
{
    public int gradationId;

    public int GradationId { get => gradationId; set => gradationId = value; }

    public override JObject? Data
    {
        get
        {
            var data = new JObject();
            // JObject keeps insertion order, so the moment of this assignment fixes where the key
            // stands in the written text; reading goes by key and does not depend on it.
            if (gradationFirst)
                data[DataNames.DATA_GRADATION_ID] = gradationId;
            WriteParts(data);
            if (!gradationFirst)
                data[DataNames.DATA_GRADATION_ID] = gradationId;
            return data;
        }
        set
        {
            if (value == null)
                return;
            ReadParts(value);
            gradationId = DataReading.Int(value, DataNames.DATA_GRADATION_ID);
        }
    }

    /// <summary>
    /// The hash changes with the gradation, so an item must not be edited while it is a key in a
    /// hash-based collection.
    /// </summary>
    public override int GetHashCode() => base.GetHashCode() + gradationId + PartsHash();

    /// <summary>
    /// The casts throw on another kind of item, so the caller has to match the types first.
    /// </summary>
    protected override bool Same(ItemData other) => SameParts((BigItemData)other) && ((GradedBigItem)other).gradationId == gradationId;
}

public sealed class BoxOfSweets() : GradedBigItem(nameof(BoxOfSweets), gradationFirst: false);

public sealed class ColoredLanterns() : GradedBigItem(nameof(ColoredLanterns), gradationFirst: true);

public sealed class SameColoredLanterns() : GradedBigItem(nameof(SameColoredLanterns), gradationFirst: true);
