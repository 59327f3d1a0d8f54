namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>What a room's template says of one piece of furniture.</summary>
public sealed class FurnitureObjectData
{
    /// <summary>Plays the renovation states; may be absent.</summary>
    public Animator? furnitureAnimator;

    /// <summary>The piece's tap target; when absent, that of the first child is taken.</summary>
    public Collider? collider;

    public int id;
    public bool animatedRenovation = true;
    public int roomId;

    /// <summary>Darkened and brightened.</summary>
    public SpriteRenderer?[] sprites = [];

    /// <summary>Pictures that carry the tint. Each has a tint of its own, so one piece never tints another.</summary>
    public Renderer?[] meshRenderers = [];

    public SortingGroup?[] sortingGroups = [];
    public RendererData[] renderersData = [];
    public RenovationTypeSound renovationType = RenovationTypeSound.smallSound;
    public bool enabledClick = true;
    public bool enabledHold = true;

    private Dictionary<string, RendererData>? _renderersDict;

    /// <summary>The pictures of <see cref="renderersData"/> by their node's name; a later one replaces an earlier.</summary>
    public IReadOnlyDictionary<string, RendererData> RenderersByName => _renderersDict ??= BuildRenderersDict();

    private Dictionary<string, RendererData> BuildRenderersDict()
    {
        var found = new Dictionary<string, RendererData>();
        foreach (var data in renderersData)
            if (data.Renderer is { IsAlive: true } renderer)
                found[renderer.Node.Name] = data;
        return found;
    }
}
