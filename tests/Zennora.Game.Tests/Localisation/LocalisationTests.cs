/*
 * Tests how keys turn into text in each language, and the small text helpers for counts, product
 * names, character names and censoring. Localize reads the table of the current language, which
 * LocalizationManager holds as shared static state and LocaleManager sets; a LocalizedText on a
 * label follows that change. Two tests walk the real text tables to check that entries exist and
 * that the fonts can draw them. The rest are tables of input and expected output.
 */
using System.IO;
using Zennora.Game.Content.Settings;
using Zennora.Game.Localisation;
using Zennora.Game.Renovation.Characters;
using Zennora.Platform.Assets;
using Zennora.Platform.Scenes;
using Zennora.Platform.Storage;
using Zennora.Platform.Text;
using Zennora.Tests;

namespace Zennora.Game.Tests.Localisation;

public sealed class LocalisationTests : EngineTest
{
    /// <summary>
    /// A key is looked up under its category, so BTN_CLAIM with UI finds UI/BTN_CLAIM, while
    /// Default takes a key that already has its prefix. A miss, even with an undefined category,
    /// gives back the key and does not throw.
    /// </summary>
    [Theory]
    [InlineData("BTN_CLAIM", LocalesCategory.UI, "Claim")]
    [InlineData("UI/BTN_CLAIM", LocalesCategory.Default, "Claim")]
    [InlineData("BTN_CLAIM", LocalesCategory.Tutorial, "BTN_CLAIM")]
    [InlineData("Already translated", LocalesCategory.Default, "Already translated")]
    [InlineData("", LocalesCategory.UI, "")]
    [InlineData("BTN_CLAIM", (LocalesCategory)99, "BTN_CLAIM")]
    public void AKeyGivesItsTextOrItself(string key, LocalesCategory category, string text) =>
        Assert.Equal(text, key.Localize(category));

    [Fact]
    public void EveryKeyOfTheTableHasEnglishThatTheFontCanShow()
    {
        // The keys are static properties in nested classes, so reading one through reflection runs
        // the real lookup.
        var keys = typeof(LocalizationKeys).GetNestedTypes().SelectMany(table => table.GetProperties()).ToList();

        // Guards the check below against passing on an empty or shortened list. The number has to
        // follow when keys are added or removed.
        Assert.Equal(624, keys.Count);
        Assert.All(keys, key =>
        {
            var text = (string)key.GetValue(null)!;
            // A missing text comes back as its own key. Property names can't hold a dash, so
            // dashes become underscores before comparing.
            Assert.NotEqual(key.Name, text.Replace('-', '_'));
            Assert.False(new TextBlock { Text = text }.LacksGlyph, text);
        });
    }

    [Fact]
    public void TheOfferedLanguagesShip_AndTheFontsHaveEveryLetterOfThem()
    {
        var settings = Json.Read<CDNGameSettingsConfig>(
            File.ReadAllText(ContentLayout.Locate($"{ContentLayout.ServerConfigs}/{CDNGameSettingsConfig.FileName}")))!;
        var offered = settings.localization.localizationLanguages;

        // The offered languages come from the server config and not from the game's own tables, so
        // the two can drift apart.
        Assert.Equal(["English", "Spanish", "German", "Russian"], offered);
        foreach (var language in offered)
        {
            Assert.True(LocalizationManager.IsShipped(language), language);
            LocalizationManager.CurrentLanguage = language;
            var texts = Json.Read<Dictionary<string, string>>(
                File.ReadAllText(Path.Combine(Platform.Engine.Current.Options.ContentFolder, LocalizationManager.Folder, $"{language}.json")))!;
            Assert.All(texts, text => Assert.False(new TextBlock { Text = text.Value }.LacksGlyph, $"{language} {text.Key}"));
            // Compares the raw table with the lookup, which shows that setting the language really
            // switched the texts.
            Assert.Equal(texts["UI/BTN_PLAY"], "BTN_PLAY".Localize(LocalesCategory.UI));
        }
    }

    [Fact]
    public void ALabelFollowsTheLanguageEvenWhileHidden()
    {
        var label = Stage.Spawn<Label>();
        label.Node.Add(new LocalizedText("BTN_PLAY"));
        Assert.Equal("Play", label.Text);

        // With Korean the lookup finds no text, so the label falls back to the key.
        LocaleManager.Instance.SetLanguage(GameLanguage.Korean);
        Assert.Equal("BTN_PLAY", label.Text);

        // The language changes while the node is inactive, so the label has to catch up by the
        // time it is shown again.
        label.Node.Active = false;
        LocaleManager.Instance.SetLanguage(GameLanguage.English);
        label.Node.Active = true;
        Assert.Equal("Play", label.Text);
    }

    [Fact]
    public void EveryLanguageCanBeSetAndReadBack()
    {
        var (manager, raised) = (new LocaleManager(), 0);
        manager.OnLocaleChangedEvent += () => raised++;
        foreach (var language in Enum.GetValues<GameLanguage>())
        {
            manager.SetLanguage(language);
            Assert.Equal(language, manager.GetCurrentLanguage());
            Assert.NotEmpty(LocalizationManager.CurrentLanguageCode);
        }

        // The total number of events over the loop, so it has to be revisited when GameLanguage
        // changes.
        Assert.Equal(14, raised);
        // Language names are matched with their case: "english" is not "English", so it maps to no
        // GameLanguage.
        LocalizationManager.CurrentLanguage = "english";
        Assert.Throws<ArgumentException>(() => manager.GetCurrentLanguage());
    }

    /// <summary>
    /// The roomy form shortens from 100,000 on, the tight one from a thousand: 99,999 stays whole
    /// in the first and becomes 99K in the second. The remainder is dropped, so 1,999,999 is 1M and
    /// not 2M. Negative counts are left whole.
    /// </summary>
    [Theory]
    [InlineData(-5000, "-5000", "-5000")]
    [InlineData(999, "999", "999")]
    [InlineData(99_999, "99999", "99K")]
    [InlineData(100_000, "100 K", "100K")]
    [InlineData(1_999_999, "1 M", "1M")]
    public void CountsAreCutNotRounded(int count, string roomy, string tight) =>
        Assert.Equal((roomy, tight), (count.FormatCountString(), count.FormatCountStringFromThousand()));

    /// <summary>
    /// Takes what follows the last dot, or the whole id if there is none, and raises its first
    /// letter. A trailing dot leaves nothing, which gives an empty name.
    /// </summary>
    [Theory]
    [InlineData("shop.pack.coins", "Coins")]
    [InlineData("coins", "Coins")]
    [InlineData("shop.", "")]
    public void AProductIsNamedByItsLastPart(string id, string name) => Assert.Equal(name, id.GetAnalyticsLastNameFromDot());

    /// <summary>
    /// The name is not taken from the enum member, as Mia shows. Characters without a name, and
    /// undefined values, share one fallback.
    /// </summary>
    [Theory]
    [InlineData(CharacterId.Oliver, "Oliver")]
    [InlineData(CharacterId.Mia, "Nora")]
    [InlineData(CharacterId.Postman, "NO NAME")]
    [InlineData(CharacterId.None, "NO NAME")]
    [InlineData((CharacterId)17, "NO NAME")]
    public void CharactersHaveNames(CharacterId character, string name) => Assert.Equal(name, character.ToLocalizedString());

    /// <summary>
    /// Matching ignores case and also finds a word inside a longer one, putting one star per
    /// letter. Harmless words that merely contain a shorter rude one must stay whole.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("Classic Cassandra of Essex", "Classic Cassandra of Essex")]
    [InlineData("ShIt happens, SHIT", "**** happens, ****")]
    [InlineData("xxBullshitxx", "xx********xx")]
    [InlineData("МУДАК 1", "***** 1")]
    public void ATextFailsExactlyWhenItGetsStars(string text, string cleaned)
    {
        Assert.Equal(cleaned, CensureUtil.CheckCensure(text));
        // Both methods must agree: a text is correct exactly when cleaning leaves it unchanged.
        Assert.Equal(text == cleaned, CensureUtil.IsCorrect(text));
    }
}
