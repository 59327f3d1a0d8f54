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
    private static readonly Font Hangul = new(Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-SemiBold.ttf"));

    public FontBundleTests()
    {
        PrefabName.AdditionalFonts4.Register(() => new Node("KoreanFonts").Add(new AdditionalFonts(Hangul)));
        Requirements.conditionalRequirements.Add(
            new ConditionalAssetBundle("fonts_korean") { conditions = [BundleLoadingCondition.KoreanLocalization] });
        Offer("fonts_korean");
        Settings.localization.localizationLanguages = ["English", "Korean"];
        Harness.StartAs(new SavedPlayer(Level: 5));
    }

    [Fact]
    public void ChoosingKoreanFetchesItsFontsFirst_ThenSwitchesBehindTheSplash()
    {
        Assert.Null(Content.ContentStorage.GetBundle("fonts_korean"));
        var reloads = 0;
        Managers.GameStateManager.START_STATE_CHANGE += _ => reloads++;

        Tap("Settings/Button", "Buttons/Language", "Content/Korean", "Language/Panel/Close");
        StepSeconds(1);
        Assert.Equal((WindowType.ContentDownloading, 0, "English"), (OpenWindow, reloads, LocalizationManager.CurrentLanguage));

        Tap(Download);
        Harness.StepUntil(() => LocalizationManager.CurrentLanguage == "Korean", seconds: 200);
        Harness.StepUntilIn(GameState.Renovation);

        Assert.Equal(1, reloads);
        Assert.NotNull(Content.ContentStorage.GetBundle("fonts_korean"));
        Assert.All(Font.ExtraBold.Fallbacks.Concat(Font.SemiBold.Fallbacks), font => Assert.Same(Hangul, font));
        Assert.True(Managers.FontsManager.ContainFont);
    }

    [Fact]
    public void AFailedDownloadKeepsTheLanguage()
    {
        Faults.On("AssetBundles/fonts_korean", LocalServices.Transport.Fault.Absent);

        Tap("Settings/Button", "Buttons/Language", "Content/Korean", "Language/Panel/Close", Download);
        StepSeconds(5);

        Assert.Equal("English", LocalizationManager.CurrentLanguage);
        Assert.Empty(Font.ExtraBold.Fallbacks);
    }

    private void Tap(params string[] paths) => Array.ForEach(paths, Harness.TapWhenThere);
}
