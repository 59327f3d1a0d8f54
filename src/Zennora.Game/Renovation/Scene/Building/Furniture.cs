/*
 * Holds the state of one piece in a renovation record and derives from it what is drawn, whether
 * the collider takes taps and which waypoints are open. The record is either handed in whole or
 * created on first request. Choosing a variant has two halves: ApplyRenovation records and saves
 * it and updates the waypoints, while ShowRenovation only draws. When both are needed, recording
 * comes first, because drawing reads the state that recording sets. The owning FurnitureGameObject
 * passes itself in, so this logic can call back for broken sprites and tints.
 */
using Zennora.Game.UI.Components.Motion;

namespace Zennora.Game.Renovation.Scene.Building;

/// <summary>The logic of one piece of furniture: its renovation record, how it shows a variant, and how it saves one.</summary>
public sealed class Furniture : IFurniture, IRenovatable
{
    public const string RenovateAnimationTrigger = "Renovate";

    private readonly FurnitureGameObject _furnitureGameObject;
    private readonly FurnitureObjectData _objectData;
    private readonly RenovationGroup _renovationGroup;
    private readonly Renovation _renovation;
    private readonly FurnitureWaypointsHandler _waypointsHandler;
    private readonly ClickAnimation _clickAnimation;
    private readonly BlinkAnimation _blinkAnimation;
    private FurnitureData? _furnitureData;
    private RenovationData? _renovationData;

    public Furniture(FurnitureGameObject furnitureGameObject, FurnitureObjectData objectData, FurnitureWaypointsData? waypointsData,
        RenovationGroup renovationGroup, Node transform)
    {
        (_furnitureGameObject, _objectData, _renovationGroup) = (furnitureGameObject, objectData, renovationGroup);
        _clickAnimation = new ClickAnimation(transform);
        _blinkAnimation = new BlinkAnimation(transform);
        // The fallback is written into the shared object data, so other readers of GetObjectData,
        // such as FurnitureTooltips, find the same collider. A piece with neither collider nor
        // children keeps null.
        if (_objectData.collider == null && transform.Children.Count > 0)
            _objectData.collider = transform.Children[0].Get<Collider>();
        _renovation = new Renovation(objectData, transform);
        _waypointsHandler = new FurnitureWaypointsHandler(waypointsData);
    }

    public FurnitureGameObject GameObject => _furnitureGameObject;

    /// <summary>
    /// Also turns true once GetRenovationData has created a blank record, so it does not prove that
    /// one was handed in.
    /// </summary>
    public bool HasRenovationData => _renovationData != null;

    public void Interact()
    {
        if (_objectData.animatedRenovation)
            _clickAnimation.Play();
    }

    public void PreviewRenovationInteract()
    {
        Interact();
        _blinkAnimation.Play();
    }

    public void StopAnimation() => _blinkAnimation.Stop();

    public FurnitureObjectData GetObjectData() => _objectData;

    public RenovationGroup GetRenovationGroup() => _renovationGroup;

    public FurnitureWaypointsHandler GetWaypointsHandler() => _waypointsHandler;

    public void SetFurnitureData(FurnitureData data) => _furnitureData = data;

    public RenovationData GetRenovationData() => _renovationData ??= new RenovationData(_objectData.id, _objectData.roomId);

    /// <summary>The catalogue entry of the piece, or three empty variants when the room's catalogue lacks it.</summary>
    public FurnitureData GetFurnitureData() => _furnitureData ??=
        RoomGameObject.GetRoomFurnitureData(_objectData.roomId)?.furnitureData.Find(data => data.id == _objectData.id)
        ?? new FurnitureData(_objectData.id);

    /// <summary>
    /// Installs a whole record and draws it. Nothing is saved here, and neither waypoints nor the
    /// collider are touched.
    /// </summary>
    public void SetRenovationData(RenovationData data)
    {
        _renovationData = data;
        if (data.state != RenovationState.renovated)
            _furnitureGameObject.InitBroken();
        _furnitureGameObject.BrightenMeshRenders();
        ShowRenovation(data.renovationIndex, data.renovationLevel);
    }

    /// <summary>Records the variant without saving; true when anything changed.</summary>
    public bool SetRenovationData(int index, int level)
    {
        var data = GetRenovationData();
        // Must be worked out before the next line overwrites the old values.
        var changed = data.renovationIndex != index || data.renovationLevel != level;
        (data.renovationIndex, data.renovationLevel) = (index, level);
        // Each index is listed once, and a first-time index counts as a change even if index and
        // level stayed the same.
        if (!data.buyedView.Contains(index))
        {
            data.buyedView.Add(index);
            changed = true;
        }

        // The collider check below needs the new state, so this has to run first.
        ChangeRenovationState(index);
        if (_objectData.collider is { IsAlive: true } collider)
            collider.Enabled = data.state != RenovationState.disabled;
        return changed;
    }

    public void ChangeRenovationState(int index)
    {
        var data = GetRenovationData();
        // Every call shifts the state, even for an unchanged index. Going from broken to renovated
        // leaves broken in prevState, which CheckForFirstRenovate takes as a first renovation;
        // applying a renovated index again leaves renovated in both, and the animation is not
        // triggered.
        data.prevState = data.state;
        data.state = RenovationData.StateOf(index);
    }

    public void ApplyRenovation(int index, int level)
    {
        var changed = SetRenovationData(index, level);
        // Called even when nothing changed; the flag tells the manager which case it is.
        Context.Managers.BuildingDataManager.UpdateFurniture(GetRenovationData(), changed);
        _waypointsHandler.UpdateWaypoints(index);
        _blinkAnimation.Stop();
    }

    /// <summary>Plays the first renovation's animation when the piece has just become renovated.</summary>
    public void CheckForFirstRenovate(bool forceRenovate)
    {
        if (_renovationData is not { } data)
            return;

        var first = data.state == RenovationState.renovated && data.prevState != RenovationState.renovated;
        if ((forceRenovate || first) && _objectData.furnitureAnimator is { IsAlive: true } animator)
            animator.SetTrigger(RenovateAnimationTrigger);
    }

    public void ShowRenovation(int index, int level)
    {
        if (GetRenovationData().state != RenovationState.renovated)
            _furnitureGameObject.InitBroken();
        _renovation.Renovate(index, level);
    }

    /// <summary>
    /// Saves one variant while showing another. Applying comes first because both later steps read
    /// the state it sets, so the broken sprites depend on saveIndex, not showIndex.
    /// </summary>
    public void ApplyCrashedRenovation(int showIndex, int saveIndex, int showLevel, int saveLevel, bool forceRenovate)
    {
        ApplyRenovation(saveIndex, saveLevel);
        CheckForFirstRenovate(forceRenovate);
        ShowRenovation(showIndex, showLevel);
    }

    public bool Equals(Furniture? other) =>
        other != null && other._objectData.roomId == _objectData.roomId && other._objectData.id == _objectData.id;
}
