/*
 * Plays the choice of a language whose letters come in a downloaded font bundle, once with the
 * download working and once with the bundle absent. Serve comes first in both tests, because it
 * puts the bundle, its condition and the languages in place before it starts the game. Tap then
 * walks the settings by paths of buttons, and the tests read the outcome from the open window, the
 * current language and the fonts' fallbacks.
 */
using System.IO;
using Zennora.Game.Content;
using Zennora.Game.Content.Requirements;
using Zennora.Game.Flow.Services;
using Zennora.Game.Flow.States;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Content;

/// <summary>The languages whose letters the built-in fonts lack, with a font bundle of our own making on the server.</summary>
public sealed class FontBundleTests : ContentTest
{
    private const string Download = "ContentDownloading/Panel/Paper/Download";

    // Any font file will do: only the order of the fallbacks is looked at.
    private static readonly Font Extra = new(Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-SemiBold.ttf"));

    [Theory]
    [InlineData("Korean", PrefabName.AdditionalFonts4, "fonts_korean", BundleLoadingCondition.KoreanLocalization)]
    [InlineData("Japanese", PrefabName.AdditionalFonts2, "fonts_ckj", BundleLoadingCondition.ChinesLocalization)]
    public void ChoosingALanguageFetchesItsFontsFirst_ThenSwitchesBehindTheSplash(
        string language, PrefabName fonts, string bundle, BundleLoadingCondition condition)
    {
        Serve(language, fonts, bundle, condition);
        // The requirement is conditional, so a start in English must leave the bundle alone.
        Assert.Null(Content.ContentStorage.GetBundle(bundle));
        // Counting begins once Serve has started the game, so the state changes of the start
        // itself are left out.
        var reloads = 0;
        Managers.GameStateManager.START_STATE_CHANGE += _ => reloads++;

        Tap("Settings/Button", "Buttons/Language", $"Content/{language}", "Language/Panel/Close");
        StepSeconds(1);
        // Closing the language window only offers the download: the language stays English and no
        // state has changed yet.
        Assert.Equal((WindowType.ContentDownloading, 0, "English"), (OpenWindow, reloads, LocalizationManager.CurrentLanguage));

        Tap(Download);
        Harness.StepUntil(() => LocalizationManager.CurrentLanguage == language, seconds: 200);
        Harness.StepUntilIn(GameState.Renovation);

        Assert.Equal(1, reloads);
        Assert.NotNull(Content.ContentStorage.GetBundle(bundle));
        Assert.All(Font.ExtraBold.Fallbacks.Concat(Font.SemiBold.Fallbacks), font => Assert.Same(Extra, font));
        Assert.True(Managers.FontsManager.ContainFont);
    }

    [Fact]
    public void AFailedDownloadKeepsTheLanguage()
    {
        Serve("Korean", PrefabName.AdditionalFonts4, "fonts_korean", BundleLoadingCondition.KoreanLocalization);
        // Set after Serve, so that the start runs undisturbed and only the later download fails.
        Faults.On("AssetBundles/fonts_korean", LocalServices.Transport.Fault.Absent);

        Tap("Settings/Button", "Buttons/Language", "Content/Korean", "Language/Panel/Close", Download);
        StepSeconds(5);

        Assert.Equal("English", LocalizationManager.CurrentLanguage);
        Assert.Empty(Font.ExtraBold.Fallbacks);
    }

    /// <summary>Puts the language's font bundle on the server, and lets the player choose between English and it.</summary>
    private void Serve(string language, PrefabName fonts, string bundle, BundleLoadingCondition condition)
    {
        // The factory hands out Extra itself, which lets a test recognise the fallback by
        // reference.
        fonts.Register(() => new Node("Fonts").Add(new AdditionalFonts(Extra)));
        Requirements.conditionalRequirements.Add(new ConditionalAssetBundle(bundle) { conditions = [condition] });
        Offer(bundle);
        Settings.localization.localizationLanguages = ["English", language];
        Harness.StartAs(new SavedPlayer(Level: 5));
    }

    private void Tap(params string[] paths) => Array.ForEach(paths, Harness.TapWhenThere);
}
