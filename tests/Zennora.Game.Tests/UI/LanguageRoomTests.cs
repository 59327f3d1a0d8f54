/*
 * Measures laid-out text to check that translated captions fit where the English ones do. Tests
 * start a saved player, set a language, open the window in question and step the game so that the
 * layout settles before sizes or rectangles are read. The settings test compares two runs of
 * `TypeSizes`, English first, while the others check geometry directly for the languages in
 * `Languages`. The language is switched on the shared `LocaleManager`, so it has to be set before
 * the window is opened or the caption is read.
 */
using Zennora.Game.Localisation;
using Zennora.Game.UI.Settings;
using Zennora.Game.UI.Windows;
using Zennora.Game.UI.Windows.Tabs;
using Zennora.Platform.Automation;
using Zennora.Platform.Device;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;
using Zennora.Platform.Text;
using Zennora.Platform.UI;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.UI;

/// <summary>Places where the longer words of German, Spanish and Russian need more room than the English ones.</summary>
public sealed class LanguageRoomTests() : GameTest(boot: false)
{
    /// <summary>
    /// This path and the next end in a slash, so node names are appended directly; `MoreOffers`
    /// names a node itself and needs a leading slash on whatever follows.
    /// </summary>
    private const string Tasks = "MainScreen/Bottom/Tasks/Button/Look/";
    private const string LanguageList = "Application/UI/POPUP/Language/Panel/Paper/Languages/";
    private const string MoreOffers = "Application/UI/POPUP/Bank/Panel/Paper/List/Viewport/Content/MoreOffers/Button";

    /// <summary>
    /// English is included as a case of its own here, whereas the settings test leaves it out
    /// because English is its baseline.
    /// </summary>
    public static TheoryData<GameLanguage> Languages =>
        [GameLanguage.English, GameLanguage.German, GameLanguage.Spanish, GameLanguage.Russian];

    [Theory]
    [InlineData(GameLanguage.German)]
    [InlineData(GameLanguage.Spanish)]
    [InlineData(GameLanguage.Russian)]
    public void TheSettingsAndTheLoginDialogKeepTheEnglishType(GameLanguage language)
    {
        Harness.StartAs(new SavedPlayer());
        Screen.Resize(800, 600);
        // Both measurements run in one session. That works because `TypeSizes` closes its windows
        // before it returns, so the second pass starts from the same place as the first.
        var english = TypeSizes(GameLanguage.English);
        var translated = TypeSizes(language);

        // Equal sets of paths come first: a label missing in one language would otherwise go
        // unnoticed or make the lookup in `english` throw.
        Assert.Equal(english.Keys.Order(), translated.Keys.Order());
        // Half a unit of shrinking is tolerated: against an English size of 30, a label at 29.5
        // passes and one at 29.4 fails.
        Assert.All(translated, label => Assert.True(
            label.Value.Size >= english[label.Key].Size - 0.5f,
            $"{label.Key}: \"{label.Value.Text}\" at {label.Value.Size}, where the English has {english[label.Key].Size}"));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheTasksCaptionKeepsClearOfItsKeyAtFullSize(GameLanguage language)
    {
        Harness.StartAs(new SavedPlayer());
        LocaleManager.Instance.SetLanguage(language);
        Step();
        var caption = SceneTree.Require(Tasks + "Caption");
        var label = caption.Require<Label>();
        // The ink rectangle is in the caption's own space, so it is brought to world space before
        // it is compared with the icon's world rectangle.
        var ink = label.Block.Ink.Transform(caption.LocalToWorld);
        var key = SceneTree.Require(Tasks + "Icon").WorldRect;

        Assert.False(ink.Overlaps(key), $"\"{label.Text}\" runs into the key");
        // A fitted size below the style's size means that the text was shrunk to fit, which would
        // let the overlap check pass for the wrong reason.
        Assert.True(
            label.Block.FittedSize >= label.Style.Size, $"\"{label.Text}\" shrinks to {label.Block.FittedSize} of {label.Style.Size}");
        var button = SceneTree.Require("MainScreen/Bottom/Tasks/Button").WorldRect;
        var club = SceneTree.Require("MainScreen/Bottom/Club/Button").WorldRect;
        Assert.False(button.Overlaps(club), "The wider Tasks button runs into the club's");
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheLanguageListShowsEveryLanguageWhole(GameLanguage language)
    {
        Harness.StartAs(new SavedPlayer());
        Screen.Resize(800, 600);
        LocaleManager.Instance.SetLanguage(language);
        Managers.WindowsManager.Open(WindowType.Language);
        StepSeconds(1);

        var viewport = SceneTree.Require(LanguageList + "Viewport");
        var rows = SceneTree.Require(LanguageList + "Viewport/Content").Children;
        // Without the count, a list that had dropped a language could still pass the edge check
        // below.
        Assert.Equal(Managers.ContentManager.ContentStorage.GetGameSettings().LocalizationSettings.localizationLanguages.Count, rows.Count);
        // A thousandth of the viewport's height absorbs rounding: a height of 500 allows 0.5
        // beyond either edge.
        var slack = viewport.WorldRect.Height / 1000;
        var (top, bottom) = (viewport.WorldRect.Max.Y + slack, viewport.WorldRect.Min.Y - slack);
        Assert.All(rows, row => Assert.True(
            row.WorldRect.Max.Y <= top && row.WorldRect.Min.Y >= bottom, $"{row.Name} is cut off by the list's edge"));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheMoreOffersCaptionKeepsOneLineAtFullSize(GameLanguage language)
    {
        Harness.StartAs(new SavedPlayer());
        Screen.Resize(800, 600);
        LocaleManager.Instance.SetLanguage(language);
        Managers.WindowsManager.Open(WindowType.Bank);
        StepSeconds(2);

        var caption = SceneTree.Require(MoreOffers + "/Look/Caption").Require<Label>();
        Assert.Equal("BTN_MORE_OFFERS".Localize(LocalesCategory.UI), caption.Text);
        // Line count and size are compared together, since a long caption could keep one by giving
        // up the other.
        Assert.Equal((1, caption.Style.Size), (caption.Block.LineCount, caption.Block.FittedSize));
        var (list, button) = (SceneTree.Require("Application/UI/POPUP/Bank/Panel/Paper/List").WorldRect, SceneTree.Require(MoreOffers).WorldRect);
        Assert.True(button.Min.X >= list.Min.X && button.Max.X <= list.Max.X, "The button is wider than the shop's list");
    }

    /// <summary>The size that each label of the settings' first page and of the login dialog is drawn at, by its path.</summary>
    private Dictionary<string, (float Size, string Text)> TypeSizes(GameLanguage language)
    {
        LocaleManager.Instance.SetLanguage(language);
        Managers.WindowsManager.Open(WindowType.Settings, new TabWindowData(0));
        StepSeconds(1);
        var sizes = TypeSizes("Application/UI/POPUP/Settings/");

        Harness.TapWhenThere("Settings/Panel/Paper/Pages/Container/GeneralTabSettingsWindowView/Buttons/Social");
        // The dialog comes some frames after the tap, so the wait allows up to five seconds before
        // its labels are read.
        Harness.StepUntil(() => SystemDialogs.Current != null, 5);
        Step();
        foreach (var (path, size) in TypeSizes("SystemDialogs/"))
            sizes.Add(path, size);

        // The second button declines the login, which logs two errors differing in case; both are
        // declared as expected.
        SystemDialogs.Press(DialogButton.Second);
        Step(10);
        ExpectError("FB canceled");
        ExpectError("FB CANCELED");
        Managers.WindowsManager.CloseAll();
        StepSeconds(1);

        Managers.WindowsManager.Open(WindowType.Settings, new TabWindowData((int)SettingsWindowTabId.GAME_INFO));
        StepSeconds(1);
        // Limited to the pages, because the window's frame was already measured with the first tab
        // and `Add` throws on a path that is present.
        foreach (var (path, size) in TypeSizes("Application/UI/POPUP/Settings/Panel/Paper/Pages/"))
            sizes.Add(path, size);
        Managers.WindowsManager.CloseAll();
        StepSeconds(1);
        return sizes;
    }

    /// <summary>
    /// Hidden nodes, disabled labels and empty texts are skipped, as they have no drawn size to
    /// compare. Paths serve as keys, so two visible labels with the same path would make
    /// `ToDictionary` throw.
    /// </summary>
    private static Dictionary<string, (float Size, string Text)> TypeSizes(string under) =>
        Stage.Roots.SelectMany(static root => root.Branch())
            .Where(node => node.ActiveInHierarchy && node.Path.StartsWith(under, StringComparison.Ordinal))
            .Select(static node => node.Get<Label>())
            .OfType<Label>()
            .Where(static label => label is { Enabled: true, Text.Length: > 0 })
            .ToDictionary(static label => label.Node.Path, static label => (label.Block.FittedSize, label.Text));
}
