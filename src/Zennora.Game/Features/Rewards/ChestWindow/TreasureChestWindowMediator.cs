/*
 * Drives the treasure chest window as a chain of timed steps, each scheduling the next. ShowStart
 * fills the view and starts the chain, which runs through Appear, OnCartArrived and
 * AnimateProgress; the view's bar reports then lead to CartLeaves. With rewards, the view's
 * CASE_COMPLETE starts PlayRewards and the claim button closes the window; without them,
 * CartLeaves closes it. The timers are owned by the mediator, so killing its tweens halts the
 * chain, and _isClosing tells HideStart whether to run the caller's action.
 */
using System.Globalization;
using Zennora.Game.Features.Rewards.Chests;
using Zennora.Game.Features.Rewards.Items;
using Zennora.Game.Localisation;

namespace Zennora.Game.Features.Rewards.ChestWindow;

/// <summary>
/// A timed show: the cart comes, the bar moves on by the last level, and the cart goes. A window for a reached chest then
/// opens it and flies its rewards in; one for a chest still on its way closes by itself.
/// </summary>
public sealed class TreasureChestWindowMediator : BaseWindowMediator<TreasureChestWindowView, ChestRewardsWindowData>
{
    private const float AppearDelay = 0.5f, ProgressDelay = 0.5f, ProgressSeconds = 0.5f, LeaveDelay = 0.5f;
    private const float ProjectileDelay = 0.1f, ProjectileFlight = 0.1f, ItemDelay = 0.05f, ButtonDelay = 0.05f, ButtonSeconds = 0.25f;

    private readonly List<ChestRewardsWindowItemView> _items = [];
    private readonly List<Node> _projectiles = [];
    private ChestRewardsWindowAreaView? _area;
    private KeysConfigurator? _keys;
    private string? _lastIdleClip;
    private bool _isClosing;

    private TreasureChestManager Chest => _managersContexts.TreasureChestManager;

    private List<Reward> Rewards => Data?.Rewards ?? [];

    private int Difference => Chest.LevelDifference;

    /// <summary>
    /// Math.Clamp throws when its minimum exceeds its maximum, so a negative difference is raised
    /// to 0 first. Seven levels won towards a chest of five count as 5.
    /// </summary>
    private int Progress => Math.Clamp(Chest.LevelProgress, 0, Math.Max(0, Difference));

    /// <summary>
    /// Compares the unclamped progress, so levels won beyond the target still count. Missing data
    /// gives an empty list and so no rewards.
    /// </summary>
    private bool ShowsRewards => Rewards.Count > 0 && Chest.LevelProgress >= Chest.LevelDifference;

    public override void Mediate(BaseWindowView value, ManagersContexts managersContexts)
    {
        base.Mediate(value, managersContexts);
        Target.SLIDER_UPDATED += OnSliderUpdated;
        Target.CASE_COMPLETE += PlayRewards;
        Target.CLIME += OnClaim;
        _keys = new KeysConfigurator(managersContexts);
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        _isClosing = false;
        WindowsManager.PRE_CLOSE += OnPreClose;
        // Must come before PrepareRewards, because it destroys whatever the two lists hold.
        ResetView();
        PrepareRewards(Rewards.Count);

        var (difference, chest) = (Difference, Chest.ActualChestLevel);
        // The bar starts one level back so that the last win can be seen: at 2 of 5 it opens with
        // 1/5 and 0.2, then glides to 0.4.
        var start = Math.Max(0, Progress - 1);
        Target.SetData(new TreasureChestWindowEntity
        {
            CartActive = true,
            StartIndexToShow = chest - 1,
            PopupActive = false,
            PopupDescription = string.Format(CultureInfo.InvariantCulture,
                "TXT_TREASURE_CHEST_TARGET".Localize(LocalesCategory.UI), Chest.NextChestStartLevelIndex + 1),
            ProgressText = $"{start}/{difference}",
            ProgressValue = Math.Clamp(Share(start, difference), 0, 1),
            ClimeButtonText = "BTN_CLAIM".Localize(LocalesCategory.UI),
            ClimeButtonInteractable = false,
            KeySprite = _keys?.GetSprite(TreasureChestManager.TypeOf(chest)),
        });
        After(AppearDelay, Appear);
    }

    protected override void HideStart()
    {
        base.HideStart();
        WindowsManager.PRE_CLOSE -= OnPreClose;
        Tween.KillAll(this);

        // Only a real close: one that merely covers it would grant the chest while it is still on show.
        if (_isClosing)
            Data?.CallAction?.Invoke();
    }

    /// <summary>
    /// Back does nothing, so the show cannot be left midway; this class closes the window only from
    /// OnClaim or, without rewards, from CartLeaves.
    /// </summary>
    protected override void BackButtonClick() { }

    /// <summary>
    /// The cast keeps the fraction, so 2 of 5 is 0.4 and not 0; an empty or negative whole gives 0
    /// instead of a division by zero.
    /// </summary>
    private static float Share(int part, int whole) => whole <= 0 ? 0 : (float)part / whole;

    /// <summary>
    /// Once set, the flag holds until the next ShowStart, so another window closing afterwards
    /// cannot clear it.
    /// </summary>
    private void OnPreClose(WindowType window) => _isClosing |= window == WindowType;

    private void After(float seconds, Action next) => Tween.Call(seconds, next).OwnedBy(this);

    private void ResetView()
    {
        // Pending steps of the last show are stopped first, since they could still use the nodes
        // destroyed below.
        Tween.KillAll(this);
        _items.ForEach(item => item.Node.Destroy());
        _projectiles.ForEach(projectile => projectile.Destroy());
        _items.Clear();
        _projectiles.Clear();
        foreach (var box in Target.AnimatedCases)
            box.Active = false;
        Target.FillLightActive = false;
        Target.ClimeButtonGroup.Alpha = 0;
    }

    private void PrepareRewards(int count)
    {
        // An area fits only if its slot count equals the reward count. With no match it stays
        // null, and PlayRewards then logs and skips each reward.
        _area = Target.AreaViews.FirstOrDefault(area => area.SlotsCount == count);
        for (var index = 0; index < count; index++)
        {
            _items.Add(new ChestRewardsWindowItemView(Target.RewardsContainer));
            _projectiles.Add(Target.ProjectilesContainer.AddPicture("Projectile", "kit/sparkle").Sized(170).Tinted(Tone.Gold.Body).Hidden().Node);
        }
    }

    private void Appear()
    {
        var chest = Chest.ActualChestLevel;
        Target.MoveCart(toEnd: true);
        PlayCart(Target.CartAppearClipNames, chest);
        Target.ParrotAnimator.Play(Target.ParrotAppearClipName);
        After(Target.CartAnimator.Length, OnCartArrived);
    }

    private void PlayCart(IReadOnlyList<string> clips, int chest)
    {
        Target.CartAnimator.Stop();
        // Chests count from 1 and clips from 0, so chest 2 plays clips[1]; a number outside the
        // list leaves the cart without a clip.
        if (chest >= 1 && chest <= clips.Count)
            Target.CartAnimator.Play(clips[chest - 1]);
    }

    private void OnCartArrived()
    {
        Target.PopupActive = true;
        After(ProgressDelay, AnimateProgress);
        After(Target.ParrotIdleDelay, AnimateParrotIdle);
    }

    private void AnimateProgress()
    {
        Target.AnimateProgress(Math.Clamp(Share(Chest.LevelProgress, Difference), 0, 1), ProgressSeconds);
        Target.FillLightActive = true;
    }

    private void OnSliderUpdated(float value)
    {
        var (progress, difference) = (Progress, Difference);
        Target.ProgressText = $"{progress}/{difference}";
        // Earlier reports of the glide end here. The small tolerance lets a value that rounding
        // left just under the target, such as 0.39995 for 0.4, still move the show on.
        if (value < Share(progress, difference) - 0.0001f)
            return;

        Target.FillLightActive = false;
        After(LeaveDelay, CartLeaves);
    }

    private void CartLeaves()
    {
        // Kept in a local so that the delayed callback below closes or stays open by the same
        // answer that chose this branch.
        var showsRewards = ShowsRewards;
        if (showsRewards)
        {
            var chest = Chest.ActualChestLevel;
            Target.PopupActive = false;
            Target.MoveCart(toEnd: false);
            PlayCart(Target.CartDisappearClipNames, chest);
            Target.ParrotAnimator.Play(Target.ParrotDisappearClipName);
            Target.AnimateCase(chest);
        }

        After(Target.CartAnimator.Length, () =>
        {
            // Hiding the cart also ends the parrot's idle loop, which checks CartActive before
            // each round.
            Target.CartActive = false;
            if (!showsRewards)
                Close();
        });
    }

    // Each idle differs from the one before.
    private void AnimateParrotIdle()
    {
        if (!Target.CartActive)
            return;

        // The pattern matches only a list with something in it. If the sole clip was the last one
        // played, nothing new starts, but the next round is still scheduled.
        if (Target.ParrotIdleClipNames.Where(clip => clip != _lastIdleClip).ToList() is [_, ..] clips)
        {
            Target.ParrotAnimator.Stop();
            Target.ParrotAnimator.Play(_lastIdleClip = clips[Chance.Decoration.Range(0, clips.Count)]);
        }

        After(Target.ParrotIdleDuration + Target.ParrotIdleDelay, AnimateParrotIdle);
    }

    /// <summary>
    /// Each reward takes about 0.3 s: a wait of 0.1, a flight of 0.1 and two waits of 0.05. The
    /// button follows in 0.55 s, so three rewards need about 1.45 s before a claim is possible.
    /// </summary>
    private void PlayRewards()
    {
        var (button, configurator) = (Target.ClimeButtonGroup, _managersContexts.RewardsManager.Configurator);
        var sequence = Tween.Sequence().Call(() =>
        {
            button.Node.Active = true;
            button.Alpha = 0;
            button.Node.LocalScale = new Vector2(0.5f);
        });

        foreach (var (index, reward) in Rewards.Index())
        {
            var (item, projectile, slot) = (_items.ElementAtOrDefault(index), _projectiles.ElementAtOrDefault(index), _area?.Slots.ElementAtOrDefault(index));
            if (reward == null || projectile == null || item == null || slot == null)
            {
                Log.Error(Channel.Renovation,
                    "[TreasureChestWindowMediator][RewadrsSequence] reward == null || projectile == null || itemView == null || slot == null");
                // Skips just this reward; the sequence goes on to the button, without which the
                // window could not be closed.
                continue;
            }

            var entity = new RewardsWindowItemViewEntity(reward, configurator, slot);
            sequence.Wait(ProjectileDelay)
                .Call(() => (projectile.Position, projectile.Active) = (Target.CasesContainer.Position, true))
                .Append(projectile.TweenPosition(entity.Position, ProjectileFlight))
                .Wait(ItemDelay)
                .Call(() =>
                {
                    projectile.Active = false;
                    item.SetData(entity);
                    item.SetActive(true);
                })
                .Wait(ItemDelay);
        }

        // Taps count only from completion, after the fade and a further wait, so a claim cannot
        // cut the rewards short.
        sequence.Wait(ButtonDelay)
            .Append(button.TweenAlpha(1, ButtonSeconds).Ease(Ease.InQuad))
            .Join(button.Node.TweenScale(1, ButtonSeconds).Ease(Ease.InQuad))
            .Wait(ButtonSeconds)
            .OnComplete(() => Target.ClimeButtonInteractable = true)
            .RealTime()
            .OwnedBy(this);
    }

    private void OnClaim()
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        Close();
    }
}
