/*
 * Defines the elements that carry a colour and their JSON form. Each class keeps its colour in a
 * private field and exposes it through IHaveColor, by which ColoredItemView recognises a coloured
 * record. The Data getters build a new object on each call, so editing the result does not change
 * the item; assigning null to Data leaves the colour as it was.
 */
using Newtonsoft.Json.Linq;
using Zennora.Editor.Config;

namespace Zennora.Editor.Elements;

/// <summary>A block of one colour, or of "Random" colour within a colour group.</summary>
public sealed class ColorBlock() : ItemData(nameof(ColorBlock)), IHaveColor
{
    private string? _color = DataNames.COLOR_RANDOM;
    private int _group;

    /// <summary>Any colour but "Random" takes the block out of its group.</summary>
    public string? Color
    {
        get => _color;
        set
        {
            _color = value;
            // A group has meaning only for "Random": a block in group 3 set to "Red" drops to 0,
            // and setting it back to "Random" does not restore the 3.
            if (value != DataNames.COLOR_RANDOM)
                _group = 0;
        }
    }

    /// <summary>The colour group of a "Random" block; 0 for none.</summary>
    public int Group { get => _group; set => _group = value; }

    public bool IsRandom => _color == DataNames.COLOR_RANDOM;

    public override JObject? Data
    {
        get
        {
            var data = new JObject { [DataNames.COLOR] = _color };
            // The group key is written for "Random" blocks only, so a red block yields just its
            // colour.
            if (IsRandom)
                data[DataNames.DATA_GROUP] = _group;
            return data;
        }
        set
        {
            if (value == null)
                return;
            // Sets the fields directly, so the colour setter's group reset plays no part in
            // loading.
            _color = DataReading.Text(value, DataNames.COLOR);
            _group = DataReading.Int(value, DataNames.DATA_GROUP);
        }
    }

    /// <summary>
    /// The copy takes over the colour alone and starts in group 0.
    /// </summary>
    public override ItemData? Clone() => new ColorBlock { _color = _color };

    /// <summary>
    /// Leaves the group out, which is allowed: equal blocks still hash alike, and blocks that
    /// differ only in group merely collide.
    /// </summary>
    public override int GetHashCode() => base.GetHashCode() + (_color?.GetHashCode(StringComparison.Ordinal) ?? 0);

    /// <summary>
    /// Groups are compared only for "Random" blocks; two red blocks match whatever their group
    /// fields hold.
    /// </summary>
    protected override bool Same(ItemData other) =>
        other is ColorBlock block && block._color == _color && (!IsRandom || block._group == _group);
}

/// <summary>A one-cell element with a gradation and a colour.</summary>
public abstract class ColouredGradedItem(string name) : GradedItem(name), IHaveColor
{
    private string? _color = DataNames.COLOR_RED;

    public string? Color { get => _color; set => _color = value; }

    public override JObject? Data
    {
        // Replaces the base getter entirely, so the gradation has to be written here again, ahead
        // of the colour.
        get => new() { [DataNames.DATA_GRADATION_ID] = gradationId, [DataNames.COLOR] = _color };
        set
        {
            // The base setter gets the value first, null included, and only the colour is read
            // here.
            base.Data = value;
            if (value != null)
                _color = DataReading.Text(value, DataNames.COLOR);
        }
    }

    public override int GetHashCode() => base.GetHashCode() + (_color?.GetHashCode(StringComparison.Ordinal) ?? 0);

    /// <summary>
    /// The base comparison runs first, and the cast after it needs an item of this family.
    /// </summary>
    protected override bool Same(ItemData other) => base.Same(other) && ((ColouredGradedItem)other)._color == _color;
}

public sealed class ColoredBalls() : ColouredGradedItem(nameof(ColoredBalls));

public sealed class ColoredCrate() : ColouredGradedItem(nameof(ColoredCrate));

/// <summary>A lantern of one colour. Two lanterns are equal by name alone.</summary>
public sealed class SkyLantern() : ItemData(nameof(SkyLantern)), IHaveColor
{
    private string? _color = DataNames.COLOR_RED;

    public string? Color { get => _color; set => _color = value; }

    public override JObject? Data
    {
        get => new() { [DataNames.COLOR] = _color };
        set
        {
            if (value != null)
                _color = DataReading.Text(value, DataNames.COLOR);
        }
    }

    /// <summary>
    /// A new lantern starts out red, so the colour has to be carried over explicitly.
    /// </summary>
    public override ItemData? Clone() => new SkyLantern { _color = _color };
}
