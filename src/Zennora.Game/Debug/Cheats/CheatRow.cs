/*
 * Lays out a cheat panel's card and hands out its controls. The constructor puts the heading and
 * an empty row on the card, and the factory methods then append to that row, so a panel's calls
 * set the order of its controls. Each control is returned so that the panel can resize it or read
 * it later. Panels pass typed text through TryNumber before they act on it.
 */
using System.Globalization;

namespace Zennora.Game.Debug.Cheats;

/// <summary>One card of the cheats window: a heading on the left and its controls in a row beside it.</summary>
public sealed class CheatRow : IOnNode
{
    public CheatRow(IOnNode list, string name, string titleKey)
    {
        // The widths fill the card: the heading takes 40 to 470, and the row, 1300 wide and 30
        // from the right edge, starts at 1800 - 30 - 1300 = 470.
        Card = list.AddCard(name).Sized(1800, 170);
        Card.AddText("Title", 44).Localized(titleKey).OneLine().Aligned(TextAlign.Left).Pin(Anchor.Left, 40, 0).Sized(430, 120);
        Controls = Card.AddRow("Controls", 18).Pin(Anchor.Right, -30, 0).Sized(1300, 130);
    }

    public Image Card { get; }

    public RowLayout Controls { get; }

    Node IOnNode.Node => Card.Node;

    public ButtonLabel Button(string name, Tone tone, string key, Action click)
    {
        var button = Controls.AddButton(name, tone, key).Sized(300, 120);
        button.Label!.Stretched(new Insets(22, 20, 22, 8));
        button.Clicked.Add(click);
        return button;
    }

    public InputField Field(string name, string text, bool integersOnly = true, float width = 260)
    {
        var field = Controls.AddField(name).Sized(width, 110);
        field.IsIntegerOnly = integersOnly;
        field.SetTextSilently(text);
        return field;
    }

    public Label Text(string name, float width)
    {
        var label = Controls.AddText(name, 44).OneLine().Literal().Sized(width, 110);
        return label;
    }

    public ToggleOverride Switch(string name, Action<bool> changed)
    {
        var toggle = Controls.AddSwitch(name);
        toggle.ValueChanged.Add(changed);
        return toggle;
    }

    /// <summary>A whole number, or a warning in the log and nothing else.</summary>
    public static bool TryNumber(InputField field, out int number)
    {
        // Signs and surrounding blanks pass, so "-5" gives -5; an empty text, "1.5" or 3000000000,
        // which overflows an int, fails.
        if (int.TryParse(field.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number))
            return true;

        Log.Warning(Channel.Log, $"[CHEAT] \"{field.Text}\" in {field.Node.Name} is not a whole number; nothing changed.");
        return false;
    }
}
