using Zennora.Game.Localisation;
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
    /// <summary>Of a label's own size: type that shrinks further is hard to read in a small window.</summary>
    private const float LeastShare = 0.75f;

    private const string Tasks = "MainScreen/Bottom/Tasks/Button/Look/";

    public static TheoryData<GameLanguage> Languages =>
        [GameLanguage.English, GameLanguage.German, GameLanguage.Spanish, GameLanguage.Russian];

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheSettingsAndTheLoginDialogKeepTheirType(GameLanguage language)
    {
        Harness.StartAs(new SavedPlayer());
        Screen.Resize(800, 600);
        LocaleManager.Instance.SetLanguage(language);
        Managers.WindowsManager.Open(WindowType.Settings, new TabWindowData(0));
        StepSeconds(1);
        var squeezed = Squeezed("Application/UI/POPUP/Settings/");

        Harness.TapWhenThere("Settings/Panel/Paper/Pages/Container/GeneralTabSettingsWindowView/Buttons/Social");
        Harness.StepUntil(() => SystemDialogs.Current != null, 5);
        Step();
        squeezed.AddRange(Squeezed("SystemDialogs/"));
        SystemDialogs.Press(DialogButton.Second);
        Step(10);
        ExpectError("FB canceled");
        ExpectError("FB CANCELED");

        Assert.Empty(squeezed);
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
        var ink = label.Block.Ink.Transform(caption.LocalToWorld);
        var key = SceneTree.Require(Tasks + "Icon").WorldRect;

        Assert.False(ink.Overlaps(key), $"\"{label.Text}\" runs into the key");
        Assert.True(
            label.Block.FittedSize >= label.Style.Size, $"\"{label.Text}\" shrinks to {label.Block.FittedSize} of {label.Style.Size}");
        var button = SceneTree.Require("MainScreen/Bottom/Tasks/Button").WorldRect;
        var club = SceneTree.Require("MainScreen/Bottom/Club/Button").WorldRect;
        Assert.False(button.Overlaps(club), "The wider Tasks button runs into the club's");
    }

    private static List<string> Squeezed(string under) =>
    [
        .. Stage.Roots.SelectMany(static root => root.Branch())
            .Where(node => node.ActiveInHierarchy && node.Path.StartsWith(under, StringComparison.Ordinal))
            .Select(static node => node.Get<Label>())
            .OfType<Label>()
            .Where(static label => label is { Enabled: true, Text.Length: > 0 }
                && label.Block.FittedSize < LeastShare * label.Style.Size)
            .Select(static label => $"{label.Node.Path} at {label.Block.FittedSize} of {label.Style.Size}: \"{label.Text}\""),
    ];
}
