/*
 * Runs the out-of-moves window that sells a package for coins or a video. ShowStart picks the
 * offer and writes it to the view, and both buttons then act on that same offer. The base class
 * handles the video and giving up, while the one-time offer beside the window appears after the
 * opening and reports coins to be counted up.
 */
using Zennora.Game.Content;
using Zennora.Game.Content.Configs;
using Zennora.Game.Flow.Player;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Level.OutOfMoves;

/// <summary>Offers one package of moves and power-ups, for coins and, if a video is ready, for that.</summary>
public sealed class LevelPreFailWindowMediator : OutOfMovesMediator<LevelPreFailWindowView>
{
    private const float CoinCountSeconds = 0.5f;

    /// <summary>
    /// Replaced in ShowStart on each opening. The click handlers read the field when clicked, so
    /// they get the current offer although they are attached earlier.
    /// </summary>
    private ExtraMovePrice _offer = new();

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.ContinueButton.AddClickListener(() => ExtraMoves.BuyMoves(_offer));
        Target.WatchVideoButton.AddClickListener(() => WatchFor(_offer.Count, ExtraMovesManager.GetPlayPowerUps(_offer)));
        Target.OneTimeOffer.END_RECEIVE += UpdateCoins;
        Target.OneTimeOffer.InitView(managersContexts);
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        // Asked once, so that the button's visibility and the contents of the offer rest on the
        // same answer.
        var hasVideo = Adverts.IsAvailablePlacement(Placement);
        _offer = hasVideo ? MatchToVideo(ExtraMoves.GetPriceConfig()) : ExtraMoves.GetPriceConfig();
        Target.WatchVideoButton.Node.Active = hasVideo;
        (Target.BuyMovesLabel.Text, Target.PriceLabel.Text) = ($"+{_offer.Count}", $"{_offer.Price}");
        SetAdditionalBoosters(_offer.AdditionalBoosters);
    }

    protected override void ShowEnd()
    {
        base.ShowEnd();
        Target.OneTimeOffer.ShowView();
    }

    protected override void HideStart()
    {
        base.HideStart();
        // The coin count is owned by the view, so this ends it if the window hides midway.
        Tween.KillAll(Target);
    }

    /// <summary>
    /// The cast drops fractions, so the last step sets the exact total.
    /// </summary>
    private void UpdateCoins(int from, int to) => Tween.Float(from, to, CoinCountSeconds, coins => Target.SetCoins((int)coins))
        .OnComplete(() => Target.SetCoins(to)).OwnedBy(Target);

    // Both buttons give the same, so the video's rewards also decide what the coins buy.
    private ExtraMovePrice MatchToVideo(ExtraMovePrice entry)
    {
        // No rewards count as an empty list: the moves then stay as configured, but the boosters
        // go, since they need a LinePowerUp reward. If the entry has 5 moves and a booster, and
        // the video gives 3 moves alone, the coins too buy 3 moves and no booster, at the entry's
        // price.
        var rewards = Adverts.GetPlacementRewards(Placement) ?? [];
        return new ExtraMovePrice
        {
            Count = rewards.FirstOrDefault(reward => reward is { Type: RewardType.ExtraMoves, Count: > 0 })?.Count ?? entry.Count,
            Price = entry.Price,
            OneTimeOffer = entry.OneTimeOffer,
            AdditionalBoosters = rewards.Any(reward => reward.Type == RewardType.LinePowerUp) ? entry.AdditionalBoosters : [],
        };
    }

    private void SetAdditionalBoosters(List<Match2BoosterCount> boosters)
    {
        // Goes by the number of entries in the list, not by the counts inside them; three or more
        // share the last picture.
        var (text, picture) = boosters.Count switch
        {
            0 => (LocalizationKeys.UI.TXT_BUY_MOVES, SpriteName.None),
            1 => (string.Format(LocalizationKeys.UI.TXT_BUY_MOVES_AND_POWER_UP, LocalizationKeys.UI.TXT_POWER_UP1_NAME), SpriteName.BUY_BOOSTER_ONE),
            2 => (LocalizationKeys.UI.TXT_BUY_MOVES_AND_POWER_UPS, SpriteName.BUY_BOOSTER_TWO),
            _ => (LocalizationKeys.UI.TXT_BUY_MOVES_AND_POWER_UPS, SpriteName.BUY_BOOSTER_THREE),
        };

        Target.DescriptionLabel.Text = text;
        Target.BoosterComponent.Node.Active = boosters.Count > 0;
        Target.BoosterComponent.Picture.Sprite = _managersContexts.SpriteManager.GetSprite(picture);
        // Only the first entry's count is shown, and only from 2 up: one entry of 2 gives "x2",
        // two entries of 1 give no text.
        Target.BoosterComponent.Label.Text = boosters is [{ Count: >= 2 } first, ..] ? $"x{first.Count}" : "";
    }
}
