/*
 * These records carry the window's state one way: the mediator builds them from the managers, and
 * the view and its wheels, buttons and popup copy them onto their nodes without asking the
 * managers anything.
 */
using Zennora.Game.Content.Configs;
using Zennora.Game.Net.Profile;

namespace Zennora.Game.Features.Rewards.Wheel;

/// <summary>What the wheel window shows, built afresh on every refresh.</summary>
public sealed record WheelOfFortuneWindowEntity(
    string DayLabel, string TimerLabel, bool TimerContainerAvailable, bool TimeValueAvailable, WheelIntroEntity WheelIntro,
    WheelViewEntity FreeWheel, WheelViewEntity PaidWheel, WheelButtonEnity Button, WheelButtonEnity AdsButton, bool CloseButtonActive);

public sealed record WheelIntroEntity(string Label, bool Active);

public sealed record WheelButtonEnity(bool Active, bool Interactable, bool Enabled, string Label);

public sealed record SectorRewardEntity(string ValueLabel, RewardType Type, Sprite? Icon);

/// <summary>
/// WinableSectorIndex counts from 0 along Rewards, since sector i of the disc is filled from
/// Rewards[i].
/// </summary>
public sealed record WheelViewEntity(
    string ConfigId, int WinableSectorIndex, string AdditionalLabel, WheelType Type, RewardType RewardType, Sprite? RewardSprite,
    List<SectorRewardEntity> Rewards, bool Active);

public sealed record WheelRewardPopupEntity(string Label, Sprite? Icon, string ButtonText);
