/*
 * Shows a loading hint in one of two labels, and walks through the hints in a fixed order.
 * Activate picks the text and shows it at full alpha, while Show and Hide only fade the group. The
 * last index is kept in Preferences.
 */
using Zennora.Platform.Storage;

namespace Zennora.Game.UI.Screens;

/// <summary>A hint on a loading screen: each showing takes the next, also across starts of the game.</summary>
public sealed class SplashScreenTip(CanvasGroup group, Label tipsLabel, Label ttfTipsLabel) : Component
{
    private const string LAST_TIP_INDEX = "LAST_TIP_INDEX";
    private const float AnimationTime = 1;

    /// <summary>
    /// Range takes a start and a count, so this gives TXT_HELP_02 to TXT_HELP_16, then 24, 25 and
    /// 26: 18 keys in all.
    /// </summary>
    private static readonly string[] _tips = [.. Enumerable.Range(2, 15).Concat([24, 25, 26]).Select(number => $"TXT_HELP_{number:D2}")];

    public static SplashScreenTip AddTo(Node parent)
    {
        var node = parent.AddNode("Tip");
        var (rich, plain) = (node.AddCaption("Text", 52).Stretched(), node.AddCaption("PlainText", 52).Literal().Stretched().Hidden());
        return node.Add(new SplashScreenTip(node.Add<CanvasGroup>(), rich, plain));
    }

    public void Activate(bool useTtf)
    {
        // One call fills both labels, as each call to GetTip moves on to the next hint.
        tipsLabel.Text = ttfTipsLabel.Text = GetTip();
        ttfTipsLabel.Node.Active = useTtf;
        tipsLabel.Node.Active = !useTtf;
        group.Alpha = 1;
    }

    public string GetTip()
    {
        var next = Preferences.GetInt(LAST_TIP_INDEX, -1) + 1;
        // With nothing stored, -1 + 1 gives the first hint; after index 17 comes 18, which wraps
        // to 0. The check also covers a stored index that no longer fits the list.
        if (next < 0 || next >= _tips.Length)
            next = 0;

        Preferences.SetInt(LAST_TIP_INDEX, next);
        return _tips[next].Localize(LocalesCategory.UI);
    }

    public void Show() => FadeTo(1);

    public void Hide() => FadeTo(0);

    private void FadeTo(float alpha) => Tween.To(() => group.Alpha, value => group.Alpha = value, alpha, AnimationTime).OwnedBy(this);
}
