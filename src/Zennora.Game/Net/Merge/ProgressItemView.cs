/*
 * Lays out one card and keeps the parts that change or are clicked. MergeProgressView makes a card
 * for each save, and the mediator then fills it through Show and adds the listener to its button.
 */
namespace Zennora.Game.Net.Merge;

/// <summary>One of the two saved games that the player chooses between.</summary>
public sealed class ProgressItemView
{
    public ProgressItemView(Image card, string titleKey, string picture, Tone tone, string buttonKey)
    {
        card.Sized(700, 920);
        Title = card.AddText("Title", 60).Localized(titleKey).OneLine().Across(Anchor.Top, -80, 90, 40);
        card.AddPicture("Picture", picture).At(0, 180);
        // Only the label inside the counter is kept, because Show changes nothing but the text.
        TextLevelCount = card.AddCounter("Level", "merge/flag", 400).At(20, -50).Label;
        TextCoinsCount = card.AddCounter("Coins", "kit/coin", 400).At(20, -175).Label;
        ButtonSelect = card.AddButton("Select", tone, buttonKey).At(Anchor.Bottom, 0, 120);
    }

    public Label Title { get; }

    public Label TextLevelCount { get; }

    public Label TextCoinsCount { get; }

    public ButtonLabel ButtonSelect { get; }

    /// <param name="level">As it is stored, counting from 0.</param>
    public void Show(int coins, int level) => (TextCoinsCount.Text, TextLevelCount.Text) = ($"{coins}", $"{level + 1}");
}
