/*
 * Carries out on the scene's renderers what the Furniture logic decides, and passes taps on to it.
 * The two refer to each other: Init creates the logic once with this component as its view, and
 * the logic calls back to InitBroken and BrightenMeshRenders. Sprites come by name from the
 * atlases of the piece's room, either for the broken look or when an animation asks through
 * LoadSprite. Tinting works on two separate lists, sprites and mesh renderers, while culling works
 * on renderersData.
 */
using Zennora.Game.Renovation.Scene.Input;

namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>A piece of furniture in a room: its pictures, its tap shape, and the looks of a closed or broken room.</summary>
public sealed class FurnitureGameObject(FurnitureObjectData objectData, FurnitureWaypointsData? waypointsData = null,
    RenovationGroup? renovationGroup = null) : Component, IClickable
{
    public const string LoadSpriteMethodName = "LoadSprite";
    public const string LoadActiveSpriteMethodName = "LoadSpriteActive";
    public const string LoadEnabledSpriteMethodName = "LoadSpriteEnabled";
    public const char RenderSpriteSeparator = '+';
    public const float BrightenDuration = 4f;

    public static readonly Color DarkColor = new(0.5f, 0.5f, 0.5f);
    public static readonly Color BrightColor = Color.White;

    private readonly FurnitureObjectData _objectData = objectData;
    private readonly RenovationGroup _renovationGroup = renovationGroup ?? new();
    private Furniture? _furniture;
    /// <summary>
    /// Last value given to SetVisible; it starts true, so a first call with true does nothing.
    /// </summary>
    private bool _visible = true;

    public FurnitureObjectData FurnitureObjectData => _objectData;

    /// <summary>Made by <see cref="Init"/>, which the room calls before the piece's own creation may have run.</summary>
    public Furniture Furniture => _furniture ?? Init();

    public IFurniture GetFurniture() => Furniture;

    /// <summary>
    /// Safe to repeat: later calls return the same Furniture, so its record and animations are
    /// kept.
    /// </summary>
    public Furniture Init() => _furniture ??= new Furniture(this, _objectData, waypointsData, _renovationGroup, Node);

    public ClickableType GetClickableType() => ClickableType.furniture;

    /// <summary>The <see cref="Zennora.Game.Renovation.Scene.Building.Furniture"/>.</summary>
    public object? GetObjectData() => Furniture;

    /// <summary>The tapped one of overlapping pieces is the one drawn in front.</summary>
    public int GetDepth()
    {
        // The lowest int marks that nothing was found. Groups at 3 and 7 with a sprite at 5 give
        // 7; with no group or sprite at all the result is -9999, behind ordinary pieces.
        var depth = int.MinValue;
        foreach (var group in _objectData.sortingGroups)
            if (group != null)
                depth = Math.Max(depth, group.SortingOrder);
        foreach (var sprite in _objectData.sprites)
            if (sprite != null)
                depth = Math.Max(depth, sprite.SortingOrder);
        return depth == int.MinValue ? -9999 : depth;
    }

    public void Interact()
    {
        SoundController.PlaySound(SoundsUIName.Tap_map_item);
        Furniture.Interact();
    }

    /// <summary>Gives each picture its broken sprite from the room's atlases; one that cannot be found stays as it is.</summary>
    public void InitBroken()
    {
        foreach (var data in _objectData.renderersData)
        {
            // Inactive or disabled renderers are skipped, so pictures switched off by SetVisible
            // keep the sprite they had.
            if (data.Renderer is not { IsActiveAndEnabled: true } renderer)
                continue;

            // An empty name means that the broken look has no such picture, unlike a failed load,
            // which leaves the old sprite.
            if (string.IsNullOrEmpty(data.Sprite))
                renderer.Sprite = null;
            else if (SpriteManager.Instance.LoadSpriteSync(_objectData.roomId, data.Sprite) is { } sprite)
                renderer.Sprite = sprite;
        }
    }

    public void Darken()
    {
        if (!HasObjectData())
            return;

        foreach (var sprite in _objectData.sprites)
        {
            if (sprite == null)
                Log.Info(Channel.Renovation, $"Sprite is null! Furniture: {_objectData.id} Room: {_objectData.roomId}");
            else
                sprite.Color = DarkColor;
        }

        SetMeshRenderersColor(DarkColor, 0);
    }

    /// <summary>Fades a darkened piece back to its colours.</summary>
    public void Brighten()
    {
        if (!HasObjectData())
            return;

        foreach (var sprite in _objectData.sprites)
        {
            if (sprite == null)
                Log.Info(Channel.Error, $"Sprite is null! Furniture: {_objectData.id} Room: {_objectData.roomId}");
            else
                sprite.TweenColor(BrightColor, BrightenDuration).OwnedBy(Node);
        }

        SetMeshRenderersColor(BrightColor, BrightenDuration);
    }

    /// <summary>
    /// Sets the mesh renderers at once, without a fade, and leaves the tint of the sprites alone.
    /// </summary>
    public void BrightenMeshRenders()
    {
        if (HasObjectData())
            SetMeshRenderersColor(BrightColor, 0);
    }

    /// <summary>
    /// A duration of zero or less sets the colour immediately; a positive one fades to it. Empty
    /// slots are skipped.
    /// </summary>
    public void SetMeshRenderersColor(Color color, float duration)
    {
        foreach (var renderer in _objectData.meshRenderers)
        {
            if (renderer == null)
                continue;

            if (duration > 0)
                renderer.TweenColor(color, duration).OwnedBy(Node);
            else
                renderer.Color = color;
        }
    }

    /// <summary>Called by the piece's animations with "renderer+sprite"; an empty sprite clears the renderer.</summary>
    public void LoadSprite(string argument)
    {
        // Splits at the first separator: "lamp+lamp_on" gives renderer "lamp" and sprite
        // "lamp_on", and any later '+' stays in the sprite name.
        var split = argument.IndexOf(RenderSpriteSeparator);
        if (split < 0)
        {
            Log.Info(Channel.Error, $"Sprite change '{argument}' names no renderer");
            return;
        }

        var (rendererName, spriteName) = (argument[..split], argument[(split + 1)..]);
        Sprite? sprite = null;
        // For "lamp+" the load is skipped and sprite stays null, which clears the renderer below.
        // A named sprite that fails to load returns here instead, so the old picture remains.
        if (spriteName.Length > 0 && (sprite = SpriteManager.Instance.LoadSpriteSync(_objectData.roomId, spriteName)) == null)
            return;

        // The name table is built on first use and then kept, so a node renamed afterwards is
        // still found only under its old name.
        if (!_objectData.RenderersByName.TryGetValue(rendererName, out var data) || data.Renderer is not { } renderer)
        {
            Log.Info(Channel.Error, $"Renderer not found '{rendererName}'");
            return;
        }

        renderer.Sprite = sprite;
    }

    /// <summary>
    /// Behaves exactly like LoadSprite; it exists as a separate method name for callers that use
    /// LoadActiveSpriteMethodName.
    /// </summary>
    public void LoadSpriteActive(string argument) => LoadSprite(argument);

    public void LoadSpriteEnabled(string argument) => LoadSprite(argument);

    /// <summary>For culling: a hidden piece neither animates nor draws.</summary>
    public void SetVisible(bool show)
    {
        if (show == _visible)
            return;

        _visible = show;
        if (_objectData.furnitureAnimator is { } animator)
            animator.Enabled = show;
        // Only the renderers in renderersData are switched; the collider and the record stay as
        // they are.
        foreach (var data in _objectData.renderersData)
            if (data.Renderer != null)
                data.Renderer.Enabled = show;
    }

    public bool Equals(Furniture? other) => other != null && Furniture.Equals(other);

    /// <summary>
    /// Init may already have run through the Furniture property, in which case it changes nothing
    /// here.
    /// </summary>
    protected override void OnCreate()
    {
        Init();
        SetMeshRenderersColor(BrightColor, 0);
    }

    private bool HasObjectData()
    {
        if (_objectData != null)
            return true;

        Log.Info(Channel.Error, "ERROR IN " + Node.Name);
        return false;
    }
}
