using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Story.Scenarios;

namespace Zennora.Game.Renovation.Scene.Tooltips;

/// <summary>
/// One bubble for each character who has spoken, taken from a pool that grows. Every act it is given is reported done, also
/// when it cannot be shown or a later request cuts it short, so that no scenario waits for a bubble for ever.
/// </summary>
public sealed class CharacterTooltipsHelper
{
    private readonly List<Tooltip> _allTooltips;
    private readonly List<Tooltip> _tooltipsPool = [];
    private readonly TooltipRestriction? _restriction;
    private readonly Dictionary<CharacterId, TooltipHelper> _currentTooltips = [];
    private readonly Dictionary<TooltipHelper, TooltipWindowData> _waiting = [];
    private bool _enableToolTipsShowing = true;

    public CharacterTooltipsHelper(List<Tooltip> tooltips, TooltipRestriction? restriction)
    {
        (_allTooltips, _restriction) = (tooltips, restriction);
        _allTooltips.ForEach(InitializeTooltip);
    }

    /// <summary>Finds a character's node: through the house's characters, else the node named after it.</summary>
    public static Func<CharacterId, Node?> FindCharacter { get; set; } = FindInHouse;

    /// <summary>Only blocks new bubbles: those already up run their course.</summary>
    public bool EnableToolTips
    {
        set => _enableToolTipsShowing = value;
    }

    public bool IsShowingEnabled => _enableToolTipsShowing;

    public IReadOnlyList<Tooltip> Pool => _tooltipsPool;

    public void ShowTooltip(TooltipWindowData windowData)
    {
        if (!_enableToolTipsShowing || windowData.GetTooltipData() is not { } data)
        {
            OnActDone(windowData);
            return;
        }

        if (FindCharacter(data.character) is not { IsAlive: true } character)
        {
            Log.Warning(Channel.Renovation, $"[CharacterTooltipsHelper][ShowTooltip] No {data.character} in the house for \"{data.text}\"");
            OnActDone(windowData);
            return;
        }

        // A hidden character has nobody under its bubble.
        if (TooltipFollower.IsHidden(character))
        {
            if (GetCurrentHelper(data.character) is { } shown)
                HideQuietly(shown);
            OnActDone(windowData);
            return;
        }

        var helper = GetCurrentHelper(data.character);
        if (helper == null && GetAvailableTooltip() is { } available)
            _currentTooltips[data.character] = helper = available;
        if (helper == null)
        {
            OnActDone(windowData);
            return;
        }

        TryShowTooltip(helper, character, windowData);
    }

    public void HideTooltip(TooltipWindowData windowData)
    {
        if (windowData.GetTooltipData() is not { } data || GetCurrentHelper(data.character) is not { } helper)
        {
            OnActDone(windowData);
            return;
        }

        Cut(helper);
        _waiting[helper] = windowData;
        helper.Hide(() => Finish(helper, windowData));
    }

    /// <summary>Hides those characters' bubbles; no act waits for that.</summary>
    public void HideTooltips(List<CharacterId> characters)
    {
        foreach (var character in characters)
            if (GetCurrentHelper(character) is { } helper)
                HideQuietly(helper);
    }

    public void HideAllTooltips()
    {
        // A report may start the next act, which may give a new character a bubble.
        foreach (var helper in _currentTooltips.Values.ToList())
            HideQuietly(helper);
    }

    /// <summary>Free play leaves lines up longer than the story does.</summary>
    public void SetTooltipsBehaviour(GameMode gameMode)
    {
        foreach (var tooltip in _tooltipsPool)
            tooltip.GetHelper().SetTooltipBehaviour(gameMode);
    }

    public TooltipHelper? GetCurrentHelper(CharacterId character) => _currentTooltips.GetValueOrDefault(character);

    public TooltipHelper? GetAvailableTooltip()
    {
        var tooltip = _tooltipsPool.Find(static tooltip => tooltip.GetHelper().isAvailabe) ?? GetNewTooltip();
        if (tooltip == null)
            return null;

        var helper = tooltip.GetHelper();
        helper.isAvailabe = false;
        return helper;
    }

    public Tooltip? GetNewTooltip()
    {
        if (_allTooltips.Count == 0 || !_allTooltips[0].IsAlive)
        {
            Log.Error(Channel.Renovation, "[CharacterTooltipsHelper][GetNewTooltip] There is no bubble to copy");
            return null;
        }

        var tooltip = _allTooltips[0].Clone();
        InitializeTooltip(tooltip);
        _tooltipsPool.Add(tooltip);
        return tooltip;
    }

    public void InitializeTooltip(Tooltip tooltip)
    {
        tooltip.Initialize(_restriction);
        var helper = tooltip.GetHelper();
        helper.Follower.TargetHidden = () => HideQuietly(helper);
        if (helper.Follower.OverlayChecker is { } checker)
            (checker.EarlierBubbles, checker.TailRoom) = (() => ShownBefore(helper), helper.View.GetTailTransform().Size.Y / 2);
    }

    private IEnumerable<Rect> ShownBefore(TooltipHelper helper) =>
        from other in _tooltipsPool.Select(static tooltip => tooltip.GetHelper())
        where other != helper && other.Animator.IsPlaying() && other.Animator.ShownOrder < helper.Animator.ShownOrder
        orderby other.Animator.ShownOrder
        let rect = other.View.GetRectTransform()
        select Rect.Around(rect.AnchoredPosition, rect.Size);

    public void TryShowTooltip(TooltipHelper helper, Node characterTransform, TooltipWindowData? windowData)
    {
        if (windowData?.GetTooltipData() is not { } data)
        {
            Log.Error(Channel.Error, "[CharacterTooltipsHelper][TryShowTooltip] Tooltip data item not set!");
            if (windowData != null)
                OnActDone(windowData);
            return;
        }

        Cut(helper);
        SetTooltip(helper, data);
        if (data.aliveTime < 0)
        {
            OnActDone(windowData);
            helper.Show(characterTransform, data.delay, data.aliveTime, null);
            return;
        }

        Cut(helper);
        _waiting[helper] = windowData;
        helper.Show(characterTransform, data.delay, data.aliveTime, () => Finish(helper, windowData));
    }

    public void SetTooltip(TooltipHelper helper, TooltipDataPackage data)
    {
        if (data.itemType == TooltipItemType.text)
            helper.SetTooltip(data.text);
    }

    public void OnActDone(TooltipWindowData windowData) => windowData.GetScenario()?.OnActDone.Invoke(windowData.GetActIndex());

    private static Node? FindInHouse(CharacterId character) =>
        CharactersManager.Current is { IsAlive: true, Handler: { } handler } ? handler.GetCharacter(character)?.Node : FindByName(character);

    private static Node? FindByName(CharacterId character)
    {
        var name = character.ToString();
        return Stage.Roots.SelectMany(static root => root.Branch()).FirstOrDefault(node => node.Name == name && node.ActiveInHierarchy);
    }

    private void HideQuietly(TooltipHelper helper)
    {
        Cut(helper);
        helper.Hide(null);
    }

    // A request that stops a bubble's routine would otherwise leave the act of the one before it waiting. A report may
    // start another line for the same bubble at once, which is cut in its turn.
    private void Cut(TooltipHelper helper)
    {
        while (_waiting.Remove(helper, out var cut))
            OnActDone(cut);
    }

    private void Finish(TooltipHelper helper, TooltipWindowData windowData)
    {
        if (_waiting.TryGetValue(helper, out var waiting) && waiting == windowData)
            _waiting.Remove(helper);
        OnActDone(windowData);
    }
}
