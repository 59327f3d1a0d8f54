namespace Zennora.Game.Content.Bundles;

/// <summary>What a story day brings: the asset "day_NN" in the bundle of that name. It names its sprites and scenarios.</summary>
public sealed class DayAssetConfig
{
    public int dayId;
    public List<Sprite?> questSprites = [], dialogueSprites = [], backgroundSprites = [];
    public List<TextAsset> scenarios = [];
}
