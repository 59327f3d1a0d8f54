/*
 * Holds one logic per booster and lets the player select one at a time. SelectAbility puts an icon
 * in place and remembers its logic, PlayAbility checks the tapped entity and hands it to that
 * logic, and the logic's Completed is passed on through CompleteAbility. Initialize must have
 * filled the collection before a booster can be selected.
 */
using Zennora.Game.Match3.Engine.Boosters.Tools;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Boosters;

namespace Zennora.Game.Match3.Engine.Boosters;

public enum AbilityId { Hammer, ColorMagnet, CrossFireworks, LinePowerUpMaker }

/// <summary>Selects boosters and plays them on the board. The stock is the HUD's affair, and no booster costs a move.</summary>
public class AbilityService : BaseService
{
    public OneListener<AbilityId> StartAbility = new(), CompleteAbility = new();

    /// <summary>The selected booster was dropped. A switch to another is not announced.</summary>
    public OneListener OnAbilityUnSelected = new();

    protected readonly OrderedDictionary<AbilityId, BaseAbilityLogic> _collection = [];

    /// <summary>
    /// Null again as soon as a booster starts, whereas the logic keeps its own icon until it
    /// completes. That is why IsSelected asks the logics and not this field.
    /// </summary>
    private BaseAbilityLogic? _selectAbility;

    /// <summary>Stays true while the booster plays.</summary>
    public bool IsSelected => Any(static logic => logic.IsSelected);

    public bool IsActive => Any(static logic => logic.IsActive);

    /// <summary>
    /// False for an empty cell, and also when no booster is selected.
    /// </summary>
    public bool IsItemValidForAbility(Vector2Int pos) =>
        _contexts.game.GetEntityWithItemPosition(pos) is { } entity && Accepts(entity);

    public bool IsSelectAbilityValid() => _services.GameBoardEvents is { IsMovingItems: false, IsPlayPowerUp: false };

    /// <summary>The booster that is selected already is dropped instead, which a busy board allows too.</summary>
    public void SelectAbility(AbilityItemView view, Vector2 startPosition, Vector2 startScale)
    {
        var logic = _collection[view.Id];
        if (logic == _selectAbility)
        {
            logic.Unselect();
            _selectAbility = null;
            OnAbilityUnSelected.Invoke();
            return;
        }

        // Checked before the view is touched, so a refused choice leaves both the icon and the
        // earlier selection as they were.
        if (!IsSelectAbilityValid() || IsActive)
            return;

        (view.Position, view.Scale) = (startPosition, startScale);
        logic.Select(view);
        // The old logic cannot be the one just selected, since that case has returned above, so
        // the new icon is not lost here.
        _selectAbility?.Unselect();
        _selectAbility = logic;
    }

    /// <summary>A tap that the booster cannot use leaves it selected.</summary>
    public void PlayAbility(GameEntity selectedEntity)
    {
        if (IsActive || _selectAbility is not { } logic)
            return;

        // The head is what gets tested, but the tapped entity itself goes to Play.
        if (!Accepts(selectedEntity.Head))
        {
            ShowWrongTap(selectedEntity.Head);
            return;
        }

        logic.Play(selectedEntity);
        // Sent after Play, so listeners already find IsActive true.
        StartAbility.Invoke(logic.Id);
        _selectAbility = null;
    }

    public override void Dispose()
    {
        foreach (var logic in _collection.Values)
        {
            logic.Dispose();
            logic.Completed -= CompleteAbility.Invoke;
        }

        _collection.Clear();
        _selectAbility = null;
    }

    protected override void Initialize()
    {
        base.Initialize();
        // Adding an id twice would throw, so a repeated Initialize has to empty the collection
        // first.
        Dispose();
        MapAbilities();
        foreach (var (id, logic) in _collection)
        {
            // The logic throws on any use of its services or contexts until this has run.
            logic.Initialize(id, _contexts, _services);
            logic.Completed += CompleteAbility.Invoke;
        }
    }

    protected virtual void MapAbilities()
    {
        _collection.Add(AbilityId.Hammer, new HammerAbility());
        _collection.Add(AbilityId.ColorMagnet, new ColorMagnetAbility());
        _collection.Add(AbilityId.CrossFireworks, new CrossFireworksAbility());
        _collection.Add(AbilityId.LinePowerUpMaker, new RocketMakerAbility());
    }

    private bool Accepts(GameEntity target) => _selectAbility?.IsTapValid(target) == true && !_services.GameBoardEvents.IsMovingItems;

    // A loop, because systems ask in every frame.
    private bool Any(Func<BaseAbilityLogic, bool> test)
    {
        foreach (var (_, logic) in _collection)
            if (test(logic))
                return true;

        return false;
    }

    /// <summary>
    /// Power-ups and views in the middle of an animation do not react. A caged item with 2
    /// remaining plays the WRONG_TAP name with "2" added.
    /// </summary>
    private void ShowWrongTap(GameEntity target)
    {
        if (target is { hasElementType: true, hasPowerUp: false }
            && _services.ItemViews.Pool.Get(target) is { IsAnimationPlay: false } view)
            view.Animation = ItemAnimationsConstants.WRONG_TAP + (target.hasCage ? $"{target.gradation.RemainingCount}" : "");
    }
}
