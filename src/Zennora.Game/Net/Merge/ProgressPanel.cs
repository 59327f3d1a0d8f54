namespace Zennora.Game.Net.Merge;

/// <summary>
/// A summary of a saved game, with a button to choose it. A template leaves out the labels that it has no room for.
/// </summary>
public sealed class ProgressPanel(Button chooseButton, Label? day = null, Label? coin = null, Label? key = null, Label? date = null)
    : Component
{
    public OneListener CHOOSE = new();

    public string? DayLabel { get => day?.Text; set => day?.Text = value ?? ""; }

    public string? CoinLabel { get => coin?.Text; set => coin?.Text = value ?? ""; }

    public string? KeyLabel { get => key?.Text; set => key?.Text = value ?? ""; }

    public string? DateLabel { get => date?.Text; set => date?.Text = value ?? ""; }

    protected override void OnEnable() => chooseButton.Clicked.Add(CHOOSE.Invoke);

    protected override void OnDisable() => chooseButton.Clicked.Clear();
}

/// <summary>The texts of one <see cref="ProgressPanel"/>.</summary>
public sealed record ProgressItemEntity(string Day, string Coin, string Key, string Date);
