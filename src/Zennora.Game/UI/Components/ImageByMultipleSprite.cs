namespace Zennora.Game.UI.Components;

/// <summary>Puts a picture together from pieces of one texture, each where it lies in that texture.</summary>
public sealed class ImageByMultipleSprite : Component
{
    public Sprite?[] Sprites { get; set; } = [];

    protected override void OnEnable()
    {
        foreach (var child in Node.Children.ToArray())
            child.DestroyNow();
        if (Sprites is not [{ Texture: var texture }, ..])
            return;

        var whole = new Vector2(texture.Width, texture.Height);
        foreach (var sprite in Sprites.OfType<Sprite>())
        {
            var piece = new Node(sprite.Name, Node);
            piece.Add(new Image { Sprite = sprite }).SetNativeSize();

            // A texture's rows run downwards.
            piece.AnchoredPosition = (sprite.Region.Center / whole - new Vector2(0.5f)) * new Vector2(1, -1) * Node.Size;
        }

        Enabled = false;
    }
}
