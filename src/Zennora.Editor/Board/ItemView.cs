/*
 * Draws board elements from their records. A template builds a view with its renderers and step
 * nodes, and Init then fits it to one record. Init runs down the class chain: ItemView picks the
 * gradation step, ColoredItemView then swaps the sprites, and ColorBlockView sets the group label
 * last, so an override has to call the base Init first. SetGradation, Color and Group can also be
 * used after Init; they change the view alone and write nothing back to the record.
 */
using Zennora.Editor.Config;
using Zennora.Editor.Elements;

namespace Zennora.Editor.Board;

/// <summary>How the board draws one element: its renderers and one object per gradation step.</summary>
public class ItemView : Component
{
    private readonly List<SpriteRenderer> _spriteRenderers;
    private readonly List<Node> _gradations;
    private int _layerId;
    private ItemData? _itemData;

    public ItemView(IEnumerable<SpriteRenderer>? spriteRenderers = null, IEnumerable<Node>? gradations = null)
    {
        // Both sequences are copied, so later changes to the caller's collections do not reach the
        // view; null gives an empty list.
        _spriteRenderers = [.. spriteRenderers ?? []];
        _gradations = [.. gradations ?? []];
    }

    public IReadOnlyList<SpriteRenderer> SpriteRenderers => _spriteRenderers;

    public IReadOnlyList<Node> Gradations => _gradations;

    public int LayerId { get => _layerId; set => _layerId = value; }

    public ItemData? ItemData => _itemData;

    public virtual void Init(ItemData record)
    {
        _itemData = record;
        CheckSetGradation(record);
    }

    public void CheckSetGradation(ItemData record)
    {
        if (record is IHaveGradation graded)
            SetGradation(graded.GradationId);
    }

    public void SetGradation(int id)
    {
        // An id past the end falls back to the last step: with 3 steps, id 5 logs an error and
        // shows step 2. Without steps the id becomes -1 and the loop below has nothing to switch.
        if (id >= _gradations.Count)
        {
            EngineLog.Error($"[ERROR] ItemView: <{_itemData?.name}> | gradationId: {id} >= _gradations.Count: {_gradations.Count} !");
            id = _gradations.Count - 1;
        }

        for (var i = 0; i < _gradations.Count; i++)
            _gradations[i].Active = i == id;
    }

    /// <summary>Takes every sprite renderer of the view, hidden ones too.</summary>
    public void Fill_SpriteRenderers()
    {
        // Clearing first keeps a repeated call from listing a renderer twice. SpriteRenderers
        // exposes this same list, so its holders see the new content.
        _spriteRenderers.Clear();
        _spriteRenderers.AddRange(Node.GetAllInChildren<SpriteRenderer>(includeInactive: true));
    }
}

/// <summary>The renderers that change their sprite with the colour, and a sprite per colour in the order of <see cref="DataNames.Colors"/>.</summary>
public sealed record SpritesColorData(IReadOnlyList<SpriteRenderer> spriteRenderers, IReadOnlyList<Sprite?> spriteColors);

/// <summary>An element view whose sprites follow the element's colour.</summary>
public class ColoredItemView(
    IEnumerable<SpriteRenderer>? spriteRenderers, IEnumerable<Node>? gradations, IEnumerable<SpritesColorData> spritesColorData)
    : ItemView(spriteRenderers, gradations), IHaveColor
{
    private readonly List<SpritesColorData> _spritesColorData = [.. spritesColorData];
    private string? _color;

    public virtual string? Color
    {
        get => _color;
        set
        {
            _color = value;
            // The position in DataNames.Colors selects the sprite: "Green" is at 2, so the
            // renderers get spriteColors[2]. A null or unknown colour gives -1, which logs an
            // error per entry and keeps the present sprites.
            var index = Array.IndexOf(DataNames.Colors, value);
            foreach (var entry in _spritesColorData)
            {
                if (index < 0 || index >= entry.spriteColors.Count)
                {
                    EngineLog.Error("Wrong Color!");
                    continue;
                }

                foreach (var renderer in entry.spriteRenderers)
                    renderer.Sprite = entry.spriteColors[index];
            }
        }
    }

    public override void Init(ItemData record)
    {
        base.Init(record);
        if (record is IHaveColor coloured)
            Color = coloured.Color;
        else
            EngineLog.Error("Colored Item View initalized with not colored Item!");
    }
}

/// <summary>A colour block, which shows its group's number.</summary>
public sealed class ColorBlockView(
    IEnumerable<SpriteRenderer>? spriteRenderers, IEnumerable<Node>? gradations, IEnumerable<SpritesColorData> spritesColorData,
    WorldLabel groupText)
    : ColoredItemView(spriteRenderers, gradations, spritesColorData)
{
    private readonly WorldLabel _groupText = groupText;
    private int _group;

    public int Group
    {
        get => _group;
        set
        {
            if (value == _group)
                return;
            _group = value;
            _groupText.Text = value < 1 ? "" : value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public string GroupText => _groupText.Text;

    public override void Init(ItemData record)
    {
        base.Init(record);
        // Text and field are reset together because the Group setter returns early on an equal
        // value. A view that last showed 3 and now gets group 0 thus ends up blank.
        _groupText.Text = "";
        _group = 0;
        if (record is ColorBlock block)
            Group = block.Group;
    }
}
