/*
 * Checks its three inputs and passes them to SetSprite, logging a line instead where one is unset.
 */
namespace Zennora.Game.Content.Lookup;

/// <summary>Shows a sprite as soon as <see cref="AtlasManager"/> has its atlas.</summary>
public sealed class LateBindingView(Image? image, string? spriteName, AtlasName atlasName) : Component
{
    /// <summary>
    /// A null image or empty name would make SetSprite throw, so both are caught here first.
    /// </summary>
    public void Bind()
    {
        if (image == null)
            EngineLog.Info("Image is null!");
        else if (string.IsNullOrEmpty(spriteName))
            EngineLog.Info("Sprite name is empty!");
        else if (atlasName == AtlasName.Default)
            EngineLog.Info("AtlasName is Default!");
        else
            AtlasManager.SetSprite(image, spriteName, atlasName);
    }
}
