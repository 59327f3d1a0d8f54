/*
 * Checks how names lead to content: resource paths, prefabs, data records, sprites, saved pictures
 * and late atlases, with a weighted random draw at the end. Tests that need the managers boot the
 * game first, and whatever must be there from the start, such as a bundle or a sprite container,
 * is registered before that. Sprites are compared by reference where identity matters, and by a
 * hash of their pixels where the drawing itself matters.
 */
using System.IO;
using System.Security.Cryptography;
using Zennora.Game.Content;
using Zennora.Game.Content.Lookup;
using Zennora.Game.Renovation.Scene;
using Zennora.Platform.Assets;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;
using Zennora.Platform.UI;

namespace Zennora.Game.Tests.Content;

public sealed class LookupTests : ContentTest
{
    [Theory]
    [InlineData(PrefabName.ApplicationBehaviour, "ApplicationBehaviour/ApplicationBehaviour")]
    [InlineData(PrefabName.ColoredCrateDestroyFX_Yellow1, "Match2/Elements/Blockers/ColoredCrate/ColoredCrateDestroyFX_Yellow1")]
    [InlineData(PrefabName.Soap, "Match2/Elements/Blockers/Soap/Soap")]
    [InlineData(PrefabName.Day_47, "day_47/day_47")]
    [InlineData(PrefabName.Quest_001, "game_configs/quest_001")]
    [InlineData(PrefabName.Match2_tip_09, "match2_tips/match2_tip_09")]
    [InlineData(PrefabName.RoomSpriteAtlasData7, "ren_room_07/roomspriteatlasdata7")]
    [InlineData(PrefabName.Room_Data_30, "ren_room_data_30/room_data_30")]
    public void TheTablesGiveEachNameItsPlace(PrefabName name, string path) => Assert.Equal(path, name.ResourcePath());

    [Fact]
    public void ATemplateIsFoundInAnyCaseAndAMissingOneIsAnErrorOnlyWhenAskedFor()
    {
        Harness.Boot();
        var prefabs = Managers.PrefabManager;
        // Three ways to miss, all answered with null: an unknown text, a room and a packaged
        // prefab. An error is expected for the packaged one alone.
        Assert.Null(prefabs.GetPrefab<Template>("nonsense"));
        Assert.Null(prefabs.GetPrefab<Template>(PrefabName.Room_24));
        Assert.Null(prefabs.GetPrefab<Template>(PrefabName.TestStoreCanvas));
        ExpectError("Prefab teststorecanvas path Packages/TestStoreCanvas = null");

        // Registered after a failed lookup of the same name, so the earlier null must not have
        // been remembered.
        PrefabName.TestStoreCanvas.Register(() => new Node("Store").Add<CanvasGroup>());
        Assert.NotNull(prefabs.GetPrefab<Template<CanvasGroup>>(PrefabName.TestStoreCanvas));
        Assert.Same(prefabs.GetPrefab<Template>("TESTSTORECANVAS"), prefabs.GetPrefab<Template>("teststorecanvas"));
        // The node carries a CanvasGroup and no Image, so asking for the wrong component gives
        // null although the prefab exists.
        Assert.Null(prefabs.GetPrefab<Template<Image>>(PrefabName.TestStoreCanvas));
    }

    [Fact]
    public void ABundlesDataIsReadAsARecordAndOutlivesTheBundle()
    {
        // One piece of furniture, id 3, with one entry. That is why id 4 has no icons below, and
        // why style 1, past the only entry 0, has none either.
        const string Data = """{"furnitureData":[{"id":3,"data":[{"price":5}]}]}""";
        Requirements.startRequirements.Add(Offer("ren_room_data_24", Data, "Room_Data_24.json"));
        Harness.Boot();
        WaitForContent();

        Assert.Single(Managers.SpriteManager.GetRenovationIcons(24, 3)!);
        Assert.Null(Managers.SpriteManager.GetRenovationIcons(24, 4));
        Assert.Null(Managers.SpriteManager.GetRenovationIcon(24, 3, styleId: 1));
        // Unloaded before the price is read, so the 5 has to come from a record that no longer
        // needs the bundle.
        Content.ContentStorage.UnloadBundle("ren_room_data_24", hardUnload: false);
        Assert.Equal(5, Managers.PrefabManager.GetPrefab<RoomFurnitureData>(PrefabName.Room_Data_24)!.furnitureData[0].data[0].price);
    }

    [Fact]
    public void ASpriteIsFoundThroughItsContainer()
    {
        // The container is a JSON text that names the sprite's path, and the lookup has to follow
        // it to the picture itself.
        Resources.Register("SpriteScriptable/BANK_ICON_03", () => new TextAsset("", """{"Sprite":"kit/coin"}"""));
        Harness.Boot();

        Assert.Same(Art.Get("kit/coin"), Managers.SpriteManager.GetSprite(SpriteName.BANK_ICON_03));
        Assert.All([nameof(SpriteName.None), "", "nonsense"], name => Assert.Null(Managers.SpriteManager.GetSprite(name)));
    }

    [Fact]
    public void EveryNamedSpriteIsDrawnInAPictureOfItsOwn()
    {
        Harness.Boot();
        // Sorted so that a failure lists its names in a steady order, and made into a list so that
        // both checks below look at the same sprites.
        var sprites = new SpritePathLibrary().Keys.Order().Select(name => (Name: name, Sprite: Managers.SpriteManager.GetSprite(name))).ToList();

        // Missing sprites are reported first, because the next check reads the pixels of every one
        // and would throw on a null.
        Assert.Empty(sprites.Where(named => named.Sprite == null).Select(named => named.Name));
        // Groups the names by their pixels. Two names in one group share a drawing, and the
        // failure shows them as "A = B".
        Assert.Empty(sprites.GroupBy(named => Pixels(named.Sprite!)).Where(alike => alike.Count() > 1)
            .Select(alike => string.Join(" = ", alike.Select(named => named.Name))));
    }

    /// <summary>The sprite's own part of its page, as text, so that two sprites drawn alike compare equal.</summary>
    private static string Pixels(Sprite sprite)
    {
        var (page, pageWidth) = (sprite.Texture.ReadPixels(), sprite.Texture.Width);
        var (x, y, width, height) = ((int)sprite.Region.X, (int)sprite.Region.Y, (int)sprite.Region.Width, (int)sprite.Region.Height);
        // Four bytes a pixel. The region's rows do not lie side by side in the page, so each is
        // copied on its own: for a region at x 2, y 1 on a page 10 wide, row 0 starts at byte (1 *
        // 10 + 2) * 4 = 48.
        var region = new byte[width * height * 4];
        for (var row = 0; row < height; row++)
            Array.Copy(page, ((y + row) * pageWidth + x) * 4, region, row * width * 4, width * 4);
        // The size is part of the text because the bytes alone do not tell shapes apart: a plain
        // 2x8 and a plain 4x4 of one colour hold the same 64 bytes.
        return $"{width}x{height}:{Convert.ToHexString(SHA256.HashData(region))}";
    }

    [Fact]
    public void PicturesAreKeptInTheirFolderAndANewOneReplacesTheOld()
    {
        Harness.Boot();
        var sprites = Managers.SpriteManager;
        // The width marks which picture came back. On the second round, a 1 would mean that the
        // old picture was still being served.
        foreach (var width in (int[])[1, 2])
        {
            sprites.SaveToMemory("friend", new Texture("", width, 1, () => new byte[4 * width]));
            Assert.Equal(width, sprites.GetSprite("friend", searchInMemory: true)!.Texture.Width);
        }

        // A real picture is copied out of the folder, so that the refusals below are owed to the
        // name and not to a missing file.
        File.Copy(SpriteManager.LocalSpritesPath + "friend", Path.Combine(DataFolder, "outside"));
        Assert.Null(sprites.LoadFromMemory("../outside"));
        Assert.False(sprites.IsExistInMemory("../outside"));
        sprites.SaveToMemory("../other", Texture.White);
        ExpectError("is not a picture's name");
    }

    [Fact]
    public void APictureNamedAsOneOfOurSpritesNeverStandsInForIt()
    {
        Harness.Boot();
        var sprites = Managers.SpriteManager;
        // The same name as COINSICONBIG but for its case, which a lookup that ignores case cannot
        // tell apart.
        sprites.SaveToMemory("coinsiconbig", Texture.White);
        var picture = sprites.LoadFromMemory("coinsiconbig");
        var ours = sprites.GetSprite(SpriteName.COINSICONBIG);

        // Both must exist before they are compared, since NotSame would also pass if one of them
        // were null.
        Assert.NotNull(picture);
        Assert.NotNull(ours);
        Assert.NotSame(picture, ours);
        Assert.All([sprites.GetSprite("coinsiconbig"), sprites.GetAvatar("coinsiconbig", isLocalPlayer: true)], found => Assert.Same(ours, found));
    }

    [Fact]
    public void AnImageGetsItsSpriteWhenTheAtlasArrives()
    {
        var image = new Node("Late").Add(new Image { Sprite = null });
        // Bound while the atlas is still unknown: the image stays empty for three steps, then gets
        // its sprite within one step of the atlas being registered.
        new LateBindingView(image, "coin", AtlasName.YardBroken).Bind();
        Step(3);
        Assert.Null(image.Sprite);

        AtlasManager.RegisterAtlas(new SpriteAtlas(nameof(AtlasName.YardBroken), [Art.Get("kit/coin")]));
        Step();
        Assert.Same(Art.Get("kit/coin"), image.Sprite);
    }

    [Fact]
    public void AnIndexIsDrawnByItsWeight()
    {
        // The weights add up to 4, so index 0 is due 2000 * 1 / 4 = 500 times. The range of 80
        // either way is about four standard deviations, which keeps chance failures rare. Index 1
        // weighs nothing and must not come up.
        var draws = Enumerable.Range(0, 2000).Select(_ => MathUtils.GetRandomValue([1, 0, 3])).ToList();

        Assert.InRange(draws.Count(index => index == 0), 420, 580);
        Assert.DoesNotContain(1, draws);
        // With no weight at all, the last index is the answer.
        Assert.Equal(2, MathUtils.GetRandomValue([0, 0, 0]));
    }
}
