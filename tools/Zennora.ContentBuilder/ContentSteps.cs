using Zennora.ContentBuilder.Atlases;
using Zennora.ContentBuilder.Bundles;
using Zennora.ContentBuilder.Configs;
using Zennora.ContentBuilder.Design;
using Zennora.ContentBuilder.Levels;
using Zennora.ContentBuilder.Pipeline;
using Zennora.ContentBuilder.Rooms;
using Zennora.ContentBuilder.Sounds;
using Zennora.ContentBuilder.Story;
using Zennora.ContentBuilder.Texts;

namespace Zennora.ContentBuilder;

public static class ContentSteps
{
    /// <summary>In the order they run: a step can check its references only against the steps above it.</summary>
    public static IContentStep[] All =>
    [
        new ArtStep(),
        new SpriteLint(),
        new SpriteContainerStep(),
        new GameConfigsStep(),
        new BuiltInConfigsStep(),
        new SoundStep(),
        new AudioConfigStep(),
        new TextStep(),
        new StoryStep(),
        new TextLint(),
        new RoomStep(),

        // Steps that add texts go above this one.
        new TextTableStep(),
        new LevelStep(),
        new DesignStep(),

        // Steps that fill bundles go above this one; steps that need their hashes and sizes go below.
        new BundleStep(),
        new ServerFilesStep(),
    ];
}
