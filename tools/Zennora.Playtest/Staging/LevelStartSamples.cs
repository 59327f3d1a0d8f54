/*
 * Stages the pre-level window with its side panels, the lives window, and the hints and notices
 * over the board. Window samples start a saved player, force the window open and then alter its
 * view or the managers behind it, while board hints mostly start from LevelSample. The side panels
 * are filled by hand with sample data, so they need no running event, and both go through ShowCart
 * for the treasure chest.
 */
using Zennora.Game.Features.Rewards.Chests;
using Zennora.Game.Features.Rewards.Panels;
using Zennora.Game.Flow;
using Zennora.Game.Framework;
using Zennora.Game.Level.Hud.Panel;
using Zennora.Game.Level.Start;
using Zennora.Game.Localisation;
using Zennora.Game.Match3.Engine;
using Zennora.Game.Net.Profile;
using Zennora.Game.UI.Toasts;
using Zennora.Game.UI.Tooltips;
using Zennora.Game.UI.Windows;
using Zennora.Platform.Assets;
using Zennora.Platform.Automation;
using Zennora.Platform.Scenes;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Pictures;

namespace Zennora.Playtest.Staging;

/// <summary>The panels beside the pre-level window, the rarer states of the lives window, and the hints over the board.</summary>
public static class LevelStartSamples
{
    /// <summary>
    /// Shared by several entries, so a sample that needs another level takes a copy with a with
    /// expression, as ShowSeason does.
    /// </summary>
    private static readonly SavedPlayer Veteran = new(Level: 20, Lives: 3, Coins: 2450) { Boosters = 3 };

    public static IEnumerable<GalleryEntry> Entries =>
    [
        new("start-treasure", ShowTreasure),
        new("start-season", ShowSeason),
        new("start-hint", game => ShowStart(game, Veteran).StarChestView.CLICK.Invoke()),
        new("lives-full", game => Open(game, new SavedPlayer(), WindowType.LivesShop)),
        new("lives-unlimited", game =>
        {
            Open(game, Veteran, WindowType.LivesShop);
            // Set after the window has opened, so the picture depends on the open window taking up
            // the change.
            Managers.GameValuesManager.SetLivesUnlimitedDate(5400);
        }),
        new("level-hint", game =>
        {
            LevelSample.Show(game);
            Managers.TooltipsManager.Open(ToolTipType.Hero_ToolTip_Match2,
                new HeroToolTipMatch2PopupData(LocalizationKeys.UI.TXT_HELP_02, isCloseByClick: true, default, blockRaycasts: false));
        }),
        new("level-gauge-hint", game =>
        {
            LevelSample.Show(game);
            Hand.Tap(Stage.Find<LevelAbilityView>()!.Button.Node);
        }),
        new("level-gauge-hint-out-of-moves", game =>
        {
            // The gauge tapped after the last move, while the board settles: the window that follows ends the hint.
            game.StartAs(Veteran);
            var board = game.EnterLevel();
            // Leaves exactly one move whatever the level gives: with 23 moves this adds -22.
            Match2Events.AddMove(1 - Match2Events.CountMove);
            // Walks the 9 by 9 board row by row, cell 13 being column 4 of row 1, until a tap has
            // used up the last move. The count is the test because a tap need not spend a move.
            for (var cell = 0; cell < 81 && Match2Events.CountMove > 0; cell++)
                board.Tap(cell % 9, cell / 9);
            Hand.Tap(Stage.Find<LevelAbilityView>()!.Button.Node);
            game.StepUntilOpen(WindowType.m2_LevelPreFailPopup);
        }),
        new("level-notice", game =>
        {
            LevelSample.Show(game);
            Managers.WindowsManager.Open(WindowType.m2_LevelFieldNotification, new NotificationData("TXT_NO_MOVES", skippable: true));
        }),
    ];

    private static ManagersContexts Managers => Context.Managers;

    private static void Open(GameHarness game, SavedPlayer player, WindowType window)
    {
        game.StartAs(player);
        Managers.WindowsManager.ForceOpen(window);
    }

    /// <summary>
    /// The view can be looked up only once the window is open, so callers get it from here and
    /// change it afterwards.
    /// </summary>
    private static StartLevelWindowView ShowStart(GameHarness game, SavedPlayer player)
    {
        Open(game, player, WindowType.m2_PreLevelPopup);
        return Stage.Find<StartLevelWindowView>()!;
    }

    private static void ShowTreasure(GameHarness game)
    {
        var view = ShowStart(game, Veteran);
        Managers.GameValuesManager.SetMatch2BoosterUnlimited(BoosterType.LinePowerUp, 1800);
        view.StartPowerUps[2].OfferVideo();
        (view.StarChestView.ShowOpenButton, view.StarChestView.ShowProgress) = (true, false);
        // Comes after the two flags above, so that the panel opens with its button showing and its
        // progress hidden.
        view.StarChestView.Open();
        // The bar's value and its text are separate fields and must be kept in step by hand: 3/5
        // is 0.6.
        ShowCart(view, new() { ProgressActive = true, ProgressValue = 0.6f, ProgressText = "3/5" });
    }

    private static void ShowSeason(GameHarness game)
    {
        var view = ShowStart(game, Veteran with { Level = 10 });
        // The season panel is switched on and the star chest's off below, and its bar is set to
        // 0.6 to agree with the text 9/15.
        var season = view.SeasonEventView;
        (view.StarChestView.Node.Active, season.Node.Active) = (false, true);
        (season.SetTicketView, season.ReadyToClaim, season.SliderText, season.SliderValue) = (true, false, "9/15", 0.6f);
        TreasureChestRewardEntity[] rewards =
            [new(Art.Get("kit/coin"), "500"), new(Art.Get("boosters/reward_hammer"), "x2"), new(Art.Get("kit/life"), "1h")];
        ShowCart(view, new() { RewardsActive = true, Rewards = [.. rewards], StartIndexToShow = 1 });
    }

    /// <summary>
    /// Active, Description and KeySprite are overwritten on a copy of the entity, so callers fill
    /// in only the progress or the rewards.
    /// </summary>
    private static void ShowCart(StartLevelWindowView view, TreasureChestViewEntity entity)
    {
        var description = string.Format(LocalizationKeys.UI.TXT_TREASURE_CHEST_TARGET, 22);
        var key = Art.Get("chests/chest_key_bronze");
        view.TreasureChestView.SetData(entity with { Active = true, Description = description, KeySprite = key });
        view.TreasureChestView.TimerText = "2d 04h";
        view.TreasureChestView.AnimateAppear();
    }
}
