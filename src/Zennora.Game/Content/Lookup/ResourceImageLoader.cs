namespace Zennora.Game.Content.Lookup;

/// <summary>Fills picture holders that show nothing yet from a built-in path.</summary>
public sealed class ResourceImageLoader : Component
{
    /// <summary>Gets a whole texture.</summary>
    public Image? RawImage { get; init; }

    public Image? Image { get; init; }

    public string ImagePath { get; init; } = "";

    protected override void OnCreate()
    {
        if (ImagePath == "")
            return;

        if (RawImage is { Sprite: null } && Resources.Load<Texture>(ImagePath) is { } texture)
            RawImage.Sprite = new Sprite(ImagePath, texture);
        if (Image is { Sprite: null })
            Image.Sprite = Resources.Load<Sprite>(ImagePath) ?? Art.TryGet(ImagePath);
    }
}
